using SnackLoop.Engine.Rendering;

namespace Tumble;

/// <summary>
/// The depth tint table of the blocks: entry d tints block d. <see cref="CreateColors"/> blends through six key
/// colours in equal stretches; after the last one the blend keeps cycling between the fifth and the sixth.
/// </summary>
public sealed class GameColors
{
    /// <summary>The deepest depth the table covers.</summary>
    public const int MaxDepth = 10_000;

    private const int KeyCount = 6;

    private static readonly string[] ColorString = ["#006FBE", "#00290c", "#007C0C", "#00B5A9", "#8200B5", "#DB00D4"];

    /// <summary>The table, one entry per depth from 0.</summary>
    public List<ToyColor> Colors { get; } = [];

    /// <summary>The six key colours, as hexadecimal text.</summary>
    public static IReadOnlyList<string> KeyColors => ColorString;

    /// <summary>The tint of block <paramref name="depth"/>; depths past the table take its last entry.</summary>
    public Color At(int depth) =>
        Colors.Count == 0 ? Color.White : Colors[Math.Clamp(depth, 0, Colors.Count - 1)].Color;

    /// <summary>Builds the table for depths 0 to <see cref="MaxDepth"/>.</summary>
    public void CreateColors()
    {
        var keys = Array.ConvertAll(ColorString, Color.Hex);
        var steps = MaxDepth / KeyCount;
        var delta = 1f / steps;
        var t = 0f;
        var k = 0;
        Colors.Clear();
        for (var d = 0; d <= MaxDepth; d++)
        {
            if (k + 1 >= KeyCount)
            {
                k--;
            }

            t += delta;
            Colors.Add(new ToyColor(Color.Lerp(keys[k], keys[k + 1], t), d));
            if (t >= 1f)
            {
                k++;
                t = 0f;
            }
        }
    }
}
