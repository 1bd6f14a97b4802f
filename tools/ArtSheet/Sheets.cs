/*
 * Lists the contact sheets and sets up the camera they are drawn with. Program goes through All in
 * order, runs each Build under a fresh root and saves the picture under the sheet's name, so names
 * must be unique and valid in a file name.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;

namespace ArtSheet;

/// <summary>
/// The sheets, in order, and the camera they share: 1080 × 1920 pixels at 100 pixels per world unit, so the view
/// spans x −5.4…5.4 and y −9.6…9.6.
/// </summary>
internal static class Sheets
{
    public const int Width = 1080;
    public const int Height = 1920;
    /// <summary>
    /// Follows from the other sizes: 9.6 × 1080 / 1920 = 5.4, so changing one of them means
    /// changing the rest.
    /// </summary>
    public const float HalfWidth = 5.4f;
    public const float HalfHeight = 9.6f;

    public static readonly Color Backdrop = Color.Hex("#2b3358");

    public static IReadOnlyList<Sheet> All { get; } =
    [
        new("foods-1", root => FoodSheets.Page(root, 0)),
        new("foods-2", root => FoodSheets.Page(root, 1)),
        new("foods-64px", FoodSheets.Small),
        new("claw", ClawSheet.Build),
        new("blocks", BlockSheet.Build),
        new("tank", TankPreview.Build, TankPreview.HalfHeight),
        new("ui", UiSheet.Build),
        new("icons", IconSheet.Build),
        new("screens", ScreenPreview.Build, TankPreview.HalfHeight),
    ];

    public static Camera CreateCamera()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        // Only a starting value, since Program sets each sheet's own half-height before drawing
        // it.
        camera.OrthographicSize = HalfHeight;
        camera.BackgroundColor = Backdrop;
        return camera;
    }
}
