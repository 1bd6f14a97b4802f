/*
 * Holds the colours that several recipes draw with, each parsed once from its hex text when the
 * class is first initialised. Recipes bring the names in with "using static" and pass them to Tone
 * and Paint for lighter or darker shades, so one value here can drive a whole gradient. Editing an
 * entry therefore recolours every recipe that names it.
 */
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;

namespace Tumble.Content.Art.Foods;

/// <summary>The colours foods share, tuned together so the tank looks like one candy-bright set.</summary>
internal static class FoodPalette
{
    /// <summary>
    /// HotDog uses this for the back half of the bun and again as the end colour of the front
    /// half's gradient, which starts from a lightened BunTop, so the two should stay close in hue.
    /// </summary>
    public static readonly Color Bun = Tone.Hex("#f5a53c");
    public static readonly Color BunTop = Tone.Hex("#ffc766");
    public static readonly Color Crust = Tone.Hex("#e08a2e");
    public static readonly Color Dough = Tone.Hex("#f7c87a");
    public static readonly Color Bread = Tone.Hex("#fff0c8");
    public static readonly Color Patty = Tone.Hex("#8a3f1c");
    public static readonly Color Sausage = Tone.Hex("#e0503a");
    /// <summary>
    /// Shared by the pizza's cheese and the star on the fries carton, so a change shows in both.
    /// </summary>
    public static readonly Color Cheese = Tone.Hex("#ffd11a");
    public static readonly Color Lettuce = Tone.Hex("#6fd13a");
    public static readonly Color Tomato = Tone.Hex("#f2402e");
    public static readonly Color Ketchup = Tone.Hex("#e8231f");
    public static readonly Color Mustard = Tone.Hex("#ffd51f");
    public static readonly Color Chocolate = Tone.Hex("#7a3b22");
    public static readonly Color DarkChocolate = Tone.Hex("#4d2216");
    public static readonly Color Pink = Tone.Hex("#ff7fb8");
    public static readonly Color HotPink = Tone.Hex("#ff4f9a");
    public static readonly Color Cream = Tone.Hex("#fff7ea");
    public static readonly Color Vanilla = Tone.Hex("#fff0b8");
    public static readonly Color Mint = Tone.Hex("#7ee8c6");
    public static readonly Color Cherry = Tone.Hex("#ee1f3c");
    public static readonly Color Berry = Tone.Hex("#4a5bd6");
    public static readonly Color Sky = Tone.Hex("#42b8ff");
    public static readonly Color Grape = Tone.Hex("#9b5bff");
    public static readonly Color Orange = Tone.Hex("#ff9a1f");
    /// <summary>
    /// Fries shades this into the carton, and Popcorn uses it for the bucket's stripes and rim.
    /// </summary>
    public static readonly Color Red = Tone.Hex("#f2343a");
    public static readonly Color White = Tone.Hex("#ffffff");
    public static readonly Color Stick = Tone.Hex("#f3e2c0");
    public static readonly Color Bone = Tone.Hex("#fbf3e2");
    public static readonly Color Meat = Tone.Hex("#b8541e");
    public static readonly Color Rice = Tone.Hex("#fbfbf4");
    public static readonly Color Nori = Tone.Hex("#23362c");
    public static readonly Color Salmon = Tone.Hex("#ff8a5b");
    public static readonly Color Foil = Tone.Hex("#d6dde8");
    public static readonly Color Tortilla = Tone.Hex("#f6d98f");

    /// <summary>Sprinkle colours, picked in turn.</summary>
    public static readonly Color[] Sprinkles =
    [
        Tone.Hex("#ff3f6e"), Tone.Hex("#3fc1ff"), Tone.Hex("#ffe53f"), Tone.Hex("#7cf05a"), Tone.Hex("#b26bff"),
        Tone.Hex("#ffffff"),
    ];
}
