/// <summary>One video to fetch: the game's id (its file name) and where the video comes from.</summary>
/// <param name="Id">The promoted game's id.</param>
/// <param name="VideoURL">The video's address.</param>
public sealed record PromoVideo(string Id, string VideoURL);
