using Marlin;
using Tumble.Screens;

namespace Tumble;

/// <summary>
/// Owns the food kinds, the spawn chances and the catch of a run: the quota of foods still to catch, the caught
/// foods in catch order, and the collection of the catch once the claw is back at the top.
/// </summary>
public sealed partial class ToyController : SnackLoop.Engine.Core.Behaviour
{
    /// <summary>Built-in chance, in percent, that a placed food is special (good or bad).</summary>
    public const float DefaultSpecialChance = 20f;

    /// <summary>Built-in chance, in percent, that a special food is bad.</summary>
    public const float DefaultBadChance = 30f;

    private const int QuotaCeiling = 1001;

    private readonly List<Toy> _caughtToys = [];
    private ChewingHead? _chewing;
    private IEncouragement? _encourage;
    private BindingInt _needToCaught = new();
    private bool _haveGoodCaughtToy;
    private float _collectingSpeedUp = 1f;

    /// <summary>Raised with true when the quota is full; the claw then rises fast.</summary>
    public event Action<bool>? AllToysCaught;

    /// <summary>The foods caught in this run, in catch order.</summary>
    public List<Toy> CaughtToys => _caughtToys;

    /// <summary>How many foods may still be caught in this dive; the score screen shows it.</summary>
    public BindingInt NeedToCaught => _needToCaught;

    /// <summary>A good food has already been caught in this run.</summary>
    public bool HaveGoodCaughtToy
    {
        get => _haveGoodCaughtToy;
        set => _haveGoodCaughtToy = value;
    }

    /// <summary>The collection's speed factor; the score screen's tap multiplies it by 4.</summary>
    public float CollectingSpeedUp
    {
        get => _collectingSpeedUp;
        set => _collectingSpeedUp = value;
    }

    /// <summary>The chewing head that the collection starts and the main screen stops.</summary>
    public ChewingHead? Chewing => _chewing;

    /// <summary>The encouragement popup of the collection, or null while the game has none.</summary>
    public IEncouragement? Encourage
    {
        get => _encourage;
        set => _encourage = value;
    }

    /// <summary>Scene wiring: the kinds, the blocks they live in, the chewing head.</summary>
    internal void Configure(IReadOnlyList<ToyKind> kinds, BlockController blocks, ChewingHead? chewing)
    {
        _toysPrefabs = kinds;
        _blocks = blocks;
        _chewing = chewing;
    }

    /// <summary>Creates the quota and reads the spawn chances.</summary>
    public void Init()
    {
        _needToCaught = new BindingInt();
        InitializeSpawnChances();
    }

    /// <summary>Arms the quota of this dive: the toy-count upgrade's value.</summary>
    public void InitNeedToCaught() => _needToCaught.Value = Core.Upgrades?.ToyCountUpgrade.Value ?? 1;

    /// <summary>Counts one catch; at zero the catch zone goes off and <see cref="AllToysCaught"/> is raised.</summary>
    public void DecreaseCaughtToys()
    {
        _needToCaught.Value = Math.Clamp(_needToCaught.Value - 1, 0, QuotaCeiling);
        if (_needToCaught.Value > 0)
        {
            return;
        }

        Core.Calw?.EnableCollider(false);
        AllToysCaught?.Invoke(true);
    }

    /// <summary>How many foods a failed revive costs, by the number caught.</summary>
    public int DropToysCount() => DropToysCount(_caughtToys.Count);

    /// <summary>How many of <paramref name="caught"/> foods a failed revive costs.</summary>
    public static int DropToysCount(int caught) => caught switch
    {
        <= 1 => 0,
        <= 5 => 1,
        <= 15 => 2,
        <= 20 => 3,
        <= 30 => 4,
        <= 40 => 5,
        <= 60 => 6,
        _ => (int)(caught * 0.1f),
    };
}
