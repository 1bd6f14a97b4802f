using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Tweening;

/// <summary>
/// Project-wide tween defaults, applied to tweens when they are created. A new <c>EngineHost</c> puts them back
/// to the values below, as it does with <c>Time</c>, so the game sets its own after creating the host.
/// </summary>
public static class TweenSettings
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>
    /// The ease of tweens that choose none (<see cref="Ease.OutQuad"/> unless changed). Sequences play their
    /// timeline linearly instead, so their intervals and callbacks fall on the seconds they were placed at.
    /// Setting <see cref="Ease.Unset"/> restores <see cref="Ease.OutQuad"/>.
    /// </summary>
    public static Ease DefaultEase
    {
        get => S.DefaultEase;
        set => S.DefaultEase = value == Ease.Unset ? Ease.OutQuad : value;
    }

    /// <summary>
    /// Whether tweens are killed when they complete (true unless changed). A tween kept alive stays at its end,
    /// can be replayed with <c>Restart</c>, and must be killed by its owner.
    /// </summary>
    public static bool DefaultAutoKill
    {
        get => S.DefaultAutoKill;
        set => S.DefaultAutoKill = value;
    }

    internal static void Reset()
    {
        S.DefaultEase = Ease.OutQuad;
        DefaultAutoKill = true;
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public Ease DefaultEase = Ease.OutQuad;

        public bool DefaultAutoKill = true;
    }
}
