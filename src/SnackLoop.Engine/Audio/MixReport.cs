namespace SnackLoop.Engine.Audio;

/// <summary>What the mixer hands back after each buffer: every voice's position and whether it ended.</summary>
internal sealed class MixReport(int voiceCount)
{
    public VoiceReport[] Voices { get; } = new VoiceReport[voiceCount];
}
