namespace SnackLoop.Engine.Audio;

/// <summary>
/// Where one voice stands after a mixed buffer, tagged with the play and seek it belongs to so that the main
/// thread can ignore reports about a start or seek it has since replaced.
/// </summary>
internal struct VoiceReport
{
    public int Generation;
    public int SeekSerial;
    public double Position;
    public bool Ended;
}
