using SnackLoop.Engine.Input;

namespace SnackLoop.Engine.Hosting;

/// <summary>
/// No window and no sound: every frame lasts exactly <see cref="FrameSeconds"/> of simulated real time and
/// runs as fast as the CPU allows, so a run is the same every time for the same seed and input.
/// </summary>
public sealed class HeadlessBackend : IBackend
{
    /// <summary>Runs frames of <paramref name="frameSeconds"/> simulated seconds (1/60 by default).</summary>
    public HeadlessBackend(double frameSeconds = 1d / 60d)
    {
        if (frameSeconds <= 0d)
        {
            throw new ArgumentOutOfRangeException(nameof(frameSeconds), "A frame must last a positive time.");
        }

        FrameSeconds = frameSeconds;
    }

    /// <summary>Simulated real seconds per frame.</summary>
    public double FrameSeconds { get; }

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
    }

    /// <inheritdoc />
    public double BeginFrame() => FrameSeconds;

    /// <inheritdoc />
    public void Dispose()
    {
    }
}
