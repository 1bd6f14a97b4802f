namespace SnackLoop.Engine.Hosting;

/// <summary>
/// The points of a frame where engine systems (input, UI, physics, audio, drawing) plug into the loop.
/// A frame runs them in this order, around the behaviour hooks.
/// </summary>
public enum FrameStage
{
    /// <summary>Reads the pointer and keys from the backend, before anything else.</summary>
    Input,

    /// <summary>Routes pointer events to the UI.</summary>
    UIEvents,

    /// <summary>Turns pointer input that the UI did not take into touch gestures.</summary>
    Gestures,

    /// <summary>Tweens that run on the physics steps, at the start of every fixed step, before <c>FixedUpdate</c>.</summary>
    PhysicsStepTweens,

    /// <summary>One physics step, after <c>FixedUpdate</c>, once per fixed step.</summary>
    Physics,

    /// <summary>Tweens, after <c>Update</c> and the routines.</summary>
    Tweens,

    /// <summary>After <c>LateUpdate</c>: audio sources and listeners push their state to the mixer.</summary>
    Audio,

    /// <summary>Draws the frame.</summary>
    Draw,
}
