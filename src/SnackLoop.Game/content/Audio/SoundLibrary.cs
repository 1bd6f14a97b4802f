using Tumble.Content.Audio.Clips;
using Tumble.Content.Audio.Music;

namespace Tumble.Content.Audio;

/// <summary>
/// Every sound the game plays, synthesized from its recipe. Rendering is deterministic: the same build renders
/// the same samples on every run, which is what lets the packaged WAV files be checked against it.
/// </summary>
public static class SoundLibrary
{
    /// <summary>Sample rate of every clip, Hz.</summary>
    public const int SampleRate = 44100;

    private static readonly ISoundRecipe[] Effects =
    [
        new CollectMoneyRecipe(),
        new CollectBadRecipe(),
        new CollectGoodRecipe(),
        new CollectCommonRecipe(),
        new BonusForToyRecipe(),
        new BonusRecipe(),
        new EndGameRecipe(),
        new GoDownRecipe(),
        new ToyFallRecipe(),
        new ButtonClickRecipe(),
        new WheelStopRecipe(),
        new GoldenOnRecipe(),
        new GoldenOffRecipe(),
        new SwitchRecipe(),
        new WelcomeRecipe(),
    ];

    /// <summary>The names of all clips: the effects, then the music.</summary>
    public static IReadOnlyList<string> Names { get; } =
        [.. Effects.Select(recipe => recipe.Name), SoundNames.Music];

    /// <summary>Renders one clip by name.</summary>
    /// <exception cref="ArgumentException">No clip has that name.</exception>
    public static RenderedSound Render(string name)
    {
        if (string.Equals(name, SoundNames.Music, StringComparison.Ordinal))
        {
            return MusicComposer.Compose(SampleRate);
        }

        var recipe = Array.Find(Effects, r => string.Equals(r.Name, name, StringComparison.Ordinal))
            ?? throw new ArgumentException($"There is no sound named '{name}'", nameof(name));
        return recipe.Render(SampleRate);
    }

    /// <summary>Renders every clip, in the order of <see cref="Names"/>.</summary>
    public static IReadOnlyList<RenderedSound> RenderAll() => [.. Names.Select(Render)];
}
