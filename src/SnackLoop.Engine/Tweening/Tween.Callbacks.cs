namespace SnackLoop.Engine.Tweening;

public abstract partial class Tween
{
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onStepComplete;
    private Action? _onComplete;
    private Action? _onKill;

    // Each setter replaces the previous callback of its kind, so a handle can be reconfigured.
    internal void SetOnStart(Action? callback) => _onStart = callback;

    internal void SetOnUpdate(Action? callback) => _onUpdate = callback;

    internal void SetOnStepComplete(Action? callback) => _onStepComplete = callback;

    internal void SetOnComplete(Action? callback) => _onComplete = callback;

    internal void SetOnKill(Action? callback) => _onKill = callback;
}
