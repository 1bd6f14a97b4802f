namespace SnackLoop.Engine.Audio;

/// <summary>
/// One voice as the mixer thread plays it: the clip's samples, the read position in clip frames and the gain
/// that ramps toward its target so that no change is ever a step in the waveform.
/// </summary>
internal struct VoiceState
{
    public bool Active;
    public bool Ended;
    public bool FadingOut;
    public int Generation;
    public int SeekSerial;
    public float[]? Data;
    public short[]? Pcm16;
    public int Channels;
    public int Frames;

    /// <summary>Clip frames per output frame at pitch 1 (clip rate / output rate).</summary>
    public double Rate;

    public double Position;
    public float Gain;
    public float TargetGain;
    public float Pitch;
    public bool Loop;
    public bool Paused;
}
