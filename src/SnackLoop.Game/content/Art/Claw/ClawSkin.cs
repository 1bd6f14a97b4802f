namespace Tumble.Content.Art.Claw;

/// <summary>The claw's two looks.</summary>
public enum ClawSkin
{
    /// <summary>Candy-red hub, chrome prongs.</summary>
    Common,

    /// <summary>All gold, for the golden mode that doubles new foods.</summary>
    Golden,
}
