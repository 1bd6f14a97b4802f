using System.Text.Json;

namespace PromoReel;

/// <summary>
/// The promotion configuration the game ships: the promotion order, "@", then the games' records. Videos are read
/// from the game's content folder; the store and tracking pages sit under reserved example domains.
/// </summary>
internal static class PromoConfig
{
    public const string FileName = "cross_promo.txt";

    /// <summary>The content folder's name beside the executable.</summary>
    public const string Folder = "CrossPromo";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static string Write(IReadOnlyList<Reel> reels)
    {
        var items = reels.Select(reel => new Dictionary<string, object>
        {
            ["Id"] = reel.Id,
            ["Version"] = reel.Version,
            ["Name"] = reel.Name,
            ["VideoURL"] = "file:" + Folder + "/" + reel.Id + ".mp4",
            ["AndroidURL"] = "https://store.example/apps/" + reel.Slug,
            ["AppleURL"] = "https://apps.example/app/" + reel.Slug,
            ["AndroidTenjinURL"] = "https://track.example/click/android/" + reel.Slug,
            ["AppleTenjinURL"] = "https://track.example/click/apple/" + reel.Slug,
        });
        var pattern = string.Join(";", reels.Select(r => r.Id));
        return pattern + "@" + JsonSerializer.Serialize(new { Items = items }, Indented) + "\n";
    }
}
