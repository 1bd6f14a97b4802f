/*
 * Tests how sounds are looked up by name and how the language is chosen, stored and reported. A
 * test first prepares packaged clips or a stored language, then calls InitializeAudio, which
 * builds the store that GetSound searches. Clips of the loaded language are searched ahead of the
 * neutral ones, and letter case is ignored. Failures are checked through the log, because a
 * missing sound yields null and an error entry, not an exception.
 */
using Marlin;
using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Diagnostics;
using Tumble.Content.Audio;
using Tidepool.Audio.Tests;
using static Languages;

namespace Tidepool.Audio.Localization.Tests;

public sealed class LocalizationManagerTests : AudioTest
{
    [Fact]
    public void A_clip_of_the_loaded_language_wins_over_the_neutral_clip_of_the_same_name()
    {
        // The two clips share a name and differ in length, 0.4 s against 1 s for the neutral one,
        // so the length reveals which was returned.
        Package("Sounds/MultiLanguage/English", Tone("jingle", 0.4f));

        InitializeAudio();

        Assert.Equal(0.4f, LocalizationManager.GetSound("jingle")!.Length, 3);
        Assert.Equal(0.4f, LocalizationManager.GetSound("JINGLE")!.Length, 3);
        Assert.Equal(1f, LocalizationManager.storage!.nonlanguage_sounds["jingle"].Length, 3);
    }

    [Fact]
    public void Every_sound_the_game_plays_is_found_among_the_packaged_sounds()
    {
        SoundResources.Default = new SoundResources(AppContext.BaseDirectory);

        InitializeAudio();

        // Comparing the returned name also catches a missing sound, because the null lookup then
        // yields a null name.
        Assert.All(SoundLibrary.Names, name => Assert.Equal(name, LocalizationManager.GetSound(name)?.Name));
        Assert.Empty(Log.Errors);
    }

    [Theory]
    [InlineData("COLLECT_MONEY")]
    [InlineData("Collect_Money")]
    public void Names_are_found_whatever_their_letter_case(string name)
    {
        InitializeAudio();

        Assert.Equal("collect_money", LocalizationManager.GetSound(name)!.Name);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void The_first_run_stores_English_as_10_and_raises_the_loaded_language_once()
    {
        var loaded = new List<Language>();
        Action<Language> listener = loaded.Add;
        // Subscribing has to come before initialization, as the event is raised during it. The
        // finally block removes the listener even when initialization throws.
        OnLangChange += listener;
        try
        {
            InitializeAudio();
        }
        finally
        {
            OnLangChange -= listener;
        }

        // The fallback of 0 differs from the expected 10, so a value that was never stored fails
        // here.
        Assert.Equal(10, StorageModule.GetValue(settings_lang_pref, 0));
        Assert.Equal([Language.English], loaded);
        Assert.Equal("English", GetLanguageName());
    }

    [Fact]
    public void A_stored_language_without_a_folder_loads_and_only_the_neutral_clips_are_found()
    {
        // The preference must be written before initialization, which reads it to pick the
        // language. Only an English folder is packaged, so Russian loads with no clips of its own.
        StorageModule.SetValue(settings_lang_pref, (int)Language.Russian);
        Package("Sounds/MultiLanguage/English", Tone("only_english", 0.1f));

        InitializeAudio();

        Assert.Equal(Language.Russian, GetLanguage());
        Assert.Empty(LocalizationManager.storage!.language_sounds);
        Assert.NotNull(LocalizationManager.GetSound("a"));
        Assert.Null(LocalizationManager.GetSound("only_english"));
        Assert.Contains("LocalizationManager: Sound [only_english] not found!", Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Another_language_cannot_be_loaded_during_a_run()
    {
        InitializeAudio();

        // German is refused with one logged error, while asking for English, already loaded, logs
        // nothing. The exact one-item list below proves both.
        LocalizationManager.SetLanguage(Language.German);
        LocalizationManager.SetLanguage(Language.English);

        Assert.Equal(Language.English, LocalizationManager.GetLanguage());
        Assert.Equal(["LocalizationManager: Language are not available for project German"],
            Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Two_clips_whose_names_differ_only_in_case_keep_the_first_and_log_a_wrapped_error()
    {
        Package("Sounds", Tone("Jingle", 0.1f));

        InitializeAudio();

        // The kept clip is the capitalized one, and the error names the lower-case clip as the one
        // that could not be added.
        Assert.Equal("Jingle", LocalizationManager.GetSound("jingle")!.Name);
        var error = Assert.Single(Log.Errors);
        Assert.StartsWith("Tidepool.Audio.CatchedException: LocalizationManager: Can't add sound [jingle] ",
            error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0, Language.English)]
    [InlineData(30, Language.Russian)]
    public void Before_the_store_exists_the_language_is_the_stored_one_or_English(int stored, Language expected)
    {
        // Zero means that nothing is stored, which exercises the English default; 30 is stored as
        // is and reads back as Russian.
        if (stored != 0)
        {
            StorageModule.SetValue(settings_lang_pref, stored);
        }

        // InitializeAudio is deliberately not called: the language can still be read from the
        // preference, but a sound lookup returns null and logs the missing store.
        Assert.Equal(expected, LocalizationManager.GetLanguage());
        Assert.Null(LocalizationManager.GetSound("a"));
        Assert.Contains("LocalizationManager: storage is not initialized!", Log.Messages(LogLevel.Error));
    }

    /// <summary>
    /// French maps to itself and covers a language that has no substitute.
    /// </summary>
    [Theory]
    [InlineData(Language.Belarusian, Language.Russian)]
    [InlineData(Language.Ukrainian, Language.Russian)]
    [InlineData(Language.Catalan, Language.Spanish)]
    [InlineData(Language.French, Language.French)]
    public void Some_languages_borrow_the_sounds_of_a_neighbour(Language target, Language expected) =>
        Assert.Equal(expected, GetOverrideLanguage(target));
}
