namespace Tumble.Scenes;

/// <summary>The colours of the screens' big buttons, each with its meaning.</summary>
internal enum ScreenLook
{
    /// <summary>Play, claim, collect.</summary>
    Green,

    /// <summary>Upgrades.</summary>
    Orange,

    /// <summary>Watch a video for a reward.</summary>
    Purple,

    /// <summary>Neutral and secondary choices.</summary>
    Blue,

    /// <summary>Disabled or unaffordable.</summary>
    Grey,
}
