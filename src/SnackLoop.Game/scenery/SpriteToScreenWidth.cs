using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;

namespace Tumble.Scenery;

/// <summary>
/// Stretches its sprite, when it starts, to twice the visible width of the screen so that it reaches past both
/// edges whatever the screen's shape; the height stays as it was.
/// </summary>
public sealed class SpriteToScreenWidth : Behaviour
{
    /// <summary>The drawn width for the main camera: 2 × its visible width, in world units; 0 without one.</summary>
    public static float TargetWidth() =>
        Camera.Main is { } camera ? 2f * (2f * camera.OrthographicSize * Screen.Width / Screen.Height) : 0f;

    /// <inheritdoc />
    protected override void Start()
    {
        if (GameObject.GetComponent<SpriteRenderer>() is not { } sprite)
        {
            return;
        }

        sprite.Size = new Vector2(TargetWidth(), sprite.DrawnSize.Y);
    }
}
