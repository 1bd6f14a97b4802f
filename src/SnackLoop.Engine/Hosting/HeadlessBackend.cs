using SnackLoop.Engine.Input;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Hosting;

/// <summary>
/// No window and no sound: every frame lasts exactly <see cref="FrameSeconds"/> of simulated real time and
/// runs as fast as the CPU allows, so a run is the same every time for the same seed and input. Each frame's
/// draw list is composed as a window would compose it, only never painted, so what builds a frame is run and
/// can be read; a run that wants raw speed leaves it out.
/// </summary>
public sealed class HeadlessBackend : IBackend
{
    /// <summary>
    /// Runs frames of <paramref name="frameSeconds"/> simulated seconds (1/60 by default), composing each
    /// frame's draw list unless <paramref name="composeFrames"/> is false.
    /// </summary>
    public HeadlessBackend(double frameSeconds = 1d / 60d, bool composeFrames = true)
    {
        if (frameSeconds <= 0d)
        {
            throw new ArgumentOutOfRangeException(nameof(frameSeconds), "A frame must last a positive time.");
        }

        FrameSeconds = frameSeconds;
        Composer = composeFrames ? new FrameComposer() : null;
    }

    /// <summary>Simulated real seconds per frame.</summary>
    public double FrameSeconds { get; }

    /// <summary>What composes each frame's draw list; null when frames are not composed.</summary>
    public FrameComposer? Composer { get; }

    /// <summary>The draw list of the last frame, or null when frames are not composed.</summary>
    public DrawList? LastFrame => Composer?.DrawList;

    /// <summary>The pointer tests and bots move; it is what the input stage reads.</summary>
    public ScriptedPointer ScriptedPointer { get; } = new();

    /// <inheritdoc />
    public IPointerSource Pointer => ScriptedPointer;

    /// <summary>The keyboard tests and tools play; it is what the input stage reads.</summary>
    public ScriptedKeyboard ScriptedKeyboard { get; } = new();

    /// <inheritdoc />
    public IKeyboardSource Keyboard => ScriptedKeyboard;

    /// <summary>The gamepad tests play; it is what the input stage reads.</summary>
    public ScriptedGamepad ScriptedGamepad { get; } = new();

    /// <inheritdoc />
    public IGamepadSource Gamepad => ScriptedGamepad;

    /// <inheritdoc />
    public string Name => "headless";

    /// <inheritdoc />
    public bool CloseRequested => false;

    /// <inheritdoc />
    public void Attach(EngineHost host)
    {
        if (Composer is { } composer)
        {
            host.AddStep(FrameStage.Draw, () => composer.Compose());
        }
    }

    /// <inheritdoc />
    public double BeginFrame() => FrameSeconds;

    /// <inheritdoc />
    public void Dispose()
    {
    }
}
