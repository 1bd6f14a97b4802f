using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Input;

namespace SnackLoop.Launch;

/// <summary>
/// A backend whose finger is a bot or a tap script: everything else (window, frames, drawing) is the inner backend's.
/// </summary>
public sealed class BotBackend : IBackend
{
    private readonly IPointerSource _bot;

    /// <summary>Runs on <paramref name="inner"/> with <paramref name="bot"/> as the pointer.</summary>
    public BotBackend(IBackend inner, IPointerSource bot)
    {
        Inner = inner;
        _bot = bot;
    }

    /// <summary>The backend that does the real work.</summary>
    public IBackend Inner { get; }

    /// <inheritdoc />
    public string Name => Inner.Name;

    /// <inheritdoc />
    public bool CloseRequested => Inner.CloseRequested;

    /// <inheritdoc />
    public IPointerSource Pointer => _bot;

    /// <inheritdoc />
    public IKeyboardSource Keyboard => Inner.Keyboard;

    /// <inheritdoc />
    public IGamepadSource Gamepad => Inner.Gamepad;

    /// <summary>The backend under any bots and scripts.</summary>
    public static IBackend Unwrap(IBackend backend) => backend is BotBackend bot ? Unwrap(bot.Inner) : backend;

    /// <inheritdoc />
    public void Attach(EngineHost host) => Inner.Attach(host);

    /// <inheritdoc />
    public double BeginFrame() => Inner.BeginFrame();

    /// <inheritdoc />
    public void Dispose() => Inner.Dispose();
}
