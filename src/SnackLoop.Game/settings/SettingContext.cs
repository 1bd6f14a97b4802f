namespace Tumble.Settings;

/// <summary>Where the settings being read come from, for log lines and relative paths.</summary>
/// <param name="Origin">The file's path as shown in log lines.</param>
/// <param name="Folder">The file's folder: relative paths in it are taken from there.</param>
internal sealed record SettingContext(string Origin, string Folder);
