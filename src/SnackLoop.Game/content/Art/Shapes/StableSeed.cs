namespace Tumble.Content.Art.Shapes;

/// <summary>
/// A seed derived from a name that is the same on every run and machine (string hash codes are randomised per
/// process), so procedural touches such as mould spots land in the same places every time.
/// </summary>
public static class StableSeed
{
    /// <summary>The FNV-1a hash of the name's UTF-16 code units, as a non-negative int.</summary>
    public static int Of(string name)
    {
        var hash = 2166136261u;
        foreach (var ch in name)
        {
            hash = (hash ^ ch) * 16777619u;
        }

        return (int)(hash & 0x7FFFFFFF);
    }

    /// <summary>A random generator seeded from the name.</summary>
    public static Random Random(string name) => new(Of(name));
}
