using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Diagnostics;
using static Languages;

namespace Tidepool.Audio.Localization;

/// <summary>
/// The game's sound store, filled from the packaged sounds: the clips of "Sounds/" as neutral clips, and those
/// of "Sounds/MultiLanguage/&lt;Language&gt;/" for the one language loaded per run.
/// </summary>
public sealed class LocalizationResources : LocalizationStorage
{
    /// <summary>Folder of the per-language folders.</summary>
    public const string multilanguage_path = "Sounds/MultiLanguage/";

    /// <summary>Folder of the clips of no language.</summary>
    public const string nonlanguage_path = "Sounds/";

    /// <summary>Loads every clip of <see cref="nonlanguage_path"/> into the neutral map.</summary>
    public LocalizationResources()
    {
        foreach (var clip in SoundResources.Default.LoadAll(nonlanguage_path))
        {
            AddSound(clip, nonlanguage_sounds);
        }
    }

    /// <inheritdoc />
    public override void InitLanguage() => InitLanguageSounds(DetectLanguage(true));

    /// <summary>The loaded language stays for the whole run: asking for another one logs an error.</summary>
    public override void InitLanguage(Language required_lang)
    {
        if (required_lang == loaded_lang)
        {
            return;
        }

        Debug.LogError(log_prefix + "Language are not available for project " + required_lang);
    }

    private void InitLanguageSounds(Language required_lang)
    {
        language_sounds.Clear();
        var clips = SoundResources.Default.LoadAll(multilanguage_path + required_lang + "/");
        Debug.LogInDebugBuild(log_prefix + "Initialization localization resources for " + required_lang);
        foreach (var clip in clips)
        {
            AddSound(clip, language_sounds);
        }

        SetReadyLanguage(required_lang);
    }
}
