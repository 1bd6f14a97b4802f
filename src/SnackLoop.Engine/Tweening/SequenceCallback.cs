namespace SnackLoop.Engine.Tweening;

/// <summary>
/// A callback placed on a sequence's timeline: an item of no length that fires when the time passes it.
/// </summary>
internal sealed class SequenceCallback : Tween
{
    private readonly Action _callback;

    public SequenceCallback(Action callback)
        : base(Ease.Linear) => _callback = callback;

    internal override double LoopDuration => 0d;

    internal override void Startup()
    {
    }

    internal override void Render(int loop, double position, bool fire)
    {
    }

    internal override void SetNestedTime(double time, bool fire)
    {
        if (fire && !IsKilled)
        {
            _callback();
        }
    }
}
