using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// The metrics text layout uses. The window backend installs those of its loaded font; without a window an
/// estimate of a bold sans (0.6 em per character) keeps layout deterministic.
/// </summary>
public static class FontMetrics
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>The estimate used when no backend font is loaded.</summary>
    public static readonly IFontMetrics Estimate = new EstimatedFontMetrics();

    /// <summary>The metrics in use.</summary>
    public static IFontMetrics Current
    {
        get => S.Current;
        set => S.Current = value;
    }

    private sealed class EstimatedFontMetrics : IFontMetrics
    {
        public float MeasureWidth(string text, float fontSize) => text.Length * fontSize * 0.6f;

        public float LineHeight(float fontSize) => fontSize * 1.2f;
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public IFontMetrics Current = Estimate;
    }
}
