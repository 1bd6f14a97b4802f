namespace SnackLoop.Platform.Ads;

/// <summary>What the network tells about a loaded or shown ad.</summary>
/// <param name="AdUnitIdentifier">The ad unit that loaded it.</param>
/// <param name="Format">Its format.</param>
/// <param name="NetworkName">The network that filled it.</param>
/// <param name="Placement">The placement it was shown for, or null when none was given or it is not shown yet.</param>
/// <param name="Revenue">Revenue of its impression in USD (0 before it is shown).</param>
/// <param name="CreativeIdentifier">Which creative it shows.</param>
/// <param name="Personalized">Whether the request that filled it allowed personalised ads.</param>
public sealed record AdInfo(string AdUnitIdentifier, AdFormat Format, string NetworkName, string? Placement,
    double Revenue, string CreativeIdentifier, bool Personalized = false);
