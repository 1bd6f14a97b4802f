using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Hosting;

public sealed partial class EngineHost
{
    private const double Epsilon = 1e-9;
    private readonly List<Action>[] _stages = CreateStages();

    /// <summary>Plugs <paramref name="step"/> into every frame at <paramref name="stage"/>, after earlier steps.</summary>
    public void AddStep(FrameStage stage, Action step) => _stages[(int)stage].Add(step);

    /// <summary>Removes a step added with <see cref="AddStep"/>.</summary>
    public void RemoveStep(FrameStage stage, Action step) => _stages[(int)stage].Remove(step);

    /// <summary>
    /// Runs one frame: input, UI events, gestures, fixed steps (step tweens, <c>FixedUpdate</c> then physics,
    /// every 0.02 s of game time), <c>Update</c>, routines, tweens, <c>LateUpdate</c>, audio, drawing (with
    /// interpolated motion), end-of-frame routines, deferred destroys, then work posted from other threads.
    /// </summary>
    public void Tick()
    {
        if (HasQuit)
        {
            return;
        }

        var realSeconds = Backend.BeginFrame();
        if (Options.StopInBackground && StayInBackground(realSeconds))
        {
            return;
        }

        AdvanceTime(realSeconds);
        Stats.BeginFrame();
        _world.Scenes.Step();
        RunStage(FrameStage.Input);
        RunStage(FrameStage.UIEvents);
        RunStage(FrameStage.Gestures);
        _world.Lifecycle.RunPendingStarts();
        RunFixedSteps();
        _world.Lifecycle.RunPendingStarts();
        _world.Lifecycle.RunUpdate();
        _world.Routines.RunFramePass();
        RunStage(FrameStage.Tweens);
        _world.Lifecycle.RunLateUpdate();
        RunStage(FrameStage.Audio);
        Stats.BeginDraw();
        Draw();
        Stats.EndDraw();
        _world.Routines.RunEndOfFramePass();
        _world.Destroyer.ProcessDue();
        MainThreadDispatcher.Drain();
        Stats.EndFrame();

        if (Application.QuitRequested || Backend.CloseRequested)
        {
            Quit();
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of frame time (unscaled) have passed.</summary>
    public void Step(double seconds)
    {
        var target = Time.UnscaledTime + seconds;
        while (!HasQuit && Time.UnscaledTime < target - Epsilon)
        {
            Tick();
        }
    }

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds (checked before each frame) or
    /// <paramref name="timeoutSeconds"/> of frame time have passed. Returns whether the condition held.
    /// </summary>
    public bool RunUntil(Func<bool> condition, double timeoutSeconds)
    {
        var deadline = Time.UnscaledTime + timeoutSeconds;
        while (!condition())
        {
            if (HasQuit || Time.UnscaledTime >= deadline - Epsilon)
            {
                return false;
            }

            Tick();
        }

        return true;
    }

    private static List<Action>[] CreateStages()
    {
        var stages = new List<Action>[Enum.GetValues<FrameStage>().Length];
        for (var i = 0; i < stages.Length; i++)
        {
            stages[i] = [];
        }

        return stages;
    }

    private static void AdvanceTime(double realSeconds)
    {
        var frame = (float)Math.Min(Math.Max(realSeconds, 0d), Time.MaximumDeltaTime);
        Time.FrameCount++;
        Time.RealtimeSinceStartup += Math.Max(realSeconds, 0d);
        Time.UnscaledDeltaTime = frame;
        Time.UnscaledTime += frame;
        Time.ScaledDeltaTime = frame * Time.TimeScale;
        Time.ScaledTime += Time.ScaledDeltaTime;
    }

    private void RunFixedSteps()
    {
        _fixedAccumulator += Time.ScaledDeltaTime;
        var step = Time.FixedDeltaTime;
        Time.InFixedStep = true;
        try
        {
            while (_fixedAccumulator >= step - Epsilon)
            {
                _fixedAccumulator -= step;
                Time.FixedTime += step;
                _world.Motion.BeginStep();
                RunStage(FrameStage.PhysicsStepTweens);
                _world.Lifecycle.RunFixedUpdate();
                RunStage(FrameStage.Physics);
                _world.Motion.CaptureStep();
            }
        }
        finally
        {
            Time.InFixedStep = false;
        }
    }

    // What the physics steps move is drawn between its poses of the last two steps, by the share of a step that has
    // passed since the last one, and put back afterwards, so game code only ever sees the poses of the steps.
    private void Draw()
    {
        var steps = _stages[(int)FrameStage.Draw];
        if (steps.Count == 0)
        {
            return;
        }

        _world.Motion.Apply((float)Math.Clamp(_fixedAccumulator / Time.FixedDeltaTime, 0d, 1d));
        try
        {
            RunStage(FrameStage.Draw);
        }
        finally
        {
            _world.Motion.Restore();
        }
    }

    private void RunStage(FrameStage stage)
    {
        var steps = _stages[(int)stage];
        for (var i = 0; i < steps.Count; i++)
        {
            try
            {
                steps[i]();
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
    }
}
