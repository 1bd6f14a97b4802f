/*
 * Checks how WindowArea fits a 9:16 rectangle into a window and converts points between the two.
 */
using System.Numerics;
using SnackLoop.Engine.Raylib.Drawing;

namespace SnackLoop.EndToEnd.Tests.Drawing;

public sealed class WindowAreaTests
{
    /// <summary>
    /// For 800 by 900 the height limits: 900 * 9 / 16 = 506.25 gives width 506, and (800 - 506) / 2
    /// = 147 is left on each side.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(800, 900, 147, 0, 506, 900)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    public void The_drawing_area_is_the_largest_centred_portrait_rectangle(
        int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        Assert.Equal(new WindowArea(x, y, width, height), WindowArea.Fit(windowWidth, windowHeight));
    }

    [Theory]
    [InlineData(147f, 900f, 0f, 0f)]
    [InlineData(653f, 0f, 506f, 900f)]
    [InlineData(400f, 450f, 253f, 450f)]
    [InlineData(10f, 450f, -137f, 450f)]
    public void Window_points_map_into_the_area_with_y_up_and_back(float wx, float wy, float sx, float sy)
    {
        // The area starts at x 147, so window x 10 becomes -137: points outside are not clamped,
        // which lets them map back exactly.
        var area = WindowArea.Fit(800, 900);

        var screen = area.ToScreen(new Vector2(wx, wy));

        Assert.Equal(new Vector2(sx, sy), screen);
        Assert.Equal(new Vector2(wx, wy), area.ToWindow(screen));
    }
}
