namespace Tumble.Content.Audio.Clips;

/// <summary>How one of the game's sound effects is made.</summary>
internal interface ISoundRecipe
{
    /// <summary>The clip's resource name (see <see cref="SoundNames"/>).</summary>
    string Name { get; }

    /// <summary>Synthesizes the clip at <paramref name="sampleRate"/> samples per second.</summary>
    RenderedSound Render(int sampleRate);
}
