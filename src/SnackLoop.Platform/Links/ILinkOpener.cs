namespace SnackLoop.Platform.Links;

/// <summary>Opens outside links (the store page, the makers' social pages).</summary>
public interface ILinkOpener
{
    /// <summary>Opens <paramref name="url"/>; false when it was refused or could not be opened.</summary>
    bool OpenUrl(string? url);
}
