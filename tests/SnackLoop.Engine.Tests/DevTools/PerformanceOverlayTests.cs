/*
 * Covers the frame statistics and the two things that report them: the on-screen overlay and the
 * once-a-second log line. Host.Step advances simulated time at 60 frames per second, which fills
 * the history and decides how many lines are logged. The nested Allocator gives each frame a known
 * minimum allocation to measure.
 */
using SnackLoop.Engine.Core;
using SnackLoop.Engine.DevTools;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Input;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Tests.DevTools;

public sealed class PerformanceOverlayTests : EngineFixture
{
    [Fact]
    public void Frames_are_measured_with_their_allocation_and_live_objects_and_the_history_keeps_240()
    {
        var allocator = new GameObject("allocator").AddComponent<Allocator>();
        Host.Tick();
        // Taken after a tick, once the allocator is part of the running scene, so it can be
        // compared with later frames.
        var before = EngineObject.LiveCount;

        // Five seconds are 300 frames, more than the 240 the history holds, so Count stops at its
        // limit while FrameCount goes on.
        Host.Step(5);

        var stats = Host.Stats;
        Assert.Equal(FrameStats.HistoryLength, stats.Count);
        Assert.True(stats.FrameCount > FrameStats.HistoryLength);
        // The array alone accounts for 4096 bytes; the upper bound of 16384 leaves room for what
        // the engine itself allocates in a frame.
        Assert.InRange(stats.Latest.AllocatedBytes, Allocator.Bytes, Allocator.Bytes * 4L);
        Assert.Equal(before, stats.Latest.LiveObjects);
        Assert.True(stats.Latest.UpdateMs > 0f);
        Assert.Equal(0, stats.Latest.DrawCalls);

        EngineObject.Destroy(allocator.GameObject);
        Host.Tick();
        // One object with one added component accounts for three live engine objects. The stats
        // variable is not fetched again, so it has to follow the host's newest frame.
        Assert.Equal(before - 3, stats.Latest.LiveObjects);
    }

    [Fact]
    public void F3_puts_the_overlay_into_the_frame_with_a_bar_per_frame_and_takes_it_out_again()
    {
        using var log = new CaptureLogSink();
        var overlay = new GameObject("overlay").AddComponent<PerformanceOverlay>();
        Host.Step(1);
        // While hidden, the overlay is not even registered as a render layer.
        Assert.DoesNotContain(overlay, RenderRegistry.Layers);

        Keys.Tap(Key.F3);
        Host.Step(5);
        Assert.True(overlay.IsShown);
        var list = new DrawList();
        overlay.Emit(list);
        var commands = list.Commands.ToArray();
        Assert.Contains(commands, c => c.Kind == DrawCommandKind.Text && c.Text!.Contains("FPS", StringComparison.Ordinal));
        Assert.Contains(commands, c => c.Kind == DrawCommandKind.Text && c.Text!.StartsWith("objects ", StringComparison.Ordinal));
        // Six seconds have filled the history, so there is at least one quad for each of 240
        // frames and at most three per frame plus three more, 723 in all.
        Assert.InRange(commands.Count(c => c.Kind == DrawCommandKind.Quad), FrameStats.HistoryLength,
            (FrameStats.HistoryLength * 3) + 3);

        Keys.Tap(Key.F3);
        Host.Tick();
        Assert.DoesNotContain(overlay, RenderRegistry.Layers);
        Assert.Equal(["Performance overlay shown", "Performance overlay hidden"],
            log.Messages(LogLevel.Info).Where(m => m.StartsWith("Performance overlay", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_performance_log_writes_one_line_per_second_of_frame_time()
    {
        using var log = new CaptureLogSink();
        new GameObject("log").AddComponent<PerformanceLog>();

        Host.Step(3.5);

        var lines = log.Messages(LogLevel.Info).Where(m => m.StartsWith("Performance: ", StringComparison.Ordinal))
            .ToList();
        // Lines fall due after one, two and three seconds; the remaining half second does not
        // complete another.
        Assert.Equal(3, lines.Count);
        Assert.Matches(@"^Performance: \d+ fps, frame \d+\.\d ms \(update \d+\.\d\d, draw \d+\.\d\d, present \d+\.\d\d\), "
            + @"0 draw calls, 0 vertices, \d+ objects, \d+ B allocated per frame$", lines[0]);
    }

    private ScriptedKeyboard Keys => ((HeadlessBackend)Host.Backend).ScriptedKeyboard;

    private sealed class Allocator : Behaviour
    {
        public const int Bytes = 4096;

        public byte[]? Last { get; private set; }

        /// <summary>
        /// Storing the array in a property lets it escape the method, so the allocation really
        /// takes place.
        /// </summary>
        protected internal override void Update() => Last = new byte[Bytes];
    }
}
