namespace Tumble.Content.Audio.Instruments;

/// <summary>A pitched voice that renders one note at a time into its own buffer, to be mixed where it plays.</summary>
internal interface IInstrument
{
    /// <summary>
    /// Renders a note of <paramref name="frequency"/> Hz held for <paramref name="gate"/> seconds, including its
    /// release tail, at <paramref name="velocity"/> (0-1). Mono samples; the first is silent.
    /// </summary>
    double[] Render(double frequency, double gate, double velocity);
}
