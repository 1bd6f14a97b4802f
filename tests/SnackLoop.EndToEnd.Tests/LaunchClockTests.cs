/*
 * Checks which clock GameLaunch.ClockFor picks for a set of options and a backend: one stepped by
 * frames for a headless launch or a given start moment, and null for a plain windowed launch. The
 * first test also runs the chosen clock inside an EngineHost to see how far it moves; the second
 * looks only at the choice.
 */
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Input;
using SnackLoop.Launch;

namespace SnackLoop.EndToEnd.Tests;

/// <summary>Which wall clock a launch runs on, and how it moves.</summary>
public sealed class LaunchClockTests
{
    [Fact]
    public void A_headless_launch_reads_a_wall_clock_that_moves_only_with_simulated_frames()
    {
        var backend = new HeadlessBackend();
        var clock = GameLaunch.ClockFor(new LaunchOptions { Headless = true }, backend);
        Assert.NotNull(clock);
        using var host = new EngineHost(backend, new EngineHostOptions { Clock = clock });
        var start = host.Clock.UtcNow;

        // Two seconds over 120 frames is 1/60 s a tick.
        for (var frame = 0; frame < 120; frame++)
        {
            host.Tick();
        }

        // However long the 120 frames took on this machine, the clock shows two seconds more.
        Assert.Equal(2d, (host.Clock.UtcNow - start).TotalSeconds, 6);
        host.Quit();
    }

    [Fact]
    public void The_clock_option_starts_the_clock_at_its_moment_and_a_window_uses_the_system_clock()
    {
        var moment = new DateTime(2026, 3, 1, 8, 0, 0, DateTimeKind.Utc);

        var stepped = GameLaunch.ClockFor(new LaunchOptions { ClockStart = moment }, new HeadlessBackend());
        var window = GameLaunch.ClockFor(new LaunchOptions(), new WindowStandIn());

        Assert.IsType<SteppedClock>(stepped);
        Assert.Null(window);
    }

    /// <summary>
    /// A backend that is not headless yet opens no window; the test only hands it to ClockFor, so
    /// its members need do no more than satisfy the interface.
    /// </summary>
    private sealed class WindowStandIn : IBackend
    {
        public string Name => "window";

        public bool CloseRequested => false;

        public IPointerSource Pointer { get; } = new ScriptedPointer();

        public IKeyboardSource Keyboard { get; } = new ScriptedKeyboard();

        public IGamepadSource Gamepad { get; } = new ScriptedGamepad();

        public void Attach(EngineHost host)
        {
        }

        public double BeginFrame() => 1d / 60d;

        public void Dispose()
        {
        }
    }
}
