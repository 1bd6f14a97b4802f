namespace Tumble;

/// <summary>
/// The depth band of a food kind: it belongs to depth d when <see cref="MinDepth"/> ≤ d &lt; <see cref="MaxDepth"/>.
/// </summary>
public readonly record struct DepthBorders(int MinDepth, int MaxDepth)
{
    /// <summary>Whether depth <paramref name="depth"/> lies in the band.</summary>
    public bool Contains(int depth) => MinDepth <= depth && depth < MaxDepth;
}
