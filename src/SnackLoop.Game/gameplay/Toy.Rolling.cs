using Marlin;
using SnackLoop.Engine.Core;

namespace Tumble;

public sealed partial class Toy
{
    /// <summary>Save-store flag that keeps every food of the first dive common; the first dive clears it.</summary>
    public const string TutorialTimeKey = "tutorial_time";

    private const float CoinTiltDegrees = -90f;

    /// <summary>Rolls the type from the spawn chances, then prices it and gives it its look.</summary>
    public void InitToyType()
    {
        _toyType = RollType();
        if (_toyType != ToyType.bad)
        {
            ChangeToyPrice();
        }

        if (_toyType != ToyType.common)
        {
            PrepareParticles(_toyType);
            PickRandomSprite();
        }
    }

    /// <summary>A good food is worth double; a food placed for a golden run doubles again.</summary>
    public void ChangeToyPrice()
    {
        if (_toyType == ToyType.good)
        {
            _price = SaturatingDouble(_price);
        }

        _pricedGolden = Core.Toys?.PlacesGolden ?? Core.Calw is { IsGolden: true };
        if (_pricedGolden)
        {
            _price = SaturatingDouble(_price);
        }
    }

    /// <summary>Shows the coin effect of <paramref name="type"/>, making it on first need.</summary>
    public void PrepareParticles(ToyType type)
    {
        ref var coins = ref type == ToyType.bad ? ref _badCoins : ref _goodCoins;
        if (coins is not null)
        {
            coins.SetActive(true);
            return;
        }

        coins = (type == ToyType.bad ? _badParticles : _goodParticles)(Transform);
        coins.Transform.LocalEulerAngles = new System.Numerics.Vector3(CoinTiltDegrees, 0f, 0f);
        coins.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        coins.SetActive(true);
    }

    /// <summary>Gives a good or bad food one of its pictures, on the picture and the shadow.</summary>
    public void PickRandomSprite()
    {
        var sprites = _toyType == ToyType.bad ? _badSprites : _goodSprites;
        if (_toyType == ToyType.common || sprites.Count == 0)
        {
            return;
        }

        _spriteRenderer.Sprite = _shadowRenderer.Sprite = sprites.RandomElement();
    }

    private static ToyType RollType()
    {
        var toys = Core.Toys;
        if (toys?.PlacesCommonOnly ?? StorageModule.GetValue(TutorialTimeKey, true))
        {
            return ToyType.common;
        }

        var special = toys?.SpecialToySpawnChance ?? ToyController.DefaultSpecialChance;
        var bad = toys?.BadToySpawnChance ?? ToyController.DefaultBadChance;
        if (GameRandom.Value >= special / 100f)
        {
            return ToyType.common;
        }

        return GameRandom.Value >= bad / 100f ? ToyType.good : ToyType.bad;
    }

    private static int SaturatingDouble(int value) => value > int.MaxValue / 2 ? int.MaxValue : value * 2;
}
