namespace SnackLoop.Engine.Routines;

/// <summary>Suspends a routine until a condition, asked once per frame, is true.</summary>
public sealed class WaitUntil : IWaitObject
{
    private readonly Func<bool> _condition;

    /// <summary>Waits until <paramref name="condition"/> returns true.</summary>
    public WaitUntil(Func<bool> condition) => _condition = condition;

    /// <inheritdoc />
    public bool KeepWaiting => !_condition();
}
