using System.Numerics;

namespace Tumble.Content.Art.Claw;

/// <summary>
/// The frame every claw part is drawn in: all parts share one canvas, so placing the body and both prongs at the
/// same point assembles the claw.
/// </summary>
internal static class ClawRig
{
    public const int Width = 160;
    public const int Height = 176;

    /// <summary>Where the cable attaches, in canvas pixels (image space, y down).</summary>
    public static readonly Vector2 Eye = new(80, 16);

    public static readonly Vector2 HubCenter = new(80, 58);
    public static readonly Vector2 HubRadii = new(40, 26);
    public static readonly Vector2 LeftHinge = new(50, 78);
    public static readonly Vector2 RightHinge = new(110, 78);
}
