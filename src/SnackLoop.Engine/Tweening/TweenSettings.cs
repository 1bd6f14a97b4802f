namespace SnackLoop.Engine.Tweening;

/// <summary>
/// Project-wide tween defaults, applied to tweens when they are created. A new <c>EngineHost</c> puts them back
/// to the values below, as it does with <c>Time</c>, so the game sets its own after creating the host.
/// </summary>
public static class TweenSettings
{
    private static Ease _defaultEase = Ease.OutQuad;

    /// <summary>
    /// The ease of tweens that choose none (<see cref="Ease.OutQuad"/> unless changed). Sequences play their
    /// timeline linearly instead, so their intervals and callbacks fall on the seconds they were placed at.
    /// Setting <see cref="Ease.Unset"/> restores <see cref="Ease.OutQuad"/>.
    /// </summary>
    public static Ease DefaultEase
    {
        get => _defaultEase;
        set => _defaultEase = value == Ease.Unset ? Ease.OutQuad : value;
    }

    /// <summary>
    /// Whether tweens are killed when they complete (true unless changed). A tween kept alive stays at its end,
    /// can be replayed with <c>Restart</c>, and must be killed by its owner.
    /// </summary>
    public static bool DefaultAutoKill { get; set; } = true;

    internal static void Reset()
    {
        _defaultEase = Ease.OutQuad;
        DefaultAutoKill = true;
    }
}
