using Marlin;
using SnackLoop.Platform.Locale;
using Tidepool.Audio;
using Tidepool.Audio.Localization;
using Debug = SnackLoop.Engine.Diagnostics.Debug;

/// <summary>
/// The languages the sound store knows, the language remembered in the save store under "CurrentLanguage", and
/// the device's language. This game always plays English unless another language was stored before.
/// </summary>
public static partial class Languages
{
    /// <summary>Save-store key of the chosen language, stored as its number (0 or absent: none chosen).</summary>
    public const string settings_lang_pref = "CurrentLanguage";

    /// <summary>Raised when a language has been loaded into the sound store.</summary>
    public static event Action<Language>? OnLangChange
    {
        add => LocalizationStorage.OnLanguageLoaded += value;
        remove => LocalizationStorage.OnLanguageLoaded -= value;
    }

    /// <summary>
    /// The language to use: the stored one, else English (the device language is only looked at for the log).
    /// <paramref name="checkAvailable"/> changes nothing.
    /// </summary>
    public static Language DetectLanguage(bool checkAvailable)
    {
        var stored = StorageModule.GetValue(settings_lang_pref, 0);
        if (stored != 0)
        {
            if (Enum.IsDefined((Language)stored))
            {
                return (Language)stored;
            }

            Debug.LogError("Languages: the stored language " + stored + " is not one the game knows; English is used");
            return Language.English;
        }

        GetSystemLanguage();
        return Language.English;
    }

    /// <summary>The language of the sound store.</summary>
    public static Language GetLanguage() => LocalizationManager.GetLanguage();

    /// <summary>The name of <see cref="GetLanguage"/> ("English").</summary>
    public static string GetLanguageName() => GetLanguage().ToString();

    /// <summary>Asks the sound store for <paramref name="lang"/>; a run cannot switch, so this only logs.</summary>
    public static void SetLanguage(Language lang)
    {
        Debug.LogInDebugBuild("Languages: SetLanguage to " + lang);
        LocalizationManager.SetLanguage(lang);
    }

    /// <summary>Remembers <paramref name="lang"/> in the save store.</summary>
    public static void SaveSetting(Language lang)
    {
        StorageModule.SetValue(settings_lang_pref, (int)lang);
        StorageModule.SavePoint();
    }

    /// <summary>English; the device's language is read and, in a debug build, logged.</summary>
    public static Language GetSystemLanguage()
    {
        var device = GetOSLanguage();
        Debug.LogInDebugBuild("Device language is " + device);
        return Language.English;
    }

    /// <summary>The device's language by its English name without region ("English", "Russian").</summary>
    public static string GetOSLanguage()
    {
        var name = SystemLocale.LanguageName;
        var region = name.IndexOf(" (", StringComparison.Ordinal);
        return region > 0 ? name[..region] : name;
    }

    /// <summary>The game's main language: English.</summary>
    public static Language GetMainLanguage() => Language.English;

    /// <summary>The language after the current one: English, the only one.</summary>
    public static Language GetNextLanguage() => Language.English;

    /// <summary>The language whose sounds stand in for <paramref name="target"/>.</summary>
    public static Language GetOverrideLanguage(Language target) => target switch
    {
        Language.Belarusian or Language.Ukrainian => Language.Russian,
        Language.Catalan => Language.Spanish,
        Language.None or Language.Arabic or Language.Chinese or Language.Czech or Language.Danish or Language.Dutch
            or Language.English or Language.Finnish or Language.French or Language.German or Language.Greek
            or Language.Italian or Language.Japanese or Language.Norwegian or Language.Polish
            or Language.Portuguese or Language.Romanian or Language.Russian or Language.Spanish
            or Language.Swedish or Language.Turkish or Language.Hindi or Language.Hebrew or Language.Indonesian
            or Language.Korean or Language.Thai or Language.Vietnamese => target,
    };

    /// <summary>Whether <paramref name="lang"/> can be chosen: never in this game.</summary>
    public static bool IsAvailable(Language lang) => false;

    /// <summary>The place of <paramref name="lang"/> among the chosen languages: none (-1) in this game.</summary>
    public static int IndexOfLocalStorage(Language lang) => -1;

    /// <summary>Choosing a language by name changes nothing in this game.</summary>
    public static void SetLanguageByName(string lname)
    {
    }
}
