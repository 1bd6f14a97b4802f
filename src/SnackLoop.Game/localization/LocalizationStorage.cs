using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Core;
using static Languages;

namespace Tidepool.Audio.Localization;

/// <summary>
/// The store of clips by name (kept in lower case): one map for the loaded language, one for clips of no
/// language. A language clip wins over a neutral clip of the same name.
/// </summary>
public abstract class LocalizationStorage
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>Start of every line the store logs.</summary>
    public const string log_prefix = "LocalizationManager: ";

    internal readonly Dictionary<string, AudioClip> language_sounds = new(StringComparer.Ordinal);
    internal readonly Dictionary<string, AudioClip> nonlanguage_sounds = new(StringComparer.Ordinal);
    internal Language loaded_lang = Language.None;

    /// <summary>Raised when a language has been loaded.</summary>
    public static event Action<Language>? OnLanguageLoaded
    {
        add => S.OnLanguageLoaded += value;
        remove => S.OnLanguageLoaded -= value;
    }

    /// <summary>Loads the language to use (the detected one).</summary>
    public abstract void InitLanguage();

    /// <summary>Loads <paramref name="required_lang"/>.</summary>
    public abstract void InitLanguage(Language required_lang);

    /// <summary>The loaded language, or the detected one while none is loaded.</summary>
    public virtual Language GetLoadedLang() => loaded_lang != Language.None ? loaded_lang : DetectLanguage(false);

    /// <summary>Whether a language has been loaded.</summary>
    public virtual bool IsLanguageReady() => loaded_lang != Language.None;

    /// <summary>The clip of the loaded language named <paramref name="name"/> (any letter case).</summary>
    public virtual bool TryGetSoundLang(string name, out AudioClip? result) =>
        TryGet(language_sounds, name, out result);

    /// <summary>The clip of no language named <paramref name="name"/> (any letter case).</summary>
    public virtual bool TryGetSoundNonLang(string name, out AudioClip? result) =>
        TryGet(nonlanguage_sounds, name, out result);

    /// <summary>
    /// <paramref name="lang"/> is loaded: it is remembered in the save store and
    /// <see cref="OnLanguageLoaded"/> is raised.
    /// </summary>
    public void SetReadyLanguage(Language lang)
    {
        loaded_lang = lang;
        SaveSetting(lang);
        S.OnLanguageLoaded?.Invoke(lang);
    }

    /// <summary>
    /// Adds <paramref name="clip"/> to <paramref name="list"/> under its lower-case name; a second clip of that
    /// name is refused with a logged error and the first one stays.
    /// </summary>
    public void AddSound(AudioClip clip, Dictionary<string, AudioClip> list)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ArgumentNullException.ThrowIfNull(list);
        try
        {
            list.Add(clip.Name.ToLowerInvariant(), clip);
        }
        catch (ArgumentException e)
        {
            Utils.LogException(e, log_prefix + "Can't add sound [" + clip.Name + "]");
        }
    }

    private static bool TryGet(Dictionary<string, AudioClip> map, string name, out AudioClip? result)
    {
        if (map.TryGetValue(name.ToLowerInvariant(), out var clip))
        {
            result = clip;
            return true;
        }

        result = null;
        return false;
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public Action<Language>? OnLanguageLoaded;
    }
}
