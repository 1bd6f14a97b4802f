using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.Locale;

/// <summary>Writes the device's locale to the log once when the scene starts, for support and tuning.</summary>
public sealed class LocateManager : Behaviour
{
    /// <summary>The five lines, as logged.</summary>
    public static IReadOnlyList<string> Lines(LocaleDetails locale) =>
    [
        "LocateManager: language id " + locale.LanguageId,
        "LocateManager: language " + locale.Language,
        "LocateManager: region " + locale.Region,
        "LocateManager: currency code " + locale.CurrencyCode,
        "LocateManager: currency symbol " + locale.CurrencySymbol,
    ];

    /// <inheritdoc />
    protected override void Start()
    {
        foreach (var line in Lines(LocaleDetails.Current))
        {
            Debug.Log(line);
        }
    }
}
