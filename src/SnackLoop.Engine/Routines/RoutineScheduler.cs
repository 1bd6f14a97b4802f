using System.Collections;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Routines;

/// <summary>
/// Resumes routines at their points of the frame: after <c>Update</c> for next-frame, delay and condition
/// waits, after drawing for end-of-frame waits. Routines started during a pass first resume on a later one.
/// </summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];
    private readonly Dictionary<Behaviour, List<Routine>> _byOwner = [];

    public int Count => _routines.Count;

    public Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.IsAlive || !owner.GameObject.ActiveInHierarchy)
        {
            Debug.LogError("Routine couldn't be started because the game object '" + owner.Name + "' is inactive!", owner);
            routine.Stop();
            return routine;
        }

        if (!_byOwner.TryGetValue(owner, out var owned))
        {
            owned = [];
            _byOwner[owner] = owned;
        }

        owned.Add(routine);
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAll(Behaviour owner)
    {
        if (_byOwner.Remove(owner, out var owned))
        {
            foreach (var routine in owned)
            {
                routine.Stop();
            }
        }
    }

    /// <summary>Resumes routines whose next-frame, delay or condition wait is over.</summary>
    public void RunFramePass() => Run(endOfFrame: false);

    /// <summary>Resumes routines waiting for the end of the frame.</summary>
    public void RunEndOfFramePass() => Run(endOfFrame: true);

    private void Run(bool endOfFrame)
    {
        var end = _routines.Count;
        for (var i = 0; i < end; i++)
        {
            var routine = _routines[i];
            if (routine.WaitsForEndOfFrame != endOfFrame)
            {
                continue;
            }

            if (endOfFrame ? routine.IsRunning : routine.IsReady())
            {
                routine.Advance();
            }
        }

        RemoveFinished();
    }

    private void RemoveFinished()
    {
        var write = 0;
        for (var read = 0; read < _routines.Count; read++)
        {
            var routine = _routines[read];
            if (routine.IsRunning)
            {
                _routines[write++] = routine;
            }
            else if (_byOwner.TryGetValue(routine.Owner, out var owned))
            {
                owned.Remove(routine);
                if (owned.Count == 0)
                {
                    _byOwner.Remove(routine.Owner);
                }
            }
        }

        _routines.RemoveRange(write, _routines.Count - write);
    }
}
