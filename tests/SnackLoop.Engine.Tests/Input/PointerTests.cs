/*
 * Scripts a finger and checks the static Pointer class frame by frame: state, edges, movement,
 * press point and the claim on a press. Each test acts on the scripted pointer and then ticks the
 * host, which takes in the input. Frames are written as short strings, so a whole sequence is
 * compared at once.
 */
using System.Numerics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Input;

namespace SnackLoop.Engine.Tests.Input;

public sealed class PointerTests : EngineFixture
{
    public PointerTests() => InputSystem.Attach(Host);

    [Fact]
    public void Each_frame_reads_the_finger_once_with_edges_movement_and_the_press_point()
    {
        var finger = ((HeadlessBackend)Host.Backend).ScriptedPointer;
        var frames = new List<string>();
        // The parts are the state, the edges, the position, the movement after d and the press
        // point after p. A frame without an edge leaves two spaces in a row.
        void Frame()
        {
            Host.Tick();
            var edges = (Pointer.WentDown ? "+" : string.Empty) + (Pointer.WentUp ? "-" : string.Empty);
            frames.Add($"{(Pointer.IsDown ? "down" : "up")} {edges}"
                + $" {Pointer.Position.X},{Pointer.Position.Y} d{Pointer.Delta.X},{Pointer.Delta.Y}"
                + $" p{Pointer.PressPosition.X},{Pointer.PressPosition.Y}");
        }

        // Movement is measured from the starting point 0,0, so the first frame reports 10,10; the
        // press point stays 0,0 until a press.
        finger.MoveTo(new Vector2(10f, 10f));
        Frame();
        finger.Press(new Vector2(20f, 30f));
        Frame();
        finger.MoveTo(new Vector2(25f, 50f));
        Frame();
        // A second frame without movement must bring the delta back to zero, while the position
        // stays.
        Frame();
        finger.Release();
        Frame();

        Assert.Equal(
            [
                "up  10,10 d10,10 p0,0",
                "down + 20,30 d10,20 p20,30",
                "down  25,50 d5,20 p20,30",
                "down  25,50 d0,0 p20,30",
                "up - 25,50 d0,0 p20,30",
            ],
            frames);
    }

    [Fact]
    public void Claiming_a_press_lasts_until_the_next_press()
    {
        var finger = ((HeadlessBackend)Host.Backend).ScriptedPointer;

        // With no press under way there is nothing to claim, so the call has no effect.
        Pointer.ClaimPress();
        Assert.False(Pointer.PressClaimed);

        finger.Press(Vector2.One);
        Host.Tick();
        Pointer.ClaimPress();
        finger.Release();
        Host.Tick();
        // The claim outlives the release, so code that reacts to the finger going up can still see
        // it.
        Assert.True(Pointer.PressClaimed);

        finger.Press(Vector2.One);
        Host.Tick();
        Assert.False(Pointer.PressClaimed);
    }

    /// <summary>
    /// Changes that fall between two frames are spread over later ones. Two taps before one frame
    /// need four frames: down, up, down, up.
    /// </summary>
    [Theory]
    [InlineData("press,_,release,_", "down +|down|up -|up")]
    [InlineData("tap,_,_", "down +|up -|up")]
    [InlineData("press,release press,_", "down +|up -|down +")]
    [InlineData("tap tap,_,_,_,_", "down +|up -|down +|up -|up")]
    public void A_click_between_two_frames_is_down_for_one_frame_and_up_the_next(string script, string expected)
    {
        // Each comma-separated group is what the finger does before one frame.
        var finger = ((HeadlessBackend)Host.Backend).ScriptedPointer;
        var frames = new List<string>();
        foreach (var group in script.Split(','))
        {
            foreach (var action in group.Split(' '))
            {
                // An underscore matches no case, so that frame passes without new input.
                switch (action)
                {
                    case "press": finger.Press(Vector2.One); break;
                    case "release": finger.Release(); break;
                    case "tap": finger.Tap(Vector2.One); break;
                }
            }

            Host.Tick();
            // TrimEnd removes the space left behind when the frame has no edge.
            frames.Add(((Pointer.IsDown ? "down" : "up") + " " + (Pointer.WentDown ? "+" : string.Empty)
                + (Pointer.WentUp ? "-" : string.Empty)).TrimEnd());
        }

        Assert.Equal(expected, string.Join('|', frames));
    }
}
