namespace SnackLoop.Engine.Tweening;

/// <summary>
/// The named easing curves. Each maps the share of a tween's time that has passed (0-1) to the share of the way
/// travelled; every one starts exactly at 0 and ends exactly at 1. Back and elastic curves overshoot on the way.
/// </summary>
public enum Ease
{
    /// <summary>No ease chosen: the tween uses <see cref="TweenSettings.DefaultEase"/>.</summary>
    Unset,

    /// <summary>Constant speed.</summary>
    Linear,

    /// <summary>Starts slowly along a quarter sine wave.</summary>
    InSine,

    /// <summary>Ends slowly along a quarter sine wave.</summary>
    OutSine,

    /// <summary>Starts and ends slowly along a half sine wave.</summary>
    InOutSine,

    /// <summary>Accelerates with the square of time.</summary>
    InQuad,

    /// <summary>Decelerates with the square of time: the project's default.</summary>
    OutQuad,

    /// <summary>Accelerates, then decelerates, quadratically.</summary>
    InOutQuad,

    /// <summary>Accelerates with the cube of time.</summary>
    InCubic,

    /// <summary>Decelerates with the cube of time.</summary>
    OutCubic,

    /// <summary>Accelerates, then decelerates, cubically.</summary>
    InOutCubic,

    /// <summary>Accelerates with the fourth power of time.</summary>
    InQuart,

    /// <summary>Decelerates with the fourth power of time.</summary>
    OutQuart,

    /// <summary>Accelerates, then decelerates, with the fourth power.</summary>
    InOutQuart,

    /// <summary>Accelerates with the fifth power of time.</summary>
    InQuint,

    /// <summary>Decelerates with the fifth power of time.</summary>
    OutQuint,

    /// <summary>Accelerates, then decelerates, with the fifth power.</summary>
    InOutQuint,

    /// <summary>Starts almost still and accelerates exponentially.</summary>
    InExpo,

    /// <summary>Arrives fast and settles exponentially.</summary>
    OutExpo,

    /// <summary>Exponential acceleration, then exponential settling.</summary>
    InOutExpo,

    /// <summary>Accelerates along a quarter circle.</summary>
    InCirc,

    /// <summary>Decelerates along a quarter circle.</summary>
    OutCirc,

    /// <summary>Accelerates, then decelerates, along circle arcs.</summary>
    InOutCirc,

    /// <summary>Pulls back below the start before moving (overshoot sets how far).</summary>
    InBack,

    /// <summary>Overshoots the end and comes back to it (overshoot sets how far).</summary>
    OutBack,

    /// <summary>Pulls back at the start and overshoots at the end.</summary>
    InOutBack,

    /// <summary>Wobbles with growing swings before leaving (amplitude and period shape the wobble).</summary>
    InElastic,

    /// <summary>Springs past the end and wobbles into place (amplitude and period shape the wobble).</summary>
    OutElastic,

    /// <summary>Wobbles out of the start and into the end.</summary>
    InOutElastic,

    /// <summary>Bounces off the start with growing hops.</summary>
    InBounce,

    /// <summary>Falls onto the end and bounces to rest on it.</summary>
    OutBounce,

    /// <summary>Bounces off the start, then onto the end.</summary>
    InOutBounce,

    /// <summary>
    /// Flashes between start and end at constant speed a number of times (the overshoot), always finishing on
    /// the end; the period (0-1) makes the returns towards the start shallower as time goes on.
    /// </summary>
    Flash,

    /// <summary>Like <see cref="Flash"/>, with the flashes speeding up.</summary>
    InFlash,

    /// <summary>Like <see cref="Flash"/>, with the flashes slowing down.</summary>
    OutFlash,

    /// <summary>Like <see cref="Flash"/>, slow at both ends and fast in the middle.</summary>
    InOutFlash,
}
