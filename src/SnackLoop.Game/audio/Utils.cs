using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Tidepool.Audio;

/// <summary>Small helpers of the framework.</summary>
public static class Utils
{
    /// <summary>True or false with even odds, from the game's random numbers.</summary>
    public static bool RandomBool() => GameRandom.Value > 0.5f;

    /// <summary>Logs <paramref name="e"/> wrapped under <paramref name="prefix"/> as an error with its stack.</summary>
    public static void LogException(Exception e, string prefix) => Debug.LogException(new CatchedException(prefix, e));
}
