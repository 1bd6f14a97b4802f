using SnackLoop.Engine.Core;
using SnackLoop.Engine.Physics2D;
using SnackLoop.Engine.Rendering;

namespace Tumble;

/// <summary>The scene pieces of the claw.</summary>
internal sealed record ClawParts
{
    /// <summary>The transform the camera sits on; the dive moves it, and the claw rig moves with it.</summary>
    public required Transform Camera { get; init; }

    /// <summary>Where caught foods hang.</summary>
    public required Transform Point { get; init; }

    public required SpriteRenderer Snipe { get; init; }

    public required Sprite X2New { get; init; }

    public required Sprite X2Old { get; init; }

    public required LineRenderer Cable { get; init; }

    public required Transform ContactPoint1 { get; init; }

    public required Transform ContactPoint2 { get; init; }

    public required SpriteRenderer RightClaw { get; init; }

    public required SpriteRenderer LeftClaw { get; init; }

    public required SpriteRenderer CenterClaw { get; init; }

    public required Claw.ClawSkin CommonSkin { get; init; }

    public required Claw.ClawSkin GoldSkin { get; init; }

    public required GameObject AlarmBulb { get; init; }

    public required SpriteRenderer BulbBlink { get; init; }

    public required BoxCollider2D CatchZone { get; init; }

    public required Rigidbody2D Body { get; init; }

    /// <summary>Seconds the dive waits for the main screen's decorations when that screen does not say.</summary>
    public float DefaultHideDelay { get; init; }
}
