namespace SnackLoop.Engine.Audio;

/// <summary>
/// What the player hears as a whole: the master volume and the global pause. Read by the audio system once per
/// frame on the main thread; both reset when a new host attaches its audio.
/// </summary>
public static class AudioListener
{
    private static float _volume = 1f;

    /// <summary>
    /// Pauses every source except those with <see cref="AudioSource.IgnoreListenerPause"/>. Paused this way a
    /// source keeps <see cref="AudioSource.IsPlaying"/> and its position, and goes on when the pause lifts.
    /// </summary>
    public static bool Pause { get; set; }

    /// <summary>Master volume, 0 to 1 (values outside are clamped).</summary>
    public static float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    internal static void Reset()
    {
        Pause = false;
        _volume = 1f;
    }
}
