namespace SnackLoop.Platform.Ads;

/// <summary>The pictures the creatives are drawn with.</summary>
public enum AdMotif
{
    /// <summary>A planet with a ring and a small rocket.</summary>
    Orbit,

    /// <summary>A stack of coloured blocks.</summary>
    Blocks,

    /// <summary>A fish under waves.</summary>
    Reef,
}
