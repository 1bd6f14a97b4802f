using System.Globalization;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;

namespace Tumble;

/// <summary>
/// One metre of the machine's tank: a picture tinted by depth, side and middle decorations, a depth label every
/// 5 m, and one dormant instance of each food kind of its depth. Its pieces are built from the template when it
/// is needed, so blocks far from the camera are one empty object each; a block the claw has left behind gives its
/// pieces back to the template and is built again, the same, when it is needed again.
/// </summary>
public sealed partial class BackgroundBlock : Behaviour
{
    private const int LabelEvery = 5;
    private const float LeftDecorationDraw = 0.3f;
    private const float MiddleDecorationDraw = 0.6f;

    private IBlockTemplate? _template;
    private BlockController? _stack;
    private BlockParts? _parts;
    private string? _labelText;
    private IReadOnlyList<Sprite> _middleSprites = [];
    private IReadOnlyList<Sprite> _sideSprites = [];
    private SpriteRenderer? _leftBorder;
    private SpriteRenderer? _rightBorder;
    private SpriteRenderer? _middleBorder;
    private WorldText? _depthText;
    private float _depth;
    private SpriteRenderer? _blockSpriteRenderer;
    private SpriteRenderer? _picture;
    private Color _tint = Color.White;
    private bool _built;

    // The decorations the block drew the first time it ran (null: the border keeps the template's own), so a
    // block built again shows the same ones without drawing again.
    private Sprite? _leftPick;
    private Sprite? _rightPick;
    private Sprite? _middlePick;
    private bool _decorated;

    /// <summary>The block's depth in metres, equal to its index in the stack.</summary>
    public float Depth
    {
        get => _depth;
        set
        {
            _depth = value;
            // Made once, with the block, rather than each time the block is built during a dive.
            _labelText = _depth.ToString(CultureInfo.InvariantCulture) + "m\u2014";
        }
    }

    /// <summary>Whether the block's pieces exist yet.</summary>
    public bool IsBuilt => _built;

    /// <summary>The depth label, once built.</summary>
    public WorldText? DepthText => _depthText;

    /// <summary>The block's own picture, once built.</summary>
    public SpriteRenderer? Picture => _picture;

    /// <summary>The colour the block's picture is tinted with.</summary>
    public Color Tint
    {
        get => _tint;
        set
        {
            _tint = value;
            if (_picture is not null)
            {
                _picture.Color = value;
            }
        }
    }

    /// <summary>Sets the template the block is built from (before its first activation).</summary>
    internal void UseTemplate(IBlockTemplate template) => _template = template;

    /// <summary>The stack the block belongs to, which keeps count of the blocks that are built.</summary>
    internal void JoinStack(BlockController stack) => _stack = stack;

    /// <summary>Template wiring: the block's pieces.</summary>
    internal void Configure(BlockParts parts)
    {
        _parts = parts;
        _spawnedToysList = parts.Foods;
        _picture = parts.Picture;
        _picture.Color = _tint;
        _leftBorder = parts.LeftBorder;
        _rightBorder = parts.RightBorder;
        _middleBorder = parts.MiddleBorder;
        _depthText = parts.DepthText;
        _sideSprites = parts.SideSprites;
        _middleSprites = parts.MiddleSprites;
        _spawnPoints = parts.SpawnPoints;
        _toyHolder = parts.ToyHolder;
    }

    /// <summary>Builds the block's pieces and its foods if that has not happened yet.</summary>
    public void EnsureBuilt()
    {
        if (_built || _template is null)
        {
            return;
        }

        _built = true;
        _template.Build(this);
        _stack?.OnBuilt(this);
        if (_decorated)
        {
            SetTextForAdditionalBlocks();
            _blockSpriteRenderer = _picture;
            ShowDecorations();
        }

        if (_spawnPending)
        {
            _spawnPending = false;
            SpawnAssignedToys();
        }

        if (_pendingPrice is { } price)
        {
            _pendingPrice = null;
            PriceToys(price);
        }
    }

    /// <summary>
    /// The label of a block made during play: "35m—" every 5 m, hidden elsewhere and at the surface, where
    /// nothing has been dived yet and a "0m—" plate would read like a placeholder.
    /// </summary>
    public void SetTextForAdditionalBlocks()
    {
        if (_depthText is null)
        {
            return;
        }

        _depthText.Text = _labelText ?? "";
        _depthText.GameObject.SetActive(_depth > 0f && (int)_depth % LabelEvery == 0 && _depth == MathF.Floor(_depth));
    }

    /// <summary>Gives each border a random decoration when its draw wins; a losing border keeps its own.</summary>
    public void SetupSideSprites()
    {
        if (_sideSprites.Count > 0)
        {
            _leftPick = PickDecoration(_leftBorder, _sideSprites, LeftDecorationDraw);
            _rightPick = PickDecoration(_rightBorder, _sideSprites, LeftDecorationDraw);
        }

        if (_middleSprites.Count > 0)
        {
            _middlePick = PickDecoration(_middleBorder, _middleSprites, MiddleDecorationDraw);
        }

        _decorated = true;
        ShowDecorations();
    }

    /// <summary>
    /// Gives back the block's pieces and its foods, keeping what it needs to be built again the same: its kinds,
    /// their price, its tint, its label and the decorations it drew. Placed foods go back to waiting, and the run
    /// places them again, the same, if the block comes back into view (the claw catches only on its way up, past
    /// the blocks it leaves behind, so a caught food is not placed again); a block with a food on the claw or falling
    /// off it leaves that food to the run, which gives it back at its reset.
    /// </summary>
    public void Release()
    {
        var toys = Core.Toys;
        if (!_built || _parts is null || (toys is null && AnyFoodAway()) || _template?.CanRebuild(this) != true)
        {
            return;
        }

        if (ToysPlaced)
        {
            ToysPlaced = false;
            toys?.OnBlockReleased(this);
        }

        KeepHeadings();
        foreach (var toy in _spawnedToysList)
        {
            if (toy.IsAway)
            {
                toys!.KeepLoose(toy);
                continue;
            }

            toy.Reset();
            _template.GiveBack(toy);
        }

        _spawnedToysList.Clear();
        _spawnedToysList = NoFoods;
        _template.GiveBack(_parts);
        _built = false;
        _spawnPending = _toysList.Count > 0;
        _pendingPrice = _price;
        _parts = null;
        _picture = _blockSpriteRenderer = _leftBorder = _rightBorder = _middleBorder = null;
        _depthText = null;
        _sideSprites = _middleSprites = [];
        _spawnPoints = [];
        _toyHolder = null;
        _stack?.OnReleased(this);
    }

    /// <inheritdoc />
    protected override void Awake() => EnsureBuilt();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        // A block given back while out of the window is built again before it shows.
        EnsureBuilt();
        Core.Toys?.OnBlockShown(this);
    }

    /// <summary>The first time the block runs: its label, its picture and its decorations.</summary>
    protected override void Start()
    {
        SetTextForAdditionalBlocks();
        _blockSpriteRenderer = _picture;
        SetupSideSprites();
    }

    private static Sprite? PickDecoration(SpriteRenderer? border, IReadOnlyList<Sprite> sprites, float draw) =>
        border is not null && GameRandom.Value > draw ? sprites.RandomElement() : null;

    private void ShowDecorations()
    {
        Show(_leftBorder, _leftPick);
        Show(_rightBorder, _rightPick);
        Show(_middleBorder, _middlePick);
    }

    private static void Show(SpriteRenderer? border, Sprite? pick)
    {
        if (border is not null && pick is not null)
        {
            border.Sprite = pick;
        }
    }
}
