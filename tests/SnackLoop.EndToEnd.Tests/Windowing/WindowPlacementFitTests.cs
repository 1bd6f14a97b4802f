using SnackLoop.Engine.Raylib.Windowing;

namespace SnackLoop.EndToEnd.Tests.Windowing;

public sealed class WindowPlacementFitTests
{
    public static TheoryData<string, WindowPlacement, FrameRoom, (int, int), WindowPlacement?, WindowPlacement> Cases =>
        new()
        {
            // The usual window on a tall screen: as asked, centred.
            { "fits as asked", new(0, 0, 1080, 1920), FrameRoom.None, (540, 960), null, new(270, 480, 540, 960) },

            // An 800x600 screen: the whole window on it, still 9:16.
            { "small screen", new(0, 0, 800, 600), FrameRoom.None, (540, 960), null, new(231, 0, 338, 600) },

            // A panel at the top and a window manager's frame: below the panel, the frame's room kept free.
            { "panel and frame", new(0, 30, 800, 570), FrameRoom.Usual, (540, 960), null, new(252, 66, 296, 526) },

            // Where the window closed, at the size it closed at.
            { "back where it closed", new(0, 0, 1920, 1080), FrameRoom.None, (300, 533), new(40, 30, 300, 533),
                new(40, 30, 300, 533) },

            // A place that fell off the screen (a monitor unplugged): centred instead.
            { "off the screen", new(0, 0, 1920, 1080), FrameRoom.None, (300, 533), new(3000, 30, 300, 533),
                new(810, 273, 300, 533) },

            // A shape of its own (a window manager that ignored the 9:16 hint, a test window) is kept.
            { "own shape", new(0, 0, 1920, 1080), FrameRoom.None, (600, 600), null, new(660, 240, 600, 600) },

            // A wide, short screen: the height rules.
            { "wide screen", new(100, 0, 1280, 400), FrameRoom.None, (1080, 1920), null, new(627, 0, 225, 400) },

            // A silly screen still gets the smallest window.
            { "tiny screen", new(0, 0, 60, 60), FrameRoom.None, (540, 960), null, new(0, 0, 90, 160) },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_window_opens_whole_on_the_work_area_in_the_shape_asked_for(string name, WindowPlacement area, FrameRoom frame,
        (int Width, int Height) asked, WindowPlacement? previous, WindowPlacement expected)
    {
        var placed = WindowPlacement.Fit(area, frame, asked.Width, asked.Height, previous);

        Assert.True(expected == placed, name + ": " + placed);
        Assert.InRange(placed.Width / (double)placed.Height, (asked.Width / (double)asked.Height) - 0.01,
            (asked.Width / (double)asked.Height) + 0.01);
    }
}
