namespace SnackLoop.EndToEnd.Tests.Audio;

/// <summary>A test of what happens without any sound device; skipped on a machine that has a sound card.</summary>
public sealed class NoSoundCardFactAttribute : FactAttribute
{
    public NoSoundCardFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
        {
            Skip = "Checks the absence of a sound card the Linux way (/dev/snd).";
        }
        else if (Directory.Exists("/dev/snd") && Directory.GetFiles("/dev/snd", "pcm*").Length > 0)
        {
            Skip = "This machine has a sound card, so the device output opens.";
        }
    }
}
