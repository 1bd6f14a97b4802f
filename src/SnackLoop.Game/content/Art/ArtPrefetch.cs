namespace Tumble.Content.Art;

/// <summary>
/// Draws the art a launch shows first on a worker while the window opens, so that the loading and main scenes
/// find their sprites made instead of drawing a hundred foods and panels in the frame that builds them. The
/// drawings are plain code over local seeds, and the sprite caches are safe across threads: a scene that asks for
/// a sprite the worker has not reached yet draws it itself, and whichever finishes first is the one kept. A fault
/// in a drawing shows where the scene draws it, as it always has.
/// </summary>
public static class ArtPrefetch
{
    // The loading screen's families first, then what the main screen adds; seasonal art waits for its season.
    private static readonly string[] FirstShown = ["ui", "icons", "foods", "claw", "blocks"];

    /// <summary>Starts drawing; the task ends once every family is drawn.</summary>
    public static Task Start() => Task.Run(() =>
    {
        foreach (var group in FirstShown)
        {
            _ = ArtCatalog.Group(group);
        }
    });
}
