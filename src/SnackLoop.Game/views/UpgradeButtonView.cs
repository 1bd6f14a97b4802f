using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Ui;
using Tumble.Tuning;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// One upgrade's button on the main screen: its title over an orange glossy face with the upgrade's icon, its
/// value, and its price beside a coin; a free offer swaps the price for a purple video badge.
/// </summary>
internal static class UpgradeButtonView
{
    public static readonly Vector2 Size = new(310f, 360f);

    public static UpgradeButton Build(Transform row, UpgradeSpec spec, float x)
    {
        var button = GlossyButton(spec.Title + " upgrade", row, ButtonStyle.Orange, Centre, new Vector2(x, -20f), Size);
        var face = UIObject.RectOf(button.GameObject);
        // The title sits below the card's glossy rim, inside the face.
        Label("Title", face, spec.Title, 40f, Color.White, Centre, new Vector2(0f, 124f), new Vector2(270f, 54f));
        Picture("Icon", face, ScreenArt.Icon(spec.Icon), Centre, new Vector2(0f, 55f), new Vector2(104f, 104f));
        var value = Label("Value", face, string.Empty, 48f, Ink, Centre, new Vector2(0f, -30f),
            new Vector2(280f, 64f));
        value.BestFit = true;

        // The plate stays; the free offer's badge covers it while the price is hidden.
        Frame("Price plate", face, ScreenArt.Panel, Centre, new Vector2(0f, -115f), new Vector2(270f, 76f));
        // The price keeps clear of the plate's rounded ends, shrinking to fit rather than touching them.
        var price = Label("Price", face, string.Empty, 50f, Ink, Centre, new Vector2(28f, -115f),
            new Vector2(176f, 70f));
        price.BestFit = true;
        Picture("Coin", price.Transform, ScreenArt.Icon(IconKind.Coin), Centre, new Vector2(-122f, 0f),
            new Vector2(62f, 62f));
        var badge = Frame("Watch ad", face, ScreenArt.Button(ButtonStyle.Purple), Centre, new Vector2(0f, -115f),
            new Vector2(270f, 84f));
        Picture("Video", badge.Transform, ScreenArt.Icon(IconKind.Video), Centre, new Vector2(-90f, 0f),
            new Vector2(70f, 70f));
        Label("Free", badge.Transform, "FREE", 48f, Color.White, Centre, new Vector2(30f, 0f), new Vector2(160f, 70f));
        badge.GameObject.SetActive(false);
        var shine = UIObject.Create("Shine", face).Stretch().GameObject.AddComponent<Shine>();
        shine.Enabled = false;
        return new UpgradeButton
        {
            Type = spec.Type,
            RVName = spec.Placement,
            Button = button,
            Value = value,
            Price = price,
            StartSymbol = spec.Start,
            EndSymbol = spec.End,
            WatchAd = badge.GameObject,
            UiShiny = shine,
        };
    }
}
