namespace SnackLoop.Engine.Audio;

/// <summary>
/// Turns a resource path ("Sounds/MultiLanguage/English/") into a full path inside a resource root, refusing any
/// path that could leave the root: rooted or absolute paths, ".." segments, and anything that resolves outside.
/// </summary>
internal static class ResourcePath
{
    private static readonly char[] Separators = ['/', '\\'];

    public static bool TryResolve(string root, string? relative, out string fullPath)
    {
        fullPath = string.Empty;
        relative ??= string.Empty;
        if (Path.IsPathRooted(relative) || relative.IndexOfAny(Separators) == 0 || relative.Contains('\0'))
        {
            return false;
        }

        foreach (var segment in relative.Split(Separators))
        {
            if (segment == "..")
            {
                return false;
            }
        }

        var rootFull = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        var candidate = Path.GetFullPath(Path.Combine(rootFull, relative.Replace('\\', '/')));
        var inside = string.Equals(Path.TrimEndingDirectorySeparator(candidate), rootFull, StringComparison.Ordinal)
            || candidate.StartsWith(rootFull + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        if (!inside)
        {
            return false;
        }

        fullPath = candidate;
        return true;
    }
}
