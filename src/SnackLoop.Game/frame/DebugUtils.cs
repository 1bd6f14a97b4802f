using System.Globalization;
using SnackLoop.Engine.Rendering;

namespace Marlin;

/// <summary>Colour tags for log lines.</summary>
public static class DebugUtils
{
    /// <summary>Wraps <paramref name="s"/> in a colour tag of <paramref name="color"/> (channels 0-1).</summary>
    public static string Color(string s, Color color) =>
        "<color=#" + Hex(color.R) + Hex(color.G) + Hex(color.B) + ">" + s + "</color>";

    /// <summary>
    /// Wraps <paramref name="s"/> in a colour tag of the hexadecimal colour <paramref name="hexColor"/>.
    /// </summary>
    public static string Color(string s, string hexColor) => "<color=#" + hexColor + ">" + s + "</color>";

    private static string Hex(float channel) =>
        ((byte)Math.Clamp(channel * 255f, 0f, 255f)).ToString("X2", CultureInfo.InvariantCulture);
}
