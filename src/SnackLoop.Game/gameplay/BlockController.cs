using System.Globalization;
using SnackLoop.Engine.Core;

namespace Tumble;

/// <summary>
/// The machine's stack of blocks, one per metre from the top. It appends blocks below the last one as the depth
/// upgrade grows, and keeps only the blocks within <see cref="BlockEnableStep"/> of the current depth active. The
/// blocks the claw has left far behind give their pieces back to the template for the blocks coming into view, so
/// the built tank stays the size of what is in view however deep the stack grows and however fast the claw moves.
/// </summary>
public sealed class BlockController : Behaviour
{
    /// <summary>Depth from which new blocks take four random kinds instead of the kinds of their depth.</summary>
    public const int RandomKindsFromDepth = 1000;

    private readonly List<BackgroundBlock> _blocks = [];
    private readonly List<BackgroundBlock> _enabledBlocks = [];
    private readonly List<BackgroundBlock> _builtBlocks = [];
    private int _blockEnableStep = 3;
    private float _depth;
    private IBlockTemplate? _blockPrefab;
    private ToyController? _toyController;
    private GameColors _colorConfig = new();

    /// <summary>Raised once after <see cref="InstantiateAdditionalBlocks"/> has appended its blocks.</summary>
    public event Action? BlocksAppended;

    /// <summary>What the blocks are built from.</summary>
    internal IBlockTemplate? Template => _blockPrefab;

    /// <summary>Every block; the index is the block's depth.</summary>
    public IReadOnlyList<BackgroundBlock> Blocks => _blocks;

    /// <summary>The blocks switched on, the top block first.</summary>
    public IReadOnlyList<BackgroundBlock> EnabledBlocks => _enabledBlocks;

    /// <summary>Half the height of the active window, in blocks.</summary>
    public int BlockEnableStep => _blockEnableStep;

    /// <summary>The blocks whose pieces are built now, in the order they were built.</summary>
    public IReadOnlyList<BackgroundBlock> BuiltBlocks => _builtBlocks;

    /// <summary>Scene wiring: the first blocks, the window, the template, the toys and the tint table.</summary>
    internal void Configure(IEnumerable<BackgroundBlock> firstBlocks, int blockEnableStep, IBlockTemplate template,
        ToyController toys, GameColors colors)
    {
        _blocks.Clear();
        _blocks.AddRange(firstBlocks);
        foreach (var block in _blocks)
        {
            block.JoinStack(this);
        }

        _blockEnableStep = blockEnableStep;
        _blockPrefab = template;
        _toyController = toys;
        _colorConfig = colors;
    }

    /// <summary>
    /// Switches on the top <see cref="BlockEnableStep"/> blocks, and has the template make the pieces of as many
    /// blocks as can be built at once during a dive, so no dive at any depth has to make any.
    /// </summary>
    public void Init()
    {
        if (_blockPrefab is not null && _toyController is { ToysPrefabs.Count: > 0 } toys)
        {
            // The top block, the blocks kept around the claw, and a window's worth coming into view as they go.
            var blocks = (2 * KeptBuiltAround) + 2 + _blockEnableStep;
            _blockPrefab.Prepare(blocks, toys.MostKindsPerBlock, toys.ToysPrefabs[0]);
        }

        for (var i = 0; i < _blockEnableStep && i < _blocks.Count; i++)
        {
            _blocks[i].GameObject.SetActive(true);
            if (!_enabledBlocks.Contains(_blocks[i]))
            {
                _enabledBlocks.Add(_blocks[i]);
            }
        }
    }

    /// <summary>How many blocks each side of the claw keep their pieces between runs.</summary>
    public int KeptBuiltAround => _blockEnableStep * 2;

    /// <summary>
    /// Gives back the pieces of every switched-off block more than <see cref="KeptBuiltAround"/> blocks from the
    /// current depth (but a block with a food on the claw); it is built again as the claw reaches it. The window
    /// does the same on every physics step, so this costs as little at the bottom of ten thousand blocks as at the
    /// top of thirty.
    /// </summary>
    public void ReleaseFarBlocks() => ReleaseFarBlocks(Core.HasInstance ? Core.Instance!.Depth : 0f);

    /// <summary>The same around <paramref name="depth"/> (metres).</summary>
    internal void ReleaseFarBlocks(float depth)
    {
        // A block that gives its pieces back leaves the list, so the walk goes from its end.
        for (var i = _builtBlocks.Count - 1; i >= 0; i--)
        {
            var block = _builtBlocks[i];
            if (!block.GameObject.ActiveSelf && MathF.Abs(depth - block.Depth) > KeptBuiltAround)
            {
                block.Release();
            }
        }
    }

    /// <summary>A block of the stack has been built.</summary>
    internal void OnBuilt(BackgroundBlock block) => _builtBlocks.Add(block);

    /// <summary>A block of the stack has given its pieces back.</summary>
    internal void OnReleased(BackgroundBlock block) => _builtBlocks.Remove(block);

    /// <summary>The same as <see cref="EnableVisibleBlocks()"/>.</summary>
    public void CustomUpdate() => EnableVisibleBlocks();

    /// <summary>
    /// Switches on the blocks around the current depth and off those that left the window (never the top one).
    /// </summary>
    public void EnableVisibleBlocks() => EnableVisibleBlocks(Core.HasInstance ? Core.Instance!.Depth : 0f);

    /// <summary>Switches the window of blocks around <paramref name="depth"/> (metres).</summary>
    internal void EnableVisibleBlocks(float depth)
    {
        _depth = depth;
        var b = (int)_depth;
        var n = _blocks.Count;
        for (var i = _enabledBlocks.Count - 1; i >= 1; i--)
        {
            var block = _enabledBlocks[i];
            if (MathF.Abs(_depth - block.Depth) > _blockEnableStep)
            {
                block.GameObject.SetActive(false);
                _enabledBlocks.RemoveAt(i);
            }
        }

        // The blocks the claw has left behind give their pieces back first, for the blocks coming into view.
        ReleaseFarBlocks(_depth);
        var end = Math.Clamp(b + _blockEnableStep, 0, n);
        for (var i = Math.Clamp(b - _blockEnableStep, 0, n); i < end; i++)
        {
            // A block of the range more than the step away (its first, for a depth between two blocks) would be
            // switched off again at the next step, so it is left off.
            var block = _blocks[i];
            if (!block.GameObject.ActiveSelf && MathF.Abs(_depth - block.Depth) <= _blockEnableStep)
            {
                block.GameObject.SetActive(true);
                _enabledBlocks.Add(block);
            }
        }
    }

    /// <summary>
    /// Appends <paramref name="amount"/> blocks below the last one, 3.42 units apart, each holding the kinds of its
    /// depth (four random kinds from depth 1,000), labelled, priced by depth and tinted from the table.
    /// </summary>
    public void InstantiateAdditionalBlocks(int amount)
    {
        if (amount <= 0 || _blocks.Count == 0 || _blockPrefab is null || _toyController is null)
        {
            return;
        }

        var last = _blocks[^1];
        var y = last.Transform.Position.Y;
        var depth = (int)last.Depth + 1;
        for (var i = 0; i < amount; i++)
        {
            var holder = new GameObject("Block " + depth.ToString(CultureInfo.InvariantCulture));
            holder.SetActive(false);
            holder.Transform.SetParent(Transform, keepWorld: false);
            y -= Core.BlockHeight;
            holder.Transform.Position = new System.Numerics.Vector3(0f, y, 0f);
            // The block takes its pieces when it first comes into view, during a dive.
            holder.Transform.ReserveChildren(1);
            var block = holder.AddComponent<BackgroundBlock>();
            block.UseTemplate(_blockPrefab);
            block.JoinStack(this);
            block.Depth = depth;
            block.DestroySpawnedToys();
            block.ToysList.AddRange(depth < RandomKindsFromDepth
                ? _toyController.GetToysWithDepth(depth)
                : _toyController.GetRandomToyList());
            block.SpawnAssignedToys();
            block.SetTextForAdditionalBlocks();
            block.InitPriceAdditionalBlock(depth);
            _blocks.Add(block);
            _enabledBlocks.Add(block);
            block.Tint = _colorConfig.At(depth);
            depth++;
        }

        BlocksAppended?.Invoke();
    }
}
