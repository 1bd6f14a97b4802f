using SnackLoop.Engine.Core;

namespace Marlin;

/// <summary>Uniform picks from lists and arrays.</summary>
/// <remarks>
/// The picks come from the engine's seeded generator rather than a clock-seeded one, so a headless run with a
/// given seed places the same foods and decorations every time.
/// </remarks>
public static class CollectionExtension
{
    /// <summary>An element of <paramref name="list"/>, each with the same chance.</summary>
    public static T RandomElement<T>(this IReadOnlyList<T> list) => list[GameRandom.Range(0, list.Count)];

    /// <summary>An element of <paramref name="array"/>, each with the same chance.</summary>
    public static T RandomElement<T>(this T[] array) => array[GameRandom.Range(0, array.Length)];

    /// <summary>An element of <paramref name="list"/>, each with the same chance.</summary>
    public static T RandomElement<T>(this List<T> list) => list[GameRandom.Range(0, list.Count)];
}
