namespace SnackLoop.Engine.Routines;

/// <summary>Suspends a routine while a condition, asked once per frame, is true.</summary>
public sealed class WaitWhile : IWaitObject
{
    private readonly Func<bool> _condition;

    /// <summary>Waits while <paramref name="condition"/> returns true.</summary>
    public WaitWhile(Func<bool> condition) => _condition = condition;

    /// <inheritdoc />
    public bool KeepWaiting => _condition();
}
