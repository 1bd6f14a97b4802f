namespace Tumble.Screens;

/// <summary>What the run needs of the idle screen beyond <see cref="UIGoup"/>.</summary>
public interface IMainScreen
{
    /// <summary>How long the screen's decorations take to slide out, in seconds; the dive waits 0.35 of it.</summary>
    float HideDelay { get; }

    /// <summary>Shows or hides the rate-the-game offer.</summary>
    void ShowRate(bool show);
}
