using System.Numerics;

namespace SnackLoop.Engine.Rendering;

/// <summary>Cheap tests that let world renderers skip drawing what lies wholly outside the drawing area.</summary>
public static class ScreenCulling
{
    /// <summary>
    /// False only when a quad of <paramref name="size"/> pixels anchored at <paramref name="position"/> cannot
    /// touch a drawing area of <paramref name="screen"/> pixels, whatever its pivot and rotation.
    /// </summary>
    public static bool MayBeVisible(Vector2 position, Vector2 size, Vector2 screen)
    {
        var reach = size.X + size.Y;
        return position.X + reach >= 0f && position.X - reach <= screen.X
            && position.Y + reach >= 0f && position.Y - reach <= screen.Y;
    }
}
