using SnackLoop.Engine.Core;
using SnackLoop.Platform.Haptics;

namespace Tumble;

/// <summary>
/// The run's haptic feedback, through the device's haptics while the player's switch is on. Every impact that
/// is played is also announced on <see cref="Played"/>.
/// </summary>
public static class GameHaptics
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>The name <see cref="Played"/> gives a light impact.</summary>
    public const string LightKind = "light";

    /// <summary>The name <see cref="Played"/> gives a heavy impact.</summary>
    public const string HeavyKind = "heavy";

    /// <summary>The name <see cref="Played"/> gives the failure pattern.</summary>
    public const string FailureKind = "failure";

    /// <summary>The name <see cref="Played"/> gives the selection tick.</summary>
    public const string SelectionKind = "selection";

    /// <summary>The device's haptics; the scene sets it, and without it the feedback is silent.</summary>
    public static IHaptics? Device
    {
        get => S.Device;
        set => S.Device = value;
    }

    /// <summary>Raised with the kind of every impact played (the switch on).</summary>
    public static event Action<string>? Played
    {
        add => S.Played += value;
        remove => S.Played -= value;
    }

    /// <summary>The failure pattern: a bad food, a failed revive.</summary>
    public static void Failure() => Play(FailureKind, static d => d.Failure());

    /// <summary>The selection tick: a caught food.</summary>
    public static void Selection() => Play(SelectionKind, static d => d.Selection());

    /// <summary>A light impact: a button pressed or left.</summary>
    public static void Light() => Play(LightKind, static d => d.LightImpact());

    /// <summary>A heavy impact: the vibration switch just turned on.</summary>
    public static void Heavy() => Play(HeavyKind, static d => d.HeavyImpact());

    private static void Play(string kind, Action<IHaptics> impact)
    {
        if (Device is { Enabled: true } device)
        {
            impact(device);
            S.Played?.Invoke(kind);
        }
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public IHaptics? Device;

        public Action<string>? Played;
    }
}
