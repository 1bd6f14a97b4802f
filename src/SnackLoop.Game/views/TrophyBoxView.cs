using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Ui;
using Tumble.Screens;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// One food's box in the trophy room: a framed card with the catch count on top, the food (a silhouette until
/// found) on a golden glow that pulses while its bonus waits, the name, the bonus in a dark pill, and the coin
/// badge of a new box. Its bonus shows a money label and a burst of confetti above the room.
/// </summary>
internal static class TrophyBoxView
{
    /// <summary>The box's size in canvas units.</summary>
    public static readonly Vector2 Size = new(300f, 400f);

    private const int LabelOrder = 8;
    private const int ConfettiOrder = 7;
    private const int ConfettiPieces = 44;

    private static readonly Vector2 IconPlace = new(0f, 38f);

    public static ToyBox Build(RectTransform content, ToyKind kind, Vector2 topCentre)
    {
        var root = UiBuild.Rect(kind.Key, content, Top, topCentre, Size);
        var card = Frame("Card", root, UiArt.Card, Centre, Vector2.Zero, Size);
        card.RaycastTarget = true;
        var button = Clicking(card.GameObject.AddComponent<Button>());
        button.Transition = SelectableTransition.None;
        button.TargetGraphic = card;

        var count = Label("Count", root, "0 food", 34f, Ink.WithAlpha(0.7f), Centre, new Vector2(-25f, 158f),
            new Vector2(190f, 46f));
        var shine = Picture("Shine", root, ScreenArt.Burst, Centre, IconPlace, new Vector2(210f, 210f));
        shine.Color = Gold.WithAlpha(0f);
        shine.Transform.LocalScale = Vector3.Zero;
        var icon = Picture("Food", root, kind.DefaultSprite, Centre, IconPlace, new Vector2(200f, 200f));
        var name = Label("Name", root, "???", 42f, Ink, Centre, new Vector2(0f, -96f), new Vector2(270f, 60f));
        name.BestFit = true;
        name.MinFontSize = 26f;
        Frame("Bonus pill", root, ScreenArt.DarkPanel, Centre, new Vector2(0f, -156f), new Vector2(210f, 64f));
        Picture("Bonus coin", root, ScreenArt.Icon(IconKind.Coin), Centre, new Vector2(-66f, -156f),
            new Vector2(50f, 50f));
        var price = Label("Bonus", root, "???", 38f, Gold, Centre, new Vector2(20f, -155f), new Vector2(140f, 54f));
        price.BestFit = true;
        var coin = Picture("Coin badge", root, ScreenArt.Icon(IconKind.Coin), Centre, new Vector2(116f, 162f),
            new Vector2(84f, 84f)).GameObject;
        coin.SetActive(false);

        var box = root.GameObject.AddComponent<ToyBox>();
        box.Configure(kind, new ToyBoxParts
        {
            BoxButton = button,
            ToyIcon = icon,
            ToyShine = shine,
            Coin = coin,
            ToyName = name,
            ToyPrice = price,
            ToyCount = count,
            MoneyLabel = MoneyLabel,
            Confetti = Confetti,
        });
        return box;
    }

    // The bonus label: white on a dark plate that swells and shrinks with it, in a layer above the room.
    private static FloatingMoney MoneyLabel(Transform parent)
    {
        var holder = Layer("Bonus label", parent, new Vector2(0f, 40f), LabelOrder);
        var plate = Frame("Plate", holder, ScreenArt.DarkPanel, Centre, Vector2.Zero, new Vector2(240f, 100f));
        var text = Label("Text", holder, string.Empty, 72f, Color.White, Centre, new Vector2(0f, 2f),
            new Vector2(220f, 90f));
        text.BestFit = true;
        text.Transform.LocalScale = Vector3.Zero;
        plate.Transform.LocalScale = Vector3.Zero;
        plate.GameObject.AddComponent<ScaleMirror>().Source = text.Transform;
        var label = holder.GameObject.AddComponent<FloatingMoney>();
        label.Configure(text);
        return label;
    }

    private static GameObject Confetti(Transform parent)
    {
        var holder = Layer("Confetti", parent, IconPlace, ConfettiOrder);
        var sprite = ScreenArt.Particle(ParticleKind.Confetti);
        var pieces = new Image[ConfettiPieces];
        for (var i = 0; i < pieces.Length; i++)
        {
            var side = GameRandom.Range(22f, 36f);
            pieces[i] = Picture("Piece", holder, sprite, Centre, Vector2.Zero, new Vector2(side, side));
        }

        holder.GameObject.AddComponent<ConfettiBurst>().Configure(pieces, 700f, 1300f);
        return holder.GameObject;
    }

    // A drawing layer of its own above the screens, so what it holds flies over the neighbouring boxes.
    private static RectTransform Layer(string name, Transform parent, Vector2 position, int order)
    {
        var holder = UiBuild.Rect(name, parent, Centre, position, Size);
        var canvas = holder.GameObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingLayerName = MainUI.LiftLayer;
        canvas.SortingOrder = order;
        return holder;
    }
}
