namespace Tumble.Content.Art.Foods;

/// <summary>Which look of a food to draw; the values match the game's toy types.</summary>
public enum FoodVariant
{
    /// <summary>The plain food.</summary>
    Common = 0,

    /// <summary>The special food, worth more: golden halo, gold band, sparkles.</summary>
    Good = 1,

    /// <summary>The spoiled food that stops the catch: sickly colours, a bite, mould, fumes and a fly.</summary>
    Bad = 2,
}
