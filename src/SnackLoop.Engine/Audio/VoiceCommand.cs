namespace SnackLoop.Engine.Audio;

/// <summary>
/// What the main thread wants one mixer voice to do, rewritten in full every frame. A new
/// <see cref="Generation"/> starts the voice afresh at <see cref="StartFrame"/>; a new <see cref="SeekSerial"/>
/// jumps the running voice there.
/// </summary>
internal struct VoiceCommand
{
    public bool Active;
    public int Generation;
    public int SeekSerial;
    public double StartFrame;
    public float[]? Data;
    public short[]? Pcm16;
    public int Channels;
    public int Frames;
    public int Frequency;
    public float Gain;
    public float Pitch;
    public bool Loop;
    public bool Paused;
}
