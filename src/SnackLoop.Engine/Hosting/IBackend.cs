using SnackLoop.Engine.Input;

namespace SnackLoop.Engine.Hosting;

/// <summary>
/// What the host runs on: a window with a display and sound device, or nothing at all. A backend measures
/// frame time and plugs its input and drawing into the frame stages when attached.
/// </summary>
public interface IBackend : IDisposable
{
    /// <summary>Short name for logs and run summaries ("headless", "raylib").</summary>
    string Name { get; }

    /// <summary>True once the user has asked to close the window.</summary>
    bool CloseRequested { get; }

    /// <summary>The pointer the input stage reads each frame.</summary>
    IPointerSource Pointer { get; }

    /// <summary>The keyboard the input stage reads each frame.</summary>
    IKeyboardSource Keyboard { get; }

    /// <summary>The gamepad the input stage reads each frame.</summary>
    IGamepadSource Gamepad { get; }

    /// <summary>Opens whatever the backend needs and registers its frame stages with <paramref name="host"/>.</summary>
    void Attach(EngineHost host);

    /// <summary>Waits for the next frame if the backend paces frames; returns real seconds since the last one.</summary>
    double BeginFrame();
}
