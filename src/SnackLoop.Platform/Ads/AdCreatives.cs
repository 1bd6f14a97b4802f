using SnackLoop.Engine.Rendering;

namespace SnackLoop.Platform.Ads;

/// <summary>The adverts the local network serves: fictional games, drawn in code.</summary>
public static class AdCreatives
{
    /// <summary>Every creative, in a fixed order.</summary>
    public static IReadOnlyList<AdCreative> All { get; } =
    [
        new("orbit-bakery", "Orbit Bakery", "Bake bread on a tiny planet!",
            Color.Hex("#1B1446"), Color.Hex("#4B2C83"), Color.Hex("#FFB347"), AdMotif.Orbit),
        new("tower-tumble", "Tower Tumble", "Stack high. Don't look down.",
            Color.Hex("#2A6F97"), Color.Hex("#163A5F"), Color.Hex("#FF5C7A"), AdMotif.Blocks),
        new("reef-rescue", "Reef Rescue", "Guide the fish home.",
            Color.Hex("#0E6BA8"), Color.Hex("#0A2342"), Color.Hex("#FFD23F"), AdMotif.Reef),
    ];

    /// <summary>The creative with <paramref name="id"/>, else the first one.</summary>
    public static AdCreative Find(string id) => All.FirstOrDefault(c => c.Id == id) ?? All[0];
}
