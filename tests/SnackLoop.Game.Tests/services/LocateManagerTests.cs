/*
 * Checks what LocateManager logs when the culture names no language or region: five "unknown"
 * lines, in a fixed order.
 */
using System.Globalization;
using SnackLoop.Engine.Diagnostics;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Services;

public sealed class LocateManagerTests
{
    [Fact]
    public void A_game_started_in_the_invariant_culture_logs_five_unknown_locale_lines()
    {
        var culture = CultureInfo.CurrentCulture;
        // The culture must be in place before launch, since the lines are written during it. The
        // finally block restores the previous one so later code does not inherit it.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            using var game = PlayedGame.Launch();

            Assert.Equal(
                [
                    "LocateManager: language id unknown", "LocateManager: language unknown",
                    "LocateManager: region unknown", "LocateManager: currency code unknown",
                    "LocateManager: currency symbol unknown",
                ],
                game.Harness.Log.Messages(LogLevel.Info).Where(m => m.StartsWith("LocateManager:", StringComparison.Ordinal)));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
