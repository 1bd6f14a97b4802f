namespace Tumble.Content.Audio.Synthesis;

/// <summary>
/// A pitch slide from one frequency to another. It moves evenly in pitch (exponentially in Hz), which is how a
/// slide whistle or a falling "wheee" sounds to the ear.
/// </summary>
/// <param name="From">Frequency at the start, Hz.</param>
/// <param name="To">Frequency reached at <paramref name="Duration"/>, Hz.</param>
/// <param name="Duration">Seconds the slide takes; the frequency holds at <paramref name="To"/> after it.</param>
/// <param name="Curve">
/// Shape of the slide: 1 is even in pitch, above 1 starts slow and speeds up, below 1 starts fast and settles.
/// </param>
internal readonly record struct Glide(double From, double To, double Duration, double Curve = 1.0)
{
    /// <summary>The frequency in Hz at <paramref name="time"/> seconds.</summary>
    public double At(double time)
    {
        var progress = Duration <= 0.0 ? 1.0 : Math.Clamp(time / Duration, 0.0, 1.0);
        return From * Math.Pow(To / From, Math.Pow(progress, Curve));
    }
}
