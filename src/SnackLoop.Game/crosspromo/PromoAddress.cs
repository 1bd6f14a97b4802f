namespace Tumble.Promotion;

/// <summary>
/// Sorts the addresses a promotion configuration names: http and https go to the network; a "file:" address is
/// read from the game's own content folder (relative, as "file:CrossPromo/promo.txt", or an absolute file URI
/// inside that folder); everything else is refused, so a configuration cannot make the game read other files.
/// </summary>
internal readonly record struct PromoAddress(Uri? Web, string? ContentFile, string? Refusal)
{
    private const string FileScheme = "file:";

    /// <summary>Sorts <paramref name="address"/>; relative content addresses are taken from <paramref name="contentRoot"/>.</summary>
    public static PromoAddress Resolve(string? address, string contentRoot)
    {
        var text = address?.Trim() ?? string.Empty;
        if (text.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase))
        {
            return FromContent(text, contentRoot);
        }

        if (Uri.TryCreate(text, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
        {
            return new PromoAddress(uri, null, null);
        }

        // The address itself stays out of the line: tracking links may carry tokens.
        return Refused("only http, https and content-folder file: addresses are fetched");
    }

    private static PromoAddress FromContent(string text, string contentRoot)
    {
        string path;
        if (text.StartsWith(FileScheme + "//", StringComparison.OrdinalIgnoreCase))
        {
            if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || !uri.IsFile || !uri.IsLoopback)
            {
                return Refused("the file address is not a local file");
            }

            path = uri.LocalPath;
        }
        else
        {
            path = Uri.UnescapeDataString(text[FileScheme.Length..]);
        }

        if (path.Length == 0 || path.Contains('\0', StringComparison.Ordinal))
        {
            return Refused("the file address names no file");
        }

        var root = Path.GetFullPath(contentRoot);
        var full = Path.GetFullPath(Path.Combine(root, path));
        var inside = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        return full.StartsWith(inside, StringComparison.Ordinal)
            ? new PromoAddress(null, full, null)
            : Refused("file addresses are read only inside the game's content folder");
    }

    private static PromoAddress Refused(string why) => new(null, null, why);
}
