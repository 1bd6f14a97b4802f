using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Core;

/// <summary>
/// Carries out <see cref="EngineObject.Destroy"/>: requests wait until the end of the frame (or their delay in
/// game time), then the object's behaviours get <c>OnDisable</c> and <c>OnDestroy</c>, children first being
/// parents before children.
/// </summary>
internal sealed class Destroyer
{
    private readonly List<(EngineObject Target, double DueTime)> _scheduled = [];
    private readonly List<EngineObject> _due = [];
    private readonly Lifecycle _lifecycle;

    public Destroyer(Lifecycle lifecycle) => _lifecycle = lifecycle;

    public void Schedule(EngineObject target, float delaySeconds) =>
        _scheduled.Add((target, Time.ScaledTime + Math.Max(0f, delaySeconds)));

    /// <summary>Destroys every object whose time has come (end of frame).</summary>
    public void ProcessDue()
    {
        var now = Time.ScaledTime;
        for (var i = 0; i < _scheduled.Count; i++)
        {
            if (_scheduled[i].DueTime <= now)
            {
                _due.Add(_scheduled[i].Target);
                _scheduled.RemoveAt(i--);
            }
        }

        foreach (var target in _due)
        {
            DestroyNow(target);
        }

        _due.Clear();
    }

    public void DestroyNow(EngineObject target)
    {
        switch (target)
        {
            case { IsAlive: false }:
                return;
            case GameObject gameObject:
                DestroyTree(gameObject);
                gameObject.Transform.SetParentForDestroy();
                break;
            case Transform:
                Debug.LogError("Destroying a Transform is not allowed; destroy its GameObject instead.", target);
                break;
            case Component component:
                if (component is Behaviour behaviour)
                {
                    _lifecycle.Destroy(behaviour);
                }

                component.GameObject.RemoveComponent(component);
                component.MarkDestroyed();
                break;
        }
    }

    private void DestroyTree(GameObject gameObject)
    {
        // Parents end before their children, the order in which a deactivation reaches them.
        using (var components = gameObject.SnapshotComponents())
        {
            foreach (var component in components.Items)
            {
                if (component is Behaviour behaviour)
                {
                    _lifecycle.Destroy(behaviour);
                }
            }
        }

        using (var children = gameObject.Transform.SnapshotChildren())
        {
            foreach (var child in children.Items)
            {
                DestroyTree(child.GameObject);
            }
        }

        gameObject.SetInactiveForDestroy();
        foreach (var component in gameObject.Components)
        {
            component.MarkDestroyed();
        }

        gameObject.MarkDestroyed();
    }
}
