using SnackLoop.Engine.Routines;

namespace SnackLoop.Engine.Tweening;

/// <summary>Keeps a routine waiting until a tween completes or is killed.</summary>
internal sealed class TweenCompletionWait : IWaitObject
{
    private readonly Tween _tween;

    public TweenCompletionWait(Tween tween) => _tween = tween;

    public bool KeepWaiting => _tween.IsActive() && !_tween.IsComplete();
}
