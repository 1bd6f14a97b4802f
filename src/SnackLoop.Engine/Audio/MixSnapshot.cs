namespace SnackLoop.Engine.Audio;

/// <summary>The state the main thread hands to the mixer once per frame: every voice and the master volume.</summary>
internal sealed class MixSnapshot(int voiceCount)
{
    public VoiceCommand[] Voices { get; } = new VoiceCommand[voiceCount];

    public float MasterVolume { get; set; } = 1f;
}
