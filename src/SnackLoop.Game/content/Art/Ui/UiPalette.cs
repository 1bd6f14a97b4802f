using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;

namespace Tumble.Content.Art.Ui;

/// <summary>The interface's colours: button faces with their darker lips, panel creams and the gold accents.</summary>
internal static class UiPalette
{
    public static readonly Color Cream = Tone.Hex("#fff8ec");
    public static readonly Color PanelEdge = Tone.Hex("#ffd9a8");
    public static readonly Color Navy = Tone.Hex("#24306b");
    public static readonly Color Gold = Tone.Hex("#ffc83a");

    /// <summary>The face colour of a button style.</summary>
    public static Color Face(ButtonStyle style) => style switch
    {
        ButtonStyle.Green => Tone.Hex("#4fdc3c"),
        ButtonStyle.Orange => Tone.Hex("#ff9f1c"),
        ButtonStyle.Purple => Tone.Hex("#a35bff"),
        ButtonStyle.Blue => Tone.Hex("#33b4ff"),
        ButtonStyle.Grey => Tone.Hex("#b9bfcc"),
    };

    /// <summary>The darker lip under a button's face, which makes it look pressable.</summary>
    public static Color Lip(ButtonStyle style) => style switch
    {
        ButtonStyle.Green => Tone.Hex("#21a12f"),
        ButtonStyle.Orange => Tone.Hex("#e0600c"),
        ButtonStyle.Purple => Tone.Hex("#6a2fd0"),
        ButtonStyle.Blue => Tone.Hex("#1c74d6"),
        ButtonStyle.Grey => Tone.Hex("#808799"),
    };
}
