namespace SnackLoop.Engine.Rendering;

/// <summary>Measures text as the backend will draw it, so labels can be laid out before drawing.</summary>
public interface IFontMetrics
{
    /// <summary>Width in pixels of <paramref name="text"/> (one line, no tags) at <paramref name="fontSize"/>.</summary>
    float MeasureWidth(string text, float fontSize);

    /// <summary>Distance in pixels between the tops of two lines at <paramref name="fontSize"/>.</summary>
    float LineHeight(float fontSize);
}
