using System.Text.Json;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace Tumble.Settings;

/// <summary>
/// Reads settings.json: one JSON object of the keys in the settings table. A key that is unknown, or whose value
/// does not fit, is reported by name and the value before it stays; a file that is not a JSON object is reported
/// and changes nothing. Values are never logged, since some are secrets.
/// </summary>
public static class GameSettingsReader
{
    private const string Owner = "Settings: ";
    private const int MaxBytes = 1024 * 1024;

    /// <summary>
    /// Applies the settings text <paramref name="json"/> to <paramref name="current"/>. With
    /// <paramref name="reportMissing"/> (the shipped file), every key the text lacks is reported too.
    /// </summary>
    /// <param name="current">The settings so far.</param>
    /// <param name="json">The file's text.</param>
    /// <param name="origin">The file's path, for log lines and for relative paths in it.</param>
    /// <param name="reportMissing">Whether a missing key is worth a log line.</param>
    public static GameSettings Apply(GameSettings current, string json, string origin, bool reportMissing)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException ex)
        {
            Debug.LogError(Owner + origin + " is not valid JSON (" + ex.Message + "); its settings are not used.");
            return current;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Debug.LogError(Owner + origin + " must hold one JSON object; its settings are not used.");
                return current;
            }

            var context = new SettingContext(origin, Path.GetDirectoryName(Path.GetFullPath(origin)) ?? ".");
            return ApplyObject(current, document.RootElement, context, reportMissing);
        }
    }

    /// <summary>
    /// Applies the file at <paramref name="path"/>; an unreadable file is reported and changes nothing.
    /// </summary>
    public static GameSettings ApplyFile(GameSettings current, string path, bool reportMissing)
    {
        if (!RegularFile.TryRead(path, MaxBytes, out var bytes, out var problem))
        {
            Debug.LogError(Owner + path + " could not be read (" + problem + "); its settings are not used.");
            return current;
        }

        using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        return Apply(current, reader.ReadToEnd(), path, reportMissing);
    }

    private static GameSettings ApplyObject(GameSettings settings, JsonElement root, SettingContext context,
        bool reportMissing)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var property in root.EnumerateObject())
        {
            var field = SettingFields.All.FirstOrDefault(f => f.Name == property.Name);
            if (field is null)
            {
                Debug.LogWarning(Owner + "unknown key \"" + property.Name + "\" in " + context.Origin + " is ignored.");
                continue;
            }

            seen.Add(field.Name);
            if (field.Apply(settings, property.Value, context) is { } applied)
            {
                settings = applied;
            }
            else
            {
                Debug.LogWarning(Owner + "\"" + field.Name + "\" in " + context.Origin + " must be " + field.Kind
                    + "; the value before it stays in use.");
            }
        }

        if (reportMissing)
        {
            foreach (var missing in SettingFields.All.Where(f => !seen.Contains(f.Name)))
            {
                Debug.LogWarning(Owner + context.Origin + " has no \"" + missing.Name
                    + "\"; the built-in default is used.");
            }
        }

        return settings;
    }
}
