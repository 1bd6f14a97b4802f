namespace Marlin;

/// <summary>Names of enumeration values.</summary>
public static class EnumExtension
{
    /// <summary>The name of <paramref name="value"/>, as written in its enumeration ("toys", "depth").</summary>
    public static string ToTypeString<T>(this T value)
        where T : struct, Enum => Enum.GetName(value) ?? value.ToString();
}
