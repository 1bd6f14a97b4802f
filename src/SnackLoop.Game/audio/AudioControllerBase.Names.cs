using System.Globalization;
using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Diagnostics;

namespace Tidepool.Audio;

// Requests made from clip names, with pause tokens in name lists.
public abstract partial class AudioControllerBase
{
    /// <summary>
    /// A request for the clips named in <paramref name="sound"/>, not started. In a list of several names a
    /// token of <see cref="PAUSE"/> and a number of seconds adds that pause before the next clip (or after the
    /// last); unknown names are skipped. An empty list, or a list without a known name, logs an error and gives
    /// a request without clips.
    /// </summary>
    public static AudioHandler Play(params string[]? sound)
    {
        if (sound is not { Length: > 0 })
        {
            LogMessage("ArgumentNull - Audio clip names can not be empty!", true);
            return new AudioHandler();
        }

        if (sound.Length == 1)
        {
            return GetSound(sound[0]) is { } single ? new AudioHandler([single]) : new AudioHandler();
        }

        var clips = new List<AudioClip?>();
        var intervals = new List<float>();
        var pending = 0f;
        foreach (var name in sound)
        {
            if (name.StartsWith(PAUSE, StringComparison.Ordinal))
            {
                pending += ReadPause(name);
                continue;
            }

            Debug.Log("go to find sound");
            if (GetSound(name) is { } clip)
            {
                Debug.Log("____" + clip.Name);
                intervals.Add(pending);
                clips.Add(clip);
                pending = 0f;
            }
        }

        if (clips.Count == 0)
        {
            LogMessage("No sound was found for a queue! Sound Names: " + string.Join(", ", sound), true);
            return new AudioHandler();
        }

        if (pending > 0f)
        {
            intervals.Add(pending);
        }

        return new AudioHandler([.. clips]).Intervals([.. intervals]);
    }

    // A token that does not read as a number pauses for nothing.
    private static float ReadPause(string token) =>
        float.TryParse(token.AsSpan(PAUSE.Length), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            ? seconds
            : 0f;
}
