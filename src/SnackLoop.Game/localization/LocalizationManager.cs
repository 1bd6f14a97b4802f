using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using Tidepool.Audio.Localization;
using static Languages;

namespace Tidepool.Audio;

/// <summary>
/// Finds the game's clips by name, ignoring letter case: first among the loaded language's clips, then among
/// the clips of no language.
/// </summary>
public static class LocalizationManager
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>Start of every line the lookup logs.</summary>
    public const string log_prefix = "LocalizationManager: ";

    /// <summary>The active sound store, or null before the audio facade is initialised.</summary>
    public static LocalizationStorage? storage
    {
        get => S.storage;
        set => S.storage = value;
    }

    /// <summary>Raised when a language has been loaded.</summary>
    public static event Action<Language>? OnLanguageLoaded
    {
        add => LocalizationStorage.OnLanguageLoaded += value;
        remove => LocalizationStorage.OnLanguageLoaded -= value;
    }

    /// <summary>Builds the game's store from the packaged sounds and loads the detected language.</summary>
    public static void StaticAwake() => Initialize(new LocalizationResources(), Language.None);

    /// <summary>Makes <paramref name="storage_handler"/> the store and loads <paramref name="target"/> into it
    /// (the detected language when <see cref="Language.None"/>).</summary>
    public static void Initialize(LocalizationStorage storage_handler, Language target)
    {
        ArgumentNullException.ThrowIfNull(storage_handler);
        storage = storage_handler;
        if (target != Language.None)
        {
            storage.InitLanguage(target);
        }
        else
        {
            storage.InitLanguage();
        }
    }

    /// <summary>Asks the store for <paramref name="lang"/>.</summary>
    public static void SetLanguage(Language lang) => storage?.InitLanguage(lang);

    /// <summary>The store's language, or the detected one while there is no store.</summary>
    public static Language GetLanguage() => storage?.GetLoadedLang() ?? DetectLanguage(false);

    /// <summary>Adds <paramref name="clip"/> to the language map or, without <paramref name="multilanguage"/>,
    /// to the map of no language.</summary>
    public static void AddSound(AudioClip clip, bool multilanguage)
    {
        if (storage is null)
        {
            Debug.LogError(log_prefix + "storage is not initialized!");
            return;
        }

        storage.AddSound(clip, multilanguage ? storage.language_sounds : storage.nonlanguage_sounds);
    }

    /// <summary>The clip named <paramref name="name"/> (any letter case), or null with a logged error.</summary>
    public static AudioClip? GetSound(string name)
    {
        if (storage is null)
        {
            Debug.LogError(log_prefix + "storage is not initialized!");
            return null;
        }

        if (storage.TryGetSoundLang(name, out var clip) || storage.TryGetSoundNonLang(name, out clip))
        {
            return clip;
        }

        Debug.LogError(log_prefix + "Sound [" + name + "] not found!");
        return null;
    }

    /// <summary>Loading one sound by name is not needed: the store loads its folders whole.</summary>
    public static void LoadSoundByName(string name, bool multilanguage, string folder, string path)
    {
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public LocalizationStorage? storage;
    }
}
