using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Audio;

/// <summary>
/// What the player hears as a whole: the master volume and the global pause. Read by the audio system once per
/// frame on the main thread; both reset when a new host attaches its audio.
/// </summary>
public static class AudioListener
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>
    /// Pauses every source except those with <see cref="AudioSource.IgnoreListenerPause"/>. Paused this way a
    /// source keeps <see cref="AudioSource.IsPlaying"/> and its position, and goes on when the pause lifts.
    /// </summary>
    public static bool Pause
    {
        get => S.Pause;
        set => S.Pause = value;
    }

    /// <summary>Master volume, 0 to 1 (values outside are clamped).</summary>
    public static float Volume
    {
        get => S.Volume;
        set => S.Volume = Math.Clamp(value, 0f, 1f);
    }

    internal static void Reset()
    {
        Pause = false;
        S.Volume = 1f;
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public float Volume = 1f;

        public bool Pause;
    }
}
