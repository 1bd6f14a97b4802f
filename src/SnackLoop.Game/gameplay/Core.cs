using Marlin;
using SnackLoop.Engine.UI;
using Tumble.Screens;

namespace Tumble;

/// <summary>
/// The main scene's root: it holds the gameplay controllers and hands them out, starts them one per frame in a
/// fixed order, derives the depth from the claw's height every physics step, and keeps the all-time count of
/// caught foods with its milestones.
/// </summary>
public sealed partial class Core : MonoSingleton<Core>
{
    /// <summary>Height of one block in world units; depth in metres is −height ÷ this.</summary>
    public const float BlockHeight = 3.42f;

    private Claw? _claw;
    private BlockController? _blocks;
    private ToyController? _toys;
    private UpgradeController? _upgrades;
    private UIController? _ui;
    private DailyBonus? _dailyBonus;
    private NotificationController? _notification;
    private Scenery.ToyMachineLight? _toyMachine;
    private float _depth;
    private Text? _monsterCounter;
    private int _monsters;
    private bool _blocksReady;

    /// <summary>The upgrade controller, or null while no game root exists.</summary>
    public static UpgradeController? Upgrades => HasInstance ? Instance!._upgrades : null;

    /// <summary>The toy controller, or null.</summary>
    public static ToyController? Toys => HasInstance ? Instance!._toys : null;

    /// <summary>The block controller, or null.</summary>
    public static BlockController? Blocks => HasInstance ? Instance!._blocks : null;

    /// <summary>The screen coordinator, or null.</summary>
    public static UIController? UI => HasInstance ? Instance!._ui : null;

    /// <summary>The daily streak, or null.</summary>
    public static DailyBonus? Bonus => HasInstance ? Instance!._dailyBonus : null;

    /// <summary>The claw, or null.</summary>
    public static Claw? Calw => HasInstance ? Instance!._claw : null;

    /// <summary>The current depth in blocks (metres), from the claw's animated height.</summary>
    public float Depth
    {
        get => _depth;
        set => _depth = value;
    }

    /// <summary>True once the start-up sequence has run to its end.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>Scene wiring of the root's references.</summary>
    internal void Configure(CoreWiring wiring)
    {
        _claw = wiring.Claw;
        _blocks = wiring.Blocks;
        _toys = wiring.Toys;
        _upgrades = wiring.Upgrades;
        _ui = wiring.UI;
        _dailyBonus = wiring.DailyBonus;
        _notification = wiring.Notification;
        _toyMachine = wiring.ToyMachine;
        _monsterCounter = wiring.MonsterCounter;
        ToysTokens = new TokenMilestones(nameof(Core), ToysTokenKeys, wiring.FoodTokens) { Track = wiring.TrackToken };
    }

    /// <summary>
    /// Derives the depth, switches the blocks near it on and off, and moves the camera with the claw.
    /// </summary>
    protected override void FixedUpdate()
    {
        // The window of blocks starts being kept once the block controller has switched on the top ones.
        if (_claw is null || !_blocksReady)
        {
            return;
        }

        Depth = _claw.NewClawPosY / -BlockHeight;
        _blocks?.EnableVisibleBlocks();
        _claw.AssignCameraPos();
    }
}
