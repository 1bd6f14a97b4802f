using System.Globalization;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Tumble;

public sealed partial class ToyController
{
    private const int RandomKindsPerBlock = 4;

    private readonly List<BackgroundBlock> _placedBlocks = [];

    // Caught or falling foods whose blocks gave their pieces back meanwhile; the reset gives them back too.
    private readonly List<Toy> _looseFoods = [];
    private IReadOnlyList<ToyKind> _toysPrefabs = [];
    private BlockController? _blocks;
    private float _specialToySpawnChance = DefaultSpecialChance;
    private float _badToySpawnChance = DefaultBadChance;
    private bool _placing;
    private bool _goldenRun;
    private bool _tutorialRun;
    private int _placementSeed;

    /// <summary>The food kinds, in template order.</summary>
    public IReadOnlyList<ToyKind> ToysPrefabs => _toysPrefabs;

    /// <summary>Chance in percent that a placed food is special.</summary>
    public float SpecialToySpawnChance => _specialToySpawnChance;

    /// <summary>Chance in percent that a special food is bad.</summary>
    public float BadToySpawnChance => _badToySpawnChance;

    /// <summary>
    /// Whether the foods placed now are worth double: during a run, whether golden mode was on when it started
    /// (a golden time that ends mid-dive still pays for the whole dive); between runs, the claw's golden mode.
    /// </summary>
    public bool PlacesGolden => _placing ? _goldenRun : Core.Calw is { IsGolden: true };

    /// <summary>
    /// Whether the foods placed now are all common: during a run, whether it is the first dive's (its tutorial
    /// clears the flag on the way up, and the blocks it reaches after that are still the first dive's); between
    /// runs, the stored flag.
    /// </summary>
    public bool PlacesCommonOnly => _placing ? _tutorialRun : StorageModule.GetValue(Toy.TutorialTimeKey, true);

    /// <summary>
    /// Places the run's foods. Blocks on screen place theirs now; every other block places its own the moment it
    /// comes into view during the run, so a stack of ten thousand blocks costs no more at the start than a short one.
    /// Each block draws from a random sequence of its own, seeded from the run and the block's depth, so the
    /// foods a block places, their types and their prices are the same whether it places them now or later.
    /// </summary>
    public void ActivateRandomToys()
    {
        _goldenRun = Core.Calw is { IsGolden: true };
        _tutorialRun = StorageModule.GetValue(Toy.TutorialTimeKey, true);
        _placementSeed = GameRandom.Range(0, int.MaxValue);
        _placing = true;
        if (_blocks is null)
        {
            return;
        }

        // Every block on screen is built; the built ones are a few, however deep the stack.
        var built = _blocks.BuiltBlocks;
        for (var i = 0; i < built.Count; i++)
        {
            if (built[i].GameObject.ActiveSelf)
            {
                PlaceIn(built[i]);
            }
        }
    }

    /// <summary>The most kinds a block can hold: the most bands that share a depth, or the four random ones.</summary>
    public int MostKindsPerBlock
    {
        get
        {
            var most = RandomKindsPerBlock;
            foreach (var kind in _toysPrefabs)
            {
                var sharing = 0;
                foreach (var other in _toysPrefabs)
                {
                    sharing += other.DepthBorders.Contains(kind.DepthBorders.MinDepth) ? 1 : 0;
                }

                most = Math.Max(most, sharing);
            }

            return most;
        }
    }

    /// <summary>Returns every placed food of every block to waiting.</summary>
    public void ResetAllAssignendToys()
    {
        _placing = false;
        foreach (var block in _placedBlocks)
        {
            block.ResetAllToys();
        }

        _placedBlocks.Clear();
        foreach (var toy in _looseFoods)
        {
            toy.Reset();
            _blocks?.Template?.GiveBack(toy);
        }

        _looseFoods.Clear();
    }

    /// <summary>A caught or falling food whose block gave its pieces back: the reset gives it back.</summary>
    internal void KeepLoose(Toy toy) => _looseFoods.Add(toy);

    /// <summary>Every kind whose band holds <paramref name="depth"/>, in template order.</summary>
    public List<ToyKind> GetToysWithDepth(int depth)
    {
        var kinds = new List<ToyKind>();
        foreach (var kind in _toysPrefabs)
        {
            if (kind.DepthBorders.Contains(depth))
            {
                kinds.Add(kind);
            }
        }

        return kinds;
    }

    /// <summary>Four kinds drawn from all of them, repeats allowed, for blocks beyond depth 999.</summary>
    public List<ToyKind> GetRandomToyList()
    {
        var kinds = new List<ToyKind>(RandomKindsPerBlock);
        for (var i = 0; i < RandomKindsPerBlock; i++)
        {
            kinds.Add(_toysPrefabs.RandomElement());
        }

        Debug.Log("toysWithDepth " + kinds.Count.ToString(CultureInfo.InvariantCulture));
        return kinds;
    }

    /// <summary>
    /// Fills every block with the kinds of its depth and leaves it inactive (the machine's first blocks).
    /// </summary>
    public void AssignToysToBlock()
    {
        if (_blocks is null)
        {
            return;
        }

        foreach (var block in _blocks.Blocks)
        {
            block.ToysList.AddRange(GetToysWithDepth((int)block.Depth));
            block.SpawnAssignedToys();
            block.GameObject.SetActive(false);
        }
    }

    /// <summary>Reads the spawn chances, and reads them again once the remote fetch completes.</summary>
    public void InitializeSpawnChances()
    {
        UpdateSpawnChances();
        if (ServiceProvider.RemoteConfig is { FetchCompleted: false } remote)
        {
            remote.FetchComplete += UpdateSpawnChances;
        }
    }

    /// <summary>Reads the two spawn chances from the remote configuration; unreadable ones keep their value.</summary>
    public void UpdateSpawnChances()
    {
        var remote = ServiceProvider.RemoteConfig;
        _specialToySpawnChance = Parse(remote?.GetParameter(GlobalConstants.RemoteSpecialToySpawnChance),
            GlobalConstants.RemoteSpecialToySpawnChance, _specialToySpawnChance);
        _badToySpawnChance = Parse(remote?.GetParameter(GlobalConstants.RemoteBadToySpawnChance),
            GlobalConstants.RemoteBadToySpawnChance, _badToySpawnChance);
    }

    /// <summary>A block gave its pieces back: if it comes into view again in this run it places its foods again.</summary>
    internal void OnBlockReleased(BackgroundBlock block) => _placedBlocks.Remove(block);

    /// <summary>A block came into view: during a run it places its foods if it has not yet.</summary>
    internal void OnBlockShown(BackgroundBlock block)
    {
        if (_placing)
        {
            PlaceIn(block);
        }
    }

    private static float Parse(string? text, string key, float current)
    {
        if (text is null)
        {
            return current;
        }

        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && float.IsFinite(value))
        {
            return value;
        }

        Debug.LogWarning("ToyController: the remote value " + key + " '" + text + "' is not a number; keeping "
            + current.ToString(CultureInfo.InvariantCulture));
        return current;
    }

    /// <summary>Places the foods of <paramref name="block"/> for this run, once, from the block's own sequence.</summary>
    internal void PlaceIn(BackgroundBlock block)
    {
        if (block.ToysPlaced)
        {
            return;
        }

        using (GameRandom.Isolated(BlockSeed((int)block.Depth)))
        {
            block.ActivateRandomToys();
        }

        _placedBlocks.Add(block);
    }

    // The same for the same run and depth in every process (a framework hash code is salted per process).
    private int BlockSeed(int depth) => unchecked(_placementSeed ^ (int)((uint)depth * 2654435761u));

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (ServiceProvider.RemoteConfig is { } remote)
        {
            remote.FetchComplete -= UpdateSpawnChances;
        }
    }
}
