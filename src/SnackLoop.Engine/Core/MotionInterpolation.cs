namespace SnackLoop.Engine.Core;

/// <summary>
/// The enabled <see cref="InterpolatedMotion"/> objects: the host records their poses after every physics step,
/// blends them for drawing and puts the true poses back afterwards. Keeps its buffers, so a steady frame does
/// not allocate.
/// </summary>
internal sealed class MotionInterpolation
{
    private static readonly Comparison<InterpolatedMotion> ParentsFirst = (a, b) => a.Depth.CompareTo(b.Depth);
    private readonly List<InterpolatedMotion> _objects = [];
    private readonly List<InterpolatedMotion> _drawOrder = [];

    public void Add(InterpolatedMotion motion) => _objects.Add(motion);

    public void Remove(InterpolatedMotion motion)
    {
        var index = _objects.IndexOf(motion);
        if (index < 0)
        {
            return;
        }

        _objects[index] = _objects[^1];
        _objects.RemoveAt(_objects.Count - 1);
    }

    public void BeginStep()
    {
        foreach (var motion in _objects)
        {
            motion.BeginStep();
        }
    }

    public void CaptureStep()
    {
        foreach (var motion in _objects)
        {
            motion.CaptureStep();
        }
    }

    /// <summary>
    /// Blends every object by <paramref name="share"/> of a step. A parent is blended before its children, so a
    /// child blended in world space lands where it should whatever its parent did.
    /// </summary>
    public void Apply(float share)
    {
        _drawOrder.Clear();
        foreach (var motion in _objects)
        {
            motion.Inspect();
            _drawOrder.Add(motion);
        }

        _drawOrder.Sort(ParentsFirst);
        foreach (var motion in _drawOrder)
        {
            motion.Blend(share);
        }
    }

    /// <summary>Puts back every blended pose; local poses are exact, so the order does not matter.</summary>
    public void Restore()
    {
        foreach (var motion in _drawOrder)
        {
            motion.Unblend();
        }

        _drawOrder.Clear();
    }
}
