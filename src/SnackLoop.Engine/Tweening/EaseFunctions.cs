namespace SnackLoop.Engine.Tweening;

/// <summary>
/// The easing curves as a table of plain functions, one per <see cref="Ease"/>, each mapping elapsed time
/// (0-1) to progress (0 at 0, 1 at 1). Back, elastic and flash curves also take two shaping numbers through
/// <see cref="Evaluate(Ease, float, float, float)"/>.
/// </summary>
public static partial class EaseFunctions
{
    /// <summary>How far back and out curves overshoot by default (about 10 % of the way).</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>Period of elastic wobbles by default, as a share of the tween's duration.</summary>
    public const float DefaultElasticPeriod = 0.3f;

    /// <summary>How many times flash curves visit the end value by default.</summary>
    public const int DefaultFlashes = 3;

    private static readonly Func<float, float>[] Table = BuildTable();

    /// <summary>
    /// The curve of <paramref name="ease"/> with its default shape; <see cref="Ease.Unset"/> gives the
    /// project's default ease.
    /// </summary>
    public static Func<float, float> Get(Ease ease) => Table[(int)Resolve(ease)];

    /// <summary>
    /// Progress (usually 0-1) of <paramref name="ease"/> at elapsed time <paramref name="t"/> (0-1). Times at or
    /// beyond either end give exactly 0 or 1, so a tween lands exactly on its end value.
    /// </summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (t <= 0f)
        {
            return 0f;
        }

        return t >= 1f ? 1f : Table[(int)Resolve(ease)](t);
    }

    /// <summary>
    /// Like <see cref="Evaluate(Ease, float)"/> with shaping numbers: for back curves
    /// <paramref name="overshootOrAmplitude"/> is the overshoot; for elastic curves the amplitude (1 or more)
    /// and <paramref name="period"/> the wobble period as a share of the duration (0 = default); for flash
    /// curves the number of flashes and the damping (0-1). Other curves ignore both.
    /// </summary>
    public static float Evaluate(Ease ease, float t, float overshootOrAmplitude, float period)
    {
        if (t <= 0f)
        {
            return 0f;
        }

        if (t >= 1f)
        {
            return 1f;
        }

        return Resolve(ease) switch
        {
            Ease.InBack => InBack(t, overshootOrAmplitude),
            Ease.OutBack => OutBack(t, overshootOrAmplitude),
            Ease.InOutBack => InOutBack(t, overshootOrAmplitude),
            Ease.InElastic => InElastic(t, overshootOrAmplitude, period),
            Ease.OutElastic => OutElastic(t, overshootOrAmplitude, period),
            Ease.InOutElastic => InOutElastic(t, overshootOrAmplitude, period),
            Ease.Flash => Flash(t, overshootOrAmplitude, period),
            Ease.InFlash => Flash(InQuad(t), overshootOrAmplitude, period),
            Ease.OutFlash => Flash(OutQuad(t), overshootOrAmplitude, period),
            Ease.InOutFlash => Flash(InOutQuad(t), overshootOrAmplitude, period),
            var plain => Table[(int)plain](t),
        };
    }

    private static Ease Resolve(Ease ease) => ease == Ease.Unset ? TweenSettings.DefaultEase : ease;

    private static Func<float, float>[] BuildTable()
    {
        var eases = Enum.GetValues<Ease>();
        var table = new Func<float, float>[eases.Length];
        foreach (var ease in eases)
        {
            table[(int)ease] = Curve(ease);
        }

        return table;
    }

    private static Func<float, float> Curve(Ease ease) => ease switch
    {
        Ease.InSine => InSine,
        Ease.OutSine => OutSine,
        Ease.InOutSine => InOutSine,
        Ease.InQuad => InQuad,
        Ease.OutQuad => OutQuad,
        Ease.InOutQuad => InOutQuad,
        Ease.InCubic => InCubic,
        Ease.OutCubic => OutCubic,
        Ease.InOutCubic => InOutCubic,
        Ease.InQuart => InQuart,
        Ease.OutQuart => OutQuart,
        Ease.InOutQuart => InOutQuart,
        Ease.InQuint => InQuint,
        Ease.OutQuint => OutQuint,
        Ease.InOutQuint => InOutQuint,
        Ease.InExpo => InExpo,
        Ease.OutExpo => OutExpo,
        Ease.InOutExpo => InOutExpo,
        Ease.InCirc => InCirc,
        Ease.OutCirc => OutCirc,
        Ease.InOutCirc => InOutCirc,
        Ease.InBack => static t => InBack(t, DefaultOvershoot),
        Ease.OutBack => static t => OutBack(t, DefaultOvershoot),
        Ease.InOutBack => static t => InOutBack(t, DefaultOvershoot),
        Ease.InElastic => static t => InElastic(t, 1f, 0f),
        Ease.OutElastic => static t => OutElastic(t, 1f, 0f),
        Ease.InOutElastic => static t => InOutElastic(t, 1f, 0f),
        Ease.InBounce => InBounce,
        Ease.OutBounce => OutBounce,
        Ease.InOutBounce => InOutBounce,
        Ease.Flash => static t => Flash(t, DefaultFlashes, 0f),
        Ease.InFlash => static t => Flash(InQuad(t), DefaultFlashes, 0f),
        Ease.OutFlash => static t => Flash(OutQuad(t), DefaultFlashes, 0f),
        Ease.InOutFlash => static t => Flash(InOutQuad(t), DefaultFlashes, 0f),

        // Unset is resolved before lookup; its slot holds the fallback so the table has no holes.
        Ease.Linear or Ease.Unset => Linear,
    };
}
