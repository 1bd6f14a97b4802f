using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;

namespace Tumble.Scenery;

/// <summary>
/// The tank's floor, kept right under the last block: its object's position is the last block's bottom edge, its
/// wall takes that block's tint and its bed a share of it that grows as the tint darkens, so the sand sinks into the
/// gloom of the deep. It moves only when blocks are appended, so it does no work per frame.
/// </summary>
public sealed class TankFloor : Behaviour
{
    private BlockController? _blocks;
    private SpriteRenderer? _wall;
    private SpriteRenderer? _bed;
    private float _shade;

    /// <summary>
    /// Scene wiring: the stack to follow, the floor's wall (tinted like the last block's) and its bed, which takes
    /// up to <paramref name="shade"/> (0-1) of the tint: all of that share under a black tint, none under white.
    /// </summary>
    internal void Configure(BlockController blocks, SpriteRenderer wall, SpriteRenderer bed, float shade)
    {
        Unfollow();
        _blocks = blocks;
        _wall = wall;
        _bed = bed;
        _shade = shade;
        blocks.BlocksAppended += FollowLastBlock;
        FollowLastBlock();
    }

    /// <summary>Moves the floor to the bottom edge of the current last block and tints it after that block.</summary>
    public void FollowLastBlock()
    {
        if (_blocks is null || _blocks.Blocks.Count == 0)
        {
            return;
        }

        var last = _blocks.Blocks[^1];
        var position = last.Transform.Position;
        Transform.Position = new Vector3(position.X, position.Y - (Core.BlockHeight / 2f), position.Z);
        var tint = last.Tint;
        if (_wall is not null)
        {
            _wall.Color = tint;
        }

        if (_bed is not null)
        {
            var luma = (0.3f * tint.R) + (0.59f * tint.G) + (0.11f * tint.B);
            _bed.Color = Color.Lerp(Color.White, tint.WithAlpha(1f), _shade * (1f - luma));
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Unfollow();

    private void Unfollow()
    {
        if (_blocks is not null)
        {
            _blocks.BlocksAppended -= FollowLastBlock;
        }
    }
}
