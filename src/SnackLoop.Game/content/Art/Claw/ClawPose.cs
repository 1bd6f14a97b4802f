namespace Tumble.Content.Art.Claw;

/// <summary>How far the claw's prongs are spread.</summary>
public enum ClawPose
{
    /// <summary>Prongs spread wide, ready to grab.</summary>
    Open,

    /// <summary>Prongs pulled in around the catch.</summary>
    Closed,
}
