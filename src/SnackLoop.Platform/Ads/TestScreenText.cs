/*
 * Builds the test screen's text from a snapshot of the network, reading its state without changing
 * it. Describe writes the SDK state and settings, then the units from DescribeUnits, then the
 * failures, with a placeholder line where either list is empty.
 */
using System.Globalization;
using System.Text;

namespace SnackLoop.Platform.Ads;

/// <summary>The text of the network's test screen: its state, fill, every ad unit and the latest failures.</summary>
public static class TestScreenText
{
    /// <summary>Describes <paramref name="network"/> as it is now.</summary>
    public static string Describe(LocalAdNetwork network)
    {
        // Keeps the decimal point the same whatever the device's language.
        var culture = CultureInfo.InvariantCulture;
        var text = new StringBuilder();
        text.AppendLine(LocalAdNetwork.NetworkName + " test screen").AppendLine();
        text.AppendLine(network.IsInitialized ? "SDK: initialized" : "SDK: not initialized");
        // FillRate is a fraction, so 0.85 prints as 85%.
        text.AppendLine(string.Format(culture, "Fill rate: {0:0}%", network.FillRate * 100d));
        text.AppendLine(string.Format(culture, "Load latency: {0:0.##} s", network.Settings.LoadLatencySeconds));
        text.AppendLine().AppendLine("Ad units");
        var units = network.DescribeUnits();
        if (units.Count == 0)
        {
            text.AppendLine("  none requested yet");
        }

        foreach (var (format, unit, state) in units)
        {
            text.AppendLine("  " + format + "  " + Shown(unit) + "  " + state);
        }

        text.AppendLine().AppendLine("Last errors");
        if (network.LastErrors.Count == 0)
        {
            text.AppendLine("  none");
        }

        // Walks the list backwards, so its last entry prints first. The time is padded to seven
        // characters: 12.34 becomes three spaces and 12.3.
        foreach (var failure in network.LastErrors.Reverse())
        {
            text.AppendLine(string.Format(culture, "  {0,7:0.0} s  {1}  {2}  {3} ({4}): {5}", failure.At,
                failure.Format, Shown(failure.Unit), failure.Error.Code, (int)failure.Error.Code,
                failure.Error.Message));
        }

        return text.AppendLine().Append("Tap to close").ToString();
    }

    /// <summary>
    /// RequestLoad reports a null unit as an empty string, which would otherwise leave a gap in the
    /// line.
    /// </summary>
    private static string Shown(string unit) => unit.Length == 0 ? "(empty id)" : unit;
}
