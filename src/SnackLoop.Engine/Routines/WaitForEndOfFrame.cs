namespace SnackLoop.Engine.Routines;

/// <summary>Suspends a routine until this frame has been drawn.</summary>
public sealed class WaitForEndOfFrame
{
    /// <summary>A shared instance; the wait has no state.</summary>
    public static readonly WaitForEndOfFrame Instance = new();
}
