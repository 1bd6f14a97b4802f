/*
 * Turns each live particle into at most one screen quad, working out its colour and size from its
 * age at draw time. It only reads the pool the simulation fills, in slots 0 to AliveCount - 1.
 */
using System.Numerics;

namespace SnackLoop.Engine.Rendering;

public sealed partial class ParticleEffect
{
    /// <inheritdoc />
    protected internal override void Emit(DrawList list, FrameProjection camera)
    {
        if (AliveCount == 0)
        {
            return;
        }

        var transform = Transform;
        var world = SimulationSpace == ParticleSpace.World;
        var toWorld = transform.LocalToWorldMatrix;
        var z = transform.Position.Z;
        var sizeScale = MathF.Abs(transform.LossyScale.X) * camera.PixelsPerWorldUnit;
        var turn = world ? 0f : transform.EulerAngles.Z;
        var pivot = Sprite?.Pivot ?? new Vector2(0.5f);
        // Height over width, so a sprite 2 wide and 1 high gives 0.5; the floor keeps a zero width
        // from dividing by zero.
        var aspect = Sprite is { } sprite ? sprite.WorldSize.Y / MathF.Max(0.0001f, sprite.WorldSize.X) : 1f;
        for (var i = 0; i < AliveCount; i++)
        {
            ref readonly var p = ref _particles[i];
            // Stays below 1, because ageing removes a particle once Age reaches Lifetime.
            var t = p.Age / p.Lifetime;
            var color = ColorOverLife.Evaluate(t);
            if (color.A <= 0f)
            {
                continue;
            }

            var position = world
                ? new Vector3(p.Position, z)
                : Vector3.Transform(new Vector3(p.Position, 0f), toWorld);
            var side = (StartSize + ((EndSize - StartSize) * t)) * sizeScale;
            var size = new Vector2(side, side * aspect);
            list.AddQuad(Sprite, camera.WorldToScreen(position), size, pivot, p.Rotation + turn, color);
        }
    }
}
