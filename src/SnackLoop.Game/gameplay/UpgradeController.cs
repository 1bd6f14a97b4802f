using System.Globalization;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;
using Tumble.Tuning;

namespace Tumble;

/// <summary>
/// Sells the upgrades of the upgrade table (foods per dive, depth, offline earnings) for balance money along one shared price
/// table, up to level 999; on every idle one button may offer its next level for a rewarded video. Depth levels
/// also grow the stack of blocks.
/// </summary>
public sealed partial class UpgradeController : Behaviour
{
    /// <summary>Base price of every upgrade.</summary>
    public const int BasePrice = 85;

    /// <summary>Price growth per level.</summary>
    public const float PriceCoefficient = 1.177f;

    private const int LowestStoredLevel = 1;

    private List<UpgradeButton> _upgradesButtons = [];
    private float _freeUpgradeChance;
    private float _offlineEarningsPerSecond;
    private BlockController? _blocks;
    private int _debugDepth;
    private int _levelCount = 1000;
    private int _blocksPerIteration = 10;
    private int _optimizedDepth = 2;
    private bool _isInitialized;
    private readonly Dictionary<UpgradeType, Upgrade> _upgrades = [];

    /// <summary>The depth button.</summary>
    public UpgradeButton DepthButton => _upgradesButtons[UpgradeTable.IndexOf(UpgradeType.depth)];

    /// <summary>The toys button.</summary>
    public UpgradeButton ToysButton => _upgradesButtons[UpgradeTable.IndexOf(UpgradeType.toys)];

    /// <summary>The offline button.</summary>
    public UpgradeButton OfflineButton => _upgradesButtons[UpgradeTable.IndexOf(UpgradeType.offline)];

    /// <summary>The buttons, in the order of the upgrade table.</summary>
    public IReadOnlyList<UpgradeButton> Buttons => _upgradesButtons;

    /// <summary>Money per second that accrues while the game is away.</summary>
    public float OfflineEarningsPerSecond => _offlineEarningsPerSecond;

    /// <summary>How many foods one dive may catch.</summary>
    public Upgrade ToyCountUpgrade => _upgrades[UpgradeType.toys];

    /// <summary>How deep the claw dives (its value is a block index).</summary>
    public Upgrade DepthUpgrade => _upgrades[UpgradeType.depth];

    /// <summary>Offline money per minute.</summary>
    public Upgrade OfflineEarningUpgrade => _upgrades[UpgradeType.offline];

    /// <summary>True once <see cref="Init"/> has run.</summary>
    public bool IsInitialized => _isInitialized;

    /// <summary>The depth milestones of the token-based attribution service.</summary>
    public TokenMilestones DepthTokens { get; private set; } = new(nameof(UpgradeController), DepthTokenKeys, null);

    /// <summary>The number of levels of every upgrade.</summary>
    public int LevelCount => _levelCount;

    /// <summary>Scene wiring: the buttons, the free-offer setting, the blocks and the depth tokens.</summary>
    internal void Configure(UpgradeControllerWiring wiring)
    {
        _upgradesButtons = [.. wiring.Buttons];
        _freeUpgradeChance = wiring.FreeUpgradeChance;
        _blocks = wiring.Blocks;
        _debugDepth = wiring.DebugDepth;
        DepthTokens = new TokenMilestones(nameof(UpgradeController), DepthTokenKeys, wiring.DepthTokens)
        {
            Track = wiring.TrackToken,
        };
    }

    /// <summary>
    /// Builds the upgrades from the stored levels, wires the buttons and grows the stack for the depth.
    /// </summary>
    public void Init()
    {
        InitUpgrades();
        MoneyController.Money.ValueChanged += UpdateView;
        if (SessionController.Instance is { } session)
        {
            session.SessionIdle += InitializeUpgradeButtons;
        }
    }

    /// <summary>The upgrade of <paramref name="type"/>.</summary>
    public Upgrade GetUpgradeByType(UpgradeType type) => _upgrades[type];

    /// <summary>Offline money per second: the offline upgrade's per-minute value ÷ 60.</summary>
    public void UpdateCoinsPerSec() => _offlineEarningsPerSecond = OfflineEarningUpgrade.Value / 60f;

    /// <summary>Writes every upgrade's level in table order; the frame ends with a save point of both files.</summary>
    public void UpdateStorage()
    {
        foreach (var spec in UpgradeTable.All)
        {
            PlayerPrefs.SetInt(spec.SaveKey, _upgrades[spec.Type].Level);
        }

        StorageModule.SavePoint();
    }

    /// <inheritdoc />
    protected override void OnApplicationQuit()
    {
        if (_isInitialized)
        {
            UpdateStorage();
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        MoneyController.Money.ValueChanged -= UpdateView;
        if (SessionController.HasInstance)
        {
            SessionController.Instance!.SessionIdle -= InitializeUpgradeButtons;
        }
    }

    private void InitUpgrades()
    {
        foreach (var spec in UpgradeTable.All)
        {
            _upgrades[spec.Type] = new Upgrade(_levelCount, spec.ValueStep, BasePrice, PriceCoefficient, spec.Type)
            {
                Level = StoredLevel(spec.SaveKey),
            };
        }

        UpdateCoinsPerSec();
        foreach (var button in _upgradesButtons)
        {
            var type = button.Type;
            button.Button.OnClick.AddListener(() => IncreaseUpgrade(type));
        }

        UpdateView(MoneyController.Money.Value);
        InitAditionalBlocks();
        _isInitialized = true;
    }

    private int StoredLevel(string key)
    {
        var level = PlayerPrefs.GetInt(key, LowestStoredLevel);
        var max = _levelCount - 1;
        if (level is >= LowestStoredLevel && level <= max)
        {
            return level;
        }

        var kept = Math.Clamp(level, LowestStoredLevel, max);
        Debug.LogWarning(string.Format(CultureInfo.InvariantCulture,
            "UpgradeController: the stored level {0} = {1} is outside {2}…{3}; it reads as {4}", key, level,
            LowestStoredLevel, max, kept));
        return kept;
    }

    private void InitAditionalBlocks()
    {
        var a = PlayerPrefs.HasKey(GlobalConstants.DepthUpgrade) ? DepthUpgrade.Level : 0;
        if (a < _optimizedDepth)
        {
            return;
        }

        _blocks?.InstantiateAdditionalBlocks(a == _optimizedDepth
            ? _blocksPerIteration
            : ((a - _optimizedDepth) * _blocksPerIteration) + 15);
    }
}
