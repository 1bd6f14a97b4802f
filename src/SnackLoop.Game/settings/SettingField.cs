using System.Text.Json;

namespace Tumble.Settings;

/// <summary>One key of settings.json: its name, what kind of value it takes, and how it changes the settings.</summary>
/// <param name="Name">The JSON key.</param>
/// <param name="Kind">How the expected value is described in log lines ("text", "a number", …).</param>
/// <param name="Apply">The settings with this key's value, or null when the value does not fit.</param>
internal sealed record SettingField(string Name, string Kind,
    Func<GameSettings, JsonElement, SettingContext, GameSettings?> Apply);
