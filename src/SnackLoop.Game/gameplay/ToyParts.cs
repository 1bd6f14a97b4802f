using SnackLoop.Engine.Core;
using SnackLoop.Engine.Physics2D;
using SnackLoop.Engine.Rendering;

namespace Tumble;

/// <summary>The pieces of one food instance, as its builder made them.</summary>
internal sealed record ToyParts
{
    public required SpriteRenderer Picture { get; init; }

    public required SpriteRenderer Shadow { get; init; }

    public required HingeJoint2D Joint { get; init; }

    public required Rigidbody2D Body { get; init; }

    public required BoxCollider2D Collider { get; init; }

    /// <summary>Makes the money labels of this food.</summary>
    public required IMoneyLabelFactory MoneyLabels { get; init; }

    /// <summary>The world heights (lowest, highest) between which a collected food's price pops.</summary>
    public required System.Numerics.Vector2 CollectLabelHeights { get; init; }

    /// <summary>Makes the coin effect of a bad roll under the given parent.</summary>
    public required Func<Transform, GameObject> BadParticles { get; init; }

    /// <summary>Makes the coin effect of a good roll under the given parent.</summary>
    public required Func<Transform, GameObject> GoodParticles { get; init; }
}
