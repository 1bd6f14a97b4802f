/*
 * Tests the touch events built on the pointer: when they are raised, how they give world points,
 * and how they treat handlers that throw, leave or belong to an earlier host. A test subscribes to
 * TouchGestures, moves the scripted finger and ticks the host, which raises the events. The
 * constructor attaches the input system before any test subscribes, and that order matters because
 * attaching drops earlier subscribers.
 */
using System.Numerics;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Input;

namespace SnackLoop.Engine.Tests.Input;

public sealed class TouchGesturesTests : EngineFixture
{
    private readonly ScriptedPointer _finger;

    public TouchGesturesTests()
    {
        InputSystem.Attach(Host);
        _finger = ((HeadlessBackend)Host.Backend).ScriptedPointer;
    }

    [Fact]
    public void A_touch_starts_once_is_held_every_frame_from_the_first_and_ends_once()
    {
        var events = new List<string>();
        TouchGestures.TouchStarted += g => events.Add("start " + g.ScreenPosition.X);
        TouchGestures.TouchHeld += g => events.Add("held " + g.ScreenPosition.X);
        TouchGestures.TouchEnded += g => events.Add("end " + g.ScreenPosition.X);

        _finger.Press(new Vector2(10f, 0f));
        Host.Tick();
        _finger.MoveTo(new Vector2(20f, 0f));
        Host.Tick();
        _finger.Release();
        Host.Tick();
        Host.Tick();

        // The press frame raises start and then held; the release frame raises end without another
        // held, and the last tick raises nothing.
        Assert.Equal(["start 10", "held 10", "held 20", "end 20"], events);
    }

    [Fact]
    public void World_points_come_from_the_screen_to_world_conversion_at_the_asked_distance()
    {
        var asked = new List<Vector3>();
        TouchGestures.ScreenToWorld = screen =>
        {
            asked.Add(screen);
            return new Vector3(screen.X / 100f, screen.Y / 100f, screen.Z - 10f);
        };
        // The distance reaches the conversion as Z, so 40 becomes a depth of 40 - 10 = 30.
        TouchGestures.Distance = 40f;
        TouchGesture? started = null;
        TouchGestures.TouchStarted += g => started = g;

        _finger.Press(new Vector2(300f, 500f));
        Host.Tick();

        Assert.Equal(new Vector3(3f, 5f, 30f), started!.Value.WorldPoint);
        Assert.Equal(new Vector3(3f, 5f, -5f), started.Value.GetWorldPoint(5f));
        // Two requests in all: one at the set distance for WorldPoint and one at 5 for
        // GetWorldPoint.
        Assert.Equal([new Vector3(300f, 500f, 40f), new Vector3(300f, 500f, 5f)], asked);
    }

    [Fact]
    public void Without_a_conversion_world_points_are_the_screen_point_at_the_distance()
    {
        TouchGesture? held = null;
        TouchGestures.TouchHeld += g => held = g;

        _finger.Press(new Vector2(7f, 8f));
        Host.Tick();

        // The screen point passes through unchanged, and Z is 10, the distance in force when none
        // is set.
        Assert.Equal(new Vector3(7f, 8f, 10f), held!.Value.WorldPoint);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_still_hear_the_touch()
    {
        using var log = new CaptureLogSink();
        var heard = 0;
        // The failing handler is subscribed first, because a plain multicast call would stop at
        // its exception and never reach the second one.
        TouchGestures.TouchStarted += _ => throw new InvalidOperationException("bad handler");
        TouchGestures.TouchStarted += _ => heard++;

        _finger.Press(Vector2.One);
        Host.Tick();

        Assert.Equal(1, heard);
        Assert.True(log.Contains("bad handler"));
    }

    [Fact]
    public void A_handler_may_leave_while_the_event_is_raised_without_the_others_missing_it()
    {
        var heard = new List<string>();
        // Declared before it is assigned so that the lambda can refer to itself when it
        // unsubscribes.
        Action<TouchGesture>? once = null;
        once = _ =>
        {
            heard.Add("once");
            TouchGestures.TouchStarted -= once!;
        };
        TouchGestures.TouchStarted += once;
        TouchGestures.TouchStarted += _ => heard.Add("always");

        // Each round releases the finger and ticks again, so the second press counts as a new
        // touch.
        for (var i = 0; i < 2; i++)
        {
            _finger.Press(Vector2.One);
            Host.Tick();
            _finger.Release();
            Host.Tick();
        }

        // In the first round both handlers run although one leaves midway; in the second only the
        // other remains.
        Assert.Equal(["once", "always", "always"], heard);
    }

    [Fact]
    public void Attaching_a_new_host_forgets_the_old_subscribers()
    {
        var heard = 0;
        TouchGestures.TouchStarted += _ => heard++;

        using var next = new EngineHost(new HeadlessBackend());
        InputSystem.Attach(next);
        // The finger has to come from the new host's backend, since _finger still drives the old
        // one. The touch does happen, so zero calls mean the handler was dropped.
        var finger = ((HeadlessBackend)next.Backend).ScriptedPointer;
        finger.Press(Vector2.One);
        next.Tick();

        Assert.Equal(0, heard);
    }
}
