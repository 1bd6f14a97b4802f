using System.Globalization;

namespace _Modules;

/// <summary>Conversions of values that outside SDKs report as text.</summary>
public static class GameHelper
{
    /// <summary>The integer written in <paramref name="text"/>; 0 for none.</summary>
    /// <exception cref="FormatException">The text is not a whole number.</exception>
    public static int ToInt(string? text) =>
        text is null ? 0 : int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
