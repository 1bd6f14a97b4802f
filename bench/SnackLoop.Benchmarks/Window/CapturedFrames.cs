using SnackLoop.Engine.Rendering;
using SnackLoop.Benchmarks.Game;

namespace SnackLoop.Benchmarks.Window;

/// <summary>
/// Frames of the real game, captured headless as the window backend would be handed them: the idle main
/// screen, and a dive at the bottom of the deepest stack with the claw rising among the foods.
/// </summary>
internal static class CapturedFrames
{
    public static (DrawList Frame, Color Background) MainScreen()
    {
        using var rig = GameRig.Launch(1);
        rig.Host.Step(3);
        return Capture();
    }

    public static (DrawList Frame, Color Background) Dive()
    {
        using var rig = GameRig.Launch(999);
        rig.RiseFromTheBottom();
        rig.Host.Step(2);
        return Capture();
    }

    // The composer's list is reused frame after frame, so the capture is a copy of this frame's commands.
    private static (DrawList, Color) Capture()
    {
        var composer = new FrameComposer();
        var copy = new DrawList();
        foreach (ref readonly var command in composer.Compose().Commands)
        {
            copy.Add(command);
        }

        return (copy, composer.BackgroundColor);
    }
}
