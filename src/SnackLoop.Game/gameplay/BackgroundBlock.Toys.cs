using Marlin;
using SnackLoop.Engine.Core;

namespace Tumble;

public sealed partial class BackgroundBlock
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    private const float PlaceDraw = 0.5f;
    private const int PriceStep = 10;

    // One run places one block at a time, so the candidates of every block share one buffer.

    private readonly List<ToyKind> _toysList = [];
    // No block holds foods until it is built; then it holds them in the list that comes with its pieces.
    private static readonly List<Toy> NoFoods = [];

    private List<Toy> _spawnedToysList = NoFoods;
    private IReadOnlyList<Transform> _spawnPoints = [];
    private Transform? _toyHolder;
    private bool _spawnPending;
    private int? _pendingPrice;
    private int? _price;

    // The patrol heading of each food when the block gave its pieces back (bit i: food i heads left), for the
    // foods made again; how many foods the bits stand for.
    private ulong _headings;
    private int _headingCount;

    /// <summary>The kinds assigned to the block.</summary>
    public List<ToyKind> ToysList => _toysList;

    /// <summary>The block's own instances, one per assigned kind (none until the block is built).</summary>
    public IReadOnlyList<Toy> SpawnedToys => _spawnedToysList;

    /// <summary>Where the block may place foods.</summary>
    public IReadOnlyList<Transform> SpawnPoints => _spawnPoints;

    /// <summary>Whether the block has placed its foods in the current run.</summary>
    public bool ToysPlaced { get; private set; }

    /// <summary>Makes one dormant instance of each assigned kind (when the block is built, if it is not yet).</summary>
    public void SpawnAssignedToys()
    {
        if (!_built)
        {
            _spawnPending = true;
            return;
        }

        foreach (var kind in _toysList)
        {
            var toy = _template!.CreateToy(kind, _toyHolder!);
            toy.HeadsLeft = _spawnedToysList.Count >= _headingCount
                || (_headings & (1UL << _spawnedToysList.Count)) != 0;

            toy.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            _spawnedToysList.Add(toy);
            toy.GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// Places some of the block's foods: each spawn point in turn, while instances remain, wins a draw half the
    /// time and then takes a random instance that has not been placed yet.
    /// </summary>
    public void ActivateRandomToys()
    {
        EnsureBuilt();
        ToysPlaced = true;
        S.Candidates.Clear();
        S.Candidates.AddRange(_spawnedToysList);
        var border = -GetScreenBorder.GetScreenBorderAt(0f);
        for (var i = 0; i < _spawnPoints.Count && S.Candidates.Count > 0; i++)
        {
            if (GameRandom.Value <= PlaceDraw)
            {
                continue;
            }

            var pick = GameRandom.Range(0, S.Candidates.Count);
            var toy = S.Candidates[pick];
            S.Candidates.RemoveAt(pick);
            toy.Transform.Position = _spawnPoints[i].Position;
            toy.InitToy(border);
            toy.GameObject.SetActive(true);
        }

        S.Candidates.Clear();
    }

    /// <summary>Brings every instance back under the holder and resets it.</summary>
    public void ResetAllToys()
    {
        ToysPlaced = false;
        foreach (var toy in _spawnedToysList)
        {
            toy.Transform.SetParent(_toyHolder);
            toy.Reset();
        }
    }

    /// <summary>Destroys the block's instances and starts an empty list.</summary>
    public void DestroySpawnedToys()
    {
        _spawnPending = false;
        _headingCount = 0;
        for (var i = 0; i < _spawnedToysList.Count; i++)
        {
            EngineObject.Destroy(_spawnedToysList[i].GameObject);
            if (_toyHolder is not null && i < _toyHolder.ChildCount)
            {
                EngineObject.Destroy(_toyHolder.GetChild(i).GameObject);
            }
        }

        _spawnedToysList.Clear();
    }

    // The headings of the foods about to be given back, so the foods made again patrol as they would have.
    private void KeepHeadings()
    {
        _headings = 0;
        _headingCount = Math.Min(_spawnedToysList.Count, 64);
        for (var i = 0; i < _headingCount; i++)
        {
            _headings |= _spawnedToysList[i].HeadsLeft ? 1UL << i : 0UL;
        }
    }

    private bool AnyFoodAway()
    {
        foreach (var toy in _spawnedToysList)
        {
            if (toy.IsAway)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Prices every instance at the block's depth rounded down to tens: depth 57 pays 50.</summary>
    public void InitPriceAdditionalBlock(int depth) => PriceToys(PriceAt(depth));

    /// <summary>
    /// Sets the price and the default price of every instance (when the block is built, if it is not yet).
    /// </summary>
    public void PriceToys(int price)
    {
        _price = price;
        if (!_built)
        {
            _pendingPrice = price;
            return;
        }

        foreach (var toy in _spawnedToysList)
        {
            toy.Price = price;
            toy.DefaultPrice = price;
        }
    }

    /// <summary>The price of a food in a block made during play at <paramref name="depth"/>.</summary>
    public static int PriceAt(int depth) => depth / PriceStep * PriceStep;

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public List<Toy> Candidates = [];
    }
}
