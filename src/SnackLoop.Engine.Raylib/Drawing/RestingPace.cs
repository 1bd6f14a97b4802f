namespace SnackLoop.Engine.Raylib.Drawing;

/// <summary>
/// Chooses the rate the window draws at: the game's target, or its slower resting rate once the game has offered
/// one (nothing but idle loops on the screen) for <see cref="QuietSeconds"/> without any input. A software
/// rasterizer draws an idle screen at full rate on several cores, and a laptop's fan should not spin on a menu.
/// Any input, or the game taking its offer back, returns to the target on that very frame, so a tap is never
/// answered at the slow rate.
/// </summary>
internal sealed class RestingPace
{
    /// <summary>Seconds without input, under an offered resting rate, before the window slows.</summary>
    public const double QuietSeconds = 5d;

    private double _quietSince;
    private bool _offered;

    /// <summary>
    /// The frames per second to keep to at <paramref name="now"/> (seconds on any steady clock), given the game's
    /// <paramref name="target"/> (0 or less: as fast as frames come), its <paramref name="resting"/> offer (0 or
    /// less: none) and whether this frame brought <paramref name="input"/>.
    /// </summary>
    public int Choose(int target, int resting, bool input, double now)
    {
        // The quiet seconds count from the later of the offer's first frame and the last input.
        if (resting <= 0 || input || !_offered)
        {
            _quietSince = now;
        }

        _offered = resting > 0;

        var rests = resting > 0 && (target <= 0 || resting < target) && now - _quietSince >= QuietSeconds;
        return rests ? resting : target;
    }
}
