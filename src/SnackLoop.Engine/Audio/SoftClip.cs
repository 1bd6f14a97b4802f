namespace SnackLoop.Engine.Audio;

/// <summary>
/// The limiter at the end of the mix: samples up to <see cref="Knee"/> pass unchanged; louder ones bend smoothly
/// toward full scale and never pass it, so many loud sources together saturate instead of wrapping or clicking.
/// </summary>
internal static class SoftClip
{
    public const float Knee = 0.8f;
    private const float Headroom = 1f - Knee;

    public static float Apply(float x)
    {
        var magnitude = MathF.Abs(x);
        if (magnitude <= Knee)
        {
            return x;
        }

        var bent = Knee + (Headroom * MathF.Tanh((magnitude - Knee) / Headroom));
        return MathF.CopySign(bent, x);
    }
}
