using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;

namespace Tumble.Scenery;

/// <summary>
/// The tank's floor, kept right under the last block: its object's position is the last block's bottom edge and
/// its wall takes that block's tint. It moves only when blocks are appended, so it does no work per frame.
/// </summary>
public sealed class TankFloor : Behaviour
{
    private BlockController? _blocks;
    private SpriteRenderer? _wall;

    /// <summary>The stack the floor lies under, once configured.</summary>
    public BlockController? Blocks => _blocks;

    /// <summary>Scene wiring: the stack to follow and the floor's wall, tinted like the last block's.</summary>
    internal void Configure(BlockController blocks, SpriteRenderer wall)
    {
        Unfollow();
        _blocks = blocks;
        _wall = wall;
        blocks.BlocksAppended += FollowLastBlock;
        FollowLastBlock();
    }

    /// <summary>Moves the floor to the bottom edge of the current last block and gives its wall that tint.</summary>
    public void FollowLastBlock()
    {
        if (_blocks is null || _blocks.Blocks.Count == 0)
        {
            return;
        }

        var last = _blocks.Blocks[^1];
        var position = last.Transform.Position;
        Transform.Position = new Vector3(position.X, position.Y - (Core.BlockHeight / 2f), position.Z);
        if (_wall is not null)
        {
            _wall.Color = last.Tint;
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
