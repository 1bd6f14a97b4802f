namespace SnackLoop.Engine.Physics2D;

/// <summary>Two colliders that overlap, in a fixed order so that (a, b) and (b, a) are the same pair.</summary>
internal readonly struct ColliderPair : IEquatable<ColliderPair>
{
    public ColliderPair(Collider2D first, Collider2D second)
    {
        if (first.InstanceId <= second.InstanceId)
        {
            A = first;
            B = second;
        }
        else
        {
            A = second;
            B = first;
        }
    }

    public Collider2D A { get; }

    public Collider2D B { get; }

    public bool Equals(ColliderPair other) => ReferenceEquals(A, other.A) && ReferenceEquals(B, other.B);

    public override bool Equals(object? obj) => obj is ColliderPair other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(A.InstanceId, B.InstanceId);
}
