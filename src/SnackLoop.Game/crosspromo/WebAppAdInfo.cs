/// <summary>
/// One promoted game as the promotion configuration lists it and the local copy keeps it. <see cref="Id"/> also
/// names the game's cached video; a higher <see cref="Version"/> than the local copy's makes the game fetch the
/// record and its video again.
/// </summary>
public sealed class WebAppAdInfo
{
    /// <summary>The game's key and the name of its cached video file (without ".mp4").</summary>
    public string Id = string.Empty;

    /// <summary>Raised by the configuration whenever the record or its video changes.</summary>
    public int Version;

    /// <summary>The name shown under the video and sent with the tap event.</summary>
    public string Name = string.Empty;

    /// <summary>Where the promotion video (MP4) is fetched from.</summary>
    public string VideoURL = string.Empty;

    /// <summary>The store page a tap opens.</summary>
    public string AndroidURL = string.Empty;

    /// <summary>The store page of the other mobile platform; kept but not used here.</summary>
    public string AppleURL = string.Empty;

    /// <summary>The click-tracking link requested on a tap.</summary>
    public string AndroidTenjinURL = string.Empty;

    /// <summary>The other platform's click-tracking link; kept but not used here.</summary>
    public string AppleTenjinURL = string.Empty;
}
