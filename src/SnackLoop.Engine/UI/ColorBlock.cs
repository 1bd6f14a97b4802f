using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.UI;

/// <summary>The tints of a colour-tint control, per state, and how fast it moves between them.</summary>
/// <param name="Normal">Tint when idle.</param>
/// <param name="Highlighted">Tint while the pointer is over the control.</param>
/// <param name="Pressed">Tint while pressed.</param>
/// <param name="Disabled">Tint while not interactable.</param>
/// <param name="ColorMultiplier">Multiplies every tint (1 leaves them as they are).</param>
/// <param name="FadeDuration">Seconds (unscaled) a change of tint takes.</param>
public readonly record struct ColorBlock(
    Color Normal, Color Highlighted, Color Pressed, Color Disabled, float ColorMultiplier, float FadeDuration)
{
    /// <summary>
    /// White, slightly grey when hovered, darker when pressed, half-transparent grey when disabled; 0.1 s fades.
    /// </summary>
    public static readonly ColorBlock Default = new(
        Color.White,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f),
        1f,
        0.1f);

    /// <summary>The tint of <paramref name="state"/>, multiplier applied.</summary>
    public Color For(SelectionState state)
    {
        var color = state switch
        {
            SelectionState.Highlighted => Highlighted,
            SelectionState.Pressed => Pressed,
            SelectionState.Disabled => Disabled,
            SelectionState.Normal => Normal,
        };
        return new Color(
            color.R * ColorMultiplier, color.G * ColorMultiplier, color.B * ColorMultiplier, color.A * ColorMultiplier);
    }
}
