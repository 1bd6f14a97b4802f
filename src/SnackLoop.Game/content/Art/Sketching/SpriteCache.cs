using System.Collections.Concurrent;
using SnackLoop.Engine.Rendering;

namespace Tumble.Content.Art.Sketching;

/// <summary>
/// Keeps each named sprite once: a drawing is made the first time its sprite is asked for, and the same sprite
/// instance is handed out after that, so the backend bakes every picture only once.
/// </summary>
public static class SpriteCache
{
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);

    /// <summary>The sprite called <paramref name="name"/>, made by <paramref name="make"/> on first use.</summary>
    public static Sprite Get(string name, Func<Sprite> make) => Sprites.GetOrAdd(name, _ => make());
}
