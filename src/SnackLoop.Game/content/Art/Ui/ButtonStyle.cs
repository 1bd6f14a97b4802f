namespace Tumble.Content.Art.Ui;

/// <summary>The colours of the big glossy buttons, each with its meaning in the game.</summary>
public enum ButtonStyle
{
    /// <summary>Green: play, claim, collect.</summary>
    Green,

    /// <summary>Orange: upgrades.</summary>
    Orange,

    /// <summary>Purple: watch a video for a reward (pair it with the video badge icon).</summary>
    Purple,

    /// <summary>Blue: neutral choices and secondary actions.</summary>
    Blue,

    /// <summary>Grey: disabled or unaffordable.</summary>
    Grey,
}
