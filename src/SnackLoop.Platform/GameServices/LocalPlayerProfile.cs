using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace SnackLoop.Platform.GameServices;

/// <summary>
/// The local player of the game service: the desktop user's name, made on the first sign-in and kept in the
/// data folder, so later runs sign in as the same player. An unreadable file means a new profile.
/// </summary>
public sealed class LocalPlayerProfile
{
    /// <summary>The profile's file in the data folder.</summary>
    public const string FileName = "player_profile.es3";

    private const string NameKey = "player_name";
    private const string FallbackName = "Player";

    private LocalPlayerProfile(string name) => Name = name;

    /// <summary>The player's name shown on leaderboards.</summary>
    public string Name { get; }

    /// <summary>The profile kept in <paramref name="folder"/>, made from <paramref name="userName"/> when missing.</summary>
    public static LocalPlayerProfile LoadOrCreate(string folder, string? userName)
    {
        var fresh = new LocalPlayerProfile(string.IsNullOrWhiteSpace(userName) ? FallbackName : userName.Trim());
        try
        {
            var file = SaveFile.Open(Path.Combine(folder, FileName));
            var kept = file.Load(NameKey, string.Empty);
            if (kept.Length > 0)
            {
                return new LocalPlayerProfile(kept);
            }

            file.Save(NameKey, fresh.Name);
            file.Sync();
            return fresh;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or SaveFormatException)
        {
            Debug.LogWarning("LocalPlayerProfile: the player profile could not be kept (" + ex.GetType().Name
                + "); this run signs in with a new one.");
            return fresh;
        }
    }
}
