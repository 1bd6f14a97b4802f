using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;

namespace SnackLoop.Engine.Tweening;

/// <summary>
/// Owns the tweens of the running host that run on their own and advances them once per frame in the tween
/// stage: scaled ones by the scaled delta, then unscaled ones by the unscaled delta. Tweens added during the
/// stage wait for the next frame; killed and nested ones leave the list at the end of the stage, so killing
/// and creating tweens from callbacks is safe. A steady frame allocates nothing.
/// </summary>
internal sealed class TweenRunner
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    private readonly List<Tween> _tweens = new(capacity: 256);
    private int _live;
    private bool _needsCompaction;

    /// <summary>The runner of the host created last.</summary>
    public static TweenRunner? Current
    {
        get => S.Current;
        private set => S.Current = value;
    }

    /// <summary>The runner new tweens go to; throws when no host runs.</summary>
    public static TweenRunner Running => EngineHost.Current is not null && Current is not null
        ? Current
        : throw new InvalidOperationException("No engine is running: create an EngineHost first.");

    /// <summary>Tweens alive and running on their own (playing, paused or waiting).</summary>
    public int LiveCount => _live;

    /// <summary>
    /// Gives <paramref name="host"/> a fresh runner in its tween stage; tweens of an earlier host are
    /// dropped with their runner and project-wide tween settings go back to their defaults.
    /// </summary>
    public static void Attach(EngineHost host)
    {
        var runner = new TweenRunner();
        Current = runner;
        TweenSettings.Reset();
        host.AddStep(FrameStage.Tweens, runner.Update);
        host.AddStep(FrameStage.PhysicsStepTweens, runner.UpdatePhysicsStep);
    }

    public void Add(Tween tween)
    {
        tween.Runner = this;
        _tweens.Add(tween);
        _live++;
    }

    /// <summary>A tween of this runner was killed or moved into a sequence.</summary>
    public void NoteRemoved()
    {
        _live--;
        _needsCompaction = true;
    }

    public int Kill(object idOrTarget, bool complete)
    {
        var killed = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Runner == this && !tween.IsKilled && Matches(tween, idOrTarget))
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    public int KillAll(bool complete)
    {
        var killed = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Runner == this && !tween.IsKilled)
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    public bool IsTweening(object idOrTarget, bool onlyPlaying)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Runner == this && !tween.IsKilled && Matches(tween, idOrTarget)
                && (!onlyPlaying || tween.IsPlaying()))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Matches(Tween tween, object key) =>
        (tween.Id is not null && tween.Id.Equals(key))
        || ReferenceEquals(tween.Target, key)
        || (key is GameObject gameObject && tween.Target is Component component
            && ReferenceEquals(component.GameObject, gameObject));

    private void Update()
    {
        // Only tweens already here when the stage began advance this frame.
        var count = _tweens.Count;
        var frame = Time.FrameCount;
        if (Advance(count, frame, TweenClock.Scaled, Time.DeltaTime))
        {
            Advance(count, frame, TweenClock.Unscaled, Time.UnscaledDeltaTime);
        }

        Compact();
    }

    // Runs at the start of every physics step; a slow frame may hold several, and each advances the tweens again.
    private void UpdatePhysicsStep()
    {
        Advance(_tweens.Count, frame: null, TweenClock.PhysicsSteps, Time.FixedDeltaTime);
        Compact();
    }

    /// <summary>Advances the tweens of one kind of time; returns whether tweens of another kind were seen.</summary>
    private bool Advance(int count, int? frame, TweenClock clock, float delta)
    {
        var sawOther = false;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (ClockOf(tween) != clock)
            {
                sawOther = true;
                continue;
            }

            if (tween.Runner != this || (frame is { } now && tween.UpdatedFrame == now))
            {
                continue;
            }

            if (frame is { } current)
            {
                tween.UpdatedFrame = current;
            }

            try
            {
                tween.Update(delta);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex, tween.Target);
                tween.KillAfterFailure();
            }
        }

        return sawOther;
    }

    private static TweenClock ClockOf(Tween tween) => tween.RunsOnPhysicsSteps ? TweenClock.PhysicsSteps
        : tween.IsUnscaled ? TweenClock.Unscaled : TweenClock.Scaled;

    private void Compact()
    {
        if (!_needsCompaction)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.Runner == this && !tween.IsKilled)
            {
                _tweens[kept++] = tween;
            }
        }

        _tweens.RemoveRange(kept, _tweens.Count - kept);
        _needsCompaction = false;
    }

    private enum TweenClock
    {
        Scaled,
        Unscaled,
        PhysicsSteps,
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public TweenRunner? Current;
    }
}
