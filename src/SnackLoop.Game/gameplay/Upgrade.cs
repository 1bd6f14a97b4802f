namespace Tumble;

/// <summary>
/// One upgrade's tables: the value and the price at every level. Values grow by <see cref="ValueStep"/> per level;
/// prices grow by a coefficient per level and stop at 2,147,483,647.
/// </summary>
public sealed class Upgrade
{
    private const long PriceCap = int.MaxValue;

    private readonly int[] _valueArray;
    private readonly long[] _priceArray;

    /// <summary>Builds the tables for <paramref name="levelCount"/> levels.</summary>
    public Upgrade(int levelCount, int valueStep, int defaultPrice, float coef, UpgradeType type)
    {
        Type = type;
        ValueStep = valueStep;
        _valueArray = new int[levelCount];
        _priceArray = new long[levelCount];
        for (var i = 0; i < levelCount; i++)
        {
            _valueArray[i] = i == 0 ? valueStep : _valueArray[i - 1] + valueStep;
            _priceArray[i] = GetPriceUpgrade(i, defaultPrice, coef);
        }
    }

    /// <summary>Which upgrade this is.</summary>
    public UpgradeType Type { get; }

    /// <summary>The current level, 0 to the level count − 1.</summary>
    public int Level { get; set; }

    /// <summary>The value gained per level.</summary>
    public int ValueStep { get; }

    /// <summary>The number of levels.</summary>
    public int LevelCount => _valueArray.Length;

    /// <summary>The price of the next level, read at the current level.</summary>
    public long Price => GepPriceAtLevel(Level);

    /// <summary>The value at the current level.</summary>
    public int Value => GepVelueAtLevel(Level);

    /// <summary>
    /// The price at <paramref name="level"/>: <paramref name="coef"/> to that power times the base price, in single
    /// precision, truncated; above 2,147,483,647 (or overflowed) it is 2,147,483,647.
    /// </summary>
    public static long GetPriceUpgrade(int level, int defaultPrice, float coef)
    {
        var product = MathF.Pow(coef, level) * defaultPrice;
        if (float.IsNaN(product) || product >= PriceCap || product < 0f)
        {
            return PriceCap;
        }

        return (long)product;
    }

    /// <summary>The price at <paramref name="level"/>.</summary>
    public long GepPriceAtLevel(int level) => _priceArray[level];

    /// <summary>The value at <paramref name="level"/>.</summary>
    public int GepVelueAtLevel(int level) => _valueArray[level];
}
