using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Rendering;

namespace Tidepool.Audio;

/// <summary>Small helpers of the framework.</summary>
public static class Utils
{
    /// <summary>
    /// Where the main camera's aspect (width / height) sits between two aspects: 0 at the narrower one (or
    /// narrower), 1 at the wider one (or wider); 0 without a main camera or when both aspects are the same.
    /// </summary>
    public static float GetAspectDelta(float min_aspect, float max_aspect)
    {
        var lo = Math.Min(min_aspect, max_aspect);
        var hi = Math.Max(min_aspect, max_aspect);
        if (Camera.Main is not { } camera || hi <= 0f || lo == hi)
        {
            return 0f;
        }

        return ((Math.Clamp(camera.Aspect, lo, hi) / hi) - (lo / hi)) / (1f - (lo / hi));
    }

    /// <summary>True or false with even odds, from the game's random numbers.</summary>
    public static bool RandomBool() => GameRandom.Value > 0.5f;

    /// <summary>
    /// Seconds that the clip (state) <paramref name="clip_name"/> of <paramref name="animator"/> lasts; 0 with a
    /// logged error when it has none of that name.
    /// </summary>
    public static float GetClipLength(Animator animator, string clip_name)
    {
        ArgumentNullException.ThrowIfNull(animator);
        if (animator.HasState(clip_name))
        {
            return animator.GetClipLength(clip_name);
        }

        Debug.LogError("Animator[" + animator.Name + " have no clip with name: " + clip_name);
        return 0f;
    }

    /// <summary>Logs <paramref name="e"/> wrapped under <paramref name="prefix"/> as an error with its stack.</summary>
    public static void LogException(Exception e, string prefix) => Debug.LogException(new CatchedException(prefix, e));
}
