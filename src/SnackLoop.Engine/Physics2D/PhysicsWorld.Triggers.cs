using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Physics2D;

internal sealed partial class PhysicsWorld
{
    private readonly List<ColliderPair> _enters = [];
    private readonly List<ColliderPair> _exits = [];
    private HashSet<ColliderPair> _touching = [];
    private HashSet<ColliderPair> _touchingNow = [];

    /// <summary>
    /// Compares the trigger overlaps after the step with those before it and calls the behaviours of both
    /// sides: exits first, then enters. Overlaps are read from the contacts rather than from the library's
    /// begin/end events, which also fire when a body changes type or a shape is rebuilt while nothing moved.
    /// </summary>
    private void DispatchTriggers()
    {
        _touchingNow.Clear();
        for (var i = 0; i < _colliders.Count; i++)
        {
            _colliders[i].CollectTriggerOverlaps(_touchingNow, _touching, _enters);
        }

        foreach (var pair in _touching)
        {
            if (!_touchingNow.Contains(pair))
            {
                _exits.Add(pair);
            }
        }

        (_touching, _touchingNow) = (_touchingNow, _touching);
        for (var i = 0; i < _exits.Count; i++)
        {
            var pair = _exits[i];
            Notify(pair.A, pair.B, enter: false);
            Notify(pair.B, pair.A, enter: false);
        }

        for (var i = 0; i < _enters.Count; i++)
        {
            var pair = _enters[i];

            // An earlier callback of this step may have switched one of the two off: that overlap never began.
            if (!pair.A.IsAttached || !pair.B.IsAttached)
            {
                _touching.Remove(pair);
                continue;
            }

            Notify(pair.A, pair.B, enter: true);
            Notify(pair.B, pair.A, enter: true);
        }

        _exits.Clear();
        _enters.Clear();
    }

    private static void Notify(Collider2D self, Collider2D other, bool enter)
    {
        var components = self.GameObject.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not Behaviour { State.Running: true } behaviour)
            {
                continue;
            }

            try
            {
                if (enter)
                {
                    behaviour.OnTriggerEnter2D(other);
                }
                else
                {
                    behaviour.OnTriggerExit2D(other);
                }
            }
            catch (Exception ex)
            {
                Debug.LogException(ex, behaviour);
            }
        }
    }
}
