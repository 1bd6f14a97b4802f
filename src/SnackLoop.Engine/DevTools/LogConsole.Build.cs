/*
 * Builds the console's UI tree in code and routes its taps and drags into the console state.
 * Create makes the holder, the canvas and the state, then has BuildParts lay out the header, the
 * row list and the footer, and keeps the resulting parts for later redraws. Filter, Scroll,
 * ShowNewest and Select each change the state first and then call Redraw, so the screen follows
 * the state. These handlers read _state and _parts without null checks, so they may only run once
 * Create has set both.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.DevTools;

public sealed partial class LogConsole
{
    /// <summary>Drawn and hit above every other canvas, the ad overlay included.</summary>
    public const int SortingOrder = 32000;

    /// <summary>The panel's size in canvas units of the 1080×1920 reference.</summary>
    public static readonly Vector2 PanelSize = new(1040f, 1700f);

    /// <summary>
    /// Shared by the state and the row widgets, so a row's index means the same in both. The height
    /// is nearly used up: 34 × 38 = 1292 units of list under the 110 header put the selected text's
    /// bottom edge at 1672 of the panel's 1700, and one more row would push it to 1710.
    /// </summary>
    private const int RowCount = 34;
    private const float RowPitch = 38f;
    private const float RowFont = 28f;
    private const float HeaderHeight = 110f;

    /// <summary>
    /// Anchors for parts placed from a panel corner. Y points up, so offsets down from the top are
    /// negative, as are offsets left from the right edge.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Color Backdrop = new(0.05f, 0.06f, 0.09f, 0.98f);
    private static readonly Color ButtonFace = Color.Hex("#3B4252");
    private static readonly Color FilterOffText = Color.Hex("#8892A6");
    private static readonly Color SelectedRow = Color.Hex("#5E81AC").WithAlpha(0.55f);

    /// <summary>
    /// Builds the console, closed, under <paramref name="parent"/> (which it may outlive only if marked to survive
    /// scene changes) on <paramref name="history"/>.
    /// </summary>
    public static LogConsole Create(Transform? parent, LogHistory history)
    {
        ArgumentNullException.ThrowIfNull(history);
        var holder = UIObject.Create("Log console", parent);
        // The component sits on the holder, not on the canvas object that is switched off below,
        // so closing the console leaves the component's own object active.
        var console = holder.GameObject.AddComponent<LogConsole>();
        var canvasRoot = UIObject.Create("Canvas", holder).Stretch();
        canvasRoot.GameObject.AddComponent<Canvas>().SortingOrder = SortingOrder;
        canvasRoot.GameObject.AddComponent<GraphicRaycaster>();
        console._state = new LogConsoleState(history, RowCount);
        console._parts = console.BuildParts(canvasRoot);
        canvasRoot.GameObject.SetActive(false);
        return console;
    }

    /// <summary>
    /// Creation order matters here: later siblings are drawn and hit above earlier ones, so the
    /// full-screen blocker must come before the panel or it would take the panel's taps.
    /// </summary>
    private Parts BuildParts(RectTransform canvas)
    {
        // Touches anywhere while the console is open belong to it, never to the game beneath.
        Swallow(UIObject.Create("Touch blocker", canvas).Stretch(), Color.Clear);
        var panel = UIObject.Create("Console", canvas);
        panel.SizeDelta = PanelSize;
        Swallow(panel, Backdrop);

        var title = Label(Rect(panel, TopLeft, new Vector2(200f, -55f), new Vector2(360f, 80f)), 36f, Color.White);
        title.Alignment = TextAnchor.MiddleLeft;
        title.BestFit = true;
        var filters = new List<(LogLevel, Image, Text)>
        {
            FilterButton(panel, LogLevel.Info, "INFO", -590f, 112f),
            FilterButton(panel, LogLevel.Warning, "WARN", -470f, 112f),
            FilterButton(panel, LogLevel.Error, "ERROR", -340f, 130f),
        };
        ToolButton(panel, "COPY", -200f, 130f, () => CopySelected());
        ToolButton(panel, "X", -70f, 90f, Close);

        // Positions are centres, hence the half height: -110 - 646 = -756, which puts the list's
        // top edge right under the header.
        var list = Rect(panel, TopLeft, new Vector2(520f, -HeaderHeight - (RowCount * RowPitch / 2f)),
            new Vector2(1000f, RowCount * RowPitch));
        // Cuts off row text, which is laid out wider than the list.
        list.GameObject.AddComponent<RectMask2D>();
        list.GameObject.AddComponent<Image>().Color = Color.Black.WithAlpha(0.35f);
        list.GameObject.AddComponent<LogConsoleDrag>().Configure(RowPitch, Scroll);
        var rows = new Row[RowCount];
        for (var i = 0; i < RowCount; i++)
        {
            rows[i] = BuildRow(list, i);
        }

        // The centre line of the footer buttons, 50 below the list's end: -110 - 1292 - 50 =
        // -1452.
        var footerY = -HeaderHeight - (RowCount * RowPitch) - 50f;
        // Positive steps go towards older entries. Half a page is 17 rows, so half of the previous
        // view stays visible after a tap.
        ToolButton(panel, "OLDER", -880f, 170f, () => Scroll(RowCount / 2), footerY);
        ToolButton(panel, "NEWER", -690f, 170f, () => Scroll(-RowCount / 2), footerY);
        ToolButton(panel, "NEWEST", -490f, 190f, ShowNewest, footerY);
        var status = Label(Rect(panel, TopRight, new Vector2(-190f, footerY), new Vector2(360f, 60f)), 26f,
            InfoColor);
        var selected = Label(Rect(panel, TopLeft, new Vector2(520f, footerY - 130f), new Vector2(1000f, 180f)), 26f,
            InfoColor);
        selected.Alignment = TextAnchor.UpperLeft;
        selected.Wrap = true;
        // Shows markup-like characters in a logged message literally instead of interpreting them.
        selected.RichText = false;
        return new Parts(canvas.GameObject, panel, title, rows, filters, status, selected);
    }

    /// <summary>
    /// Taking the index as a parameter gives each click handler its own copy; a lambda capturing
    /// the caller's loop variable would see its final value, 34, for every row.
    /// </summary>
    private Row BuildRow(RectTransform list, int index)
    {
        var rect = Rect(list, TopLeft, new Vector2(500f, -(index + 0.5f) * RowPitch), new Vector2(1000f, RowPitch));
        // Transparent until coloured, yet needed for taps, since the row's label is no raycast
        // target.
        var highlight = rect.GameObject.AddComponent<Image>();
        highlight.Color = Color.Clear;
        rect.GameObject.AddComponent<Button>().OnClick.AddListener(() => Select(index));
        // Starts 10 units in and runs to 1990, almost twice the row's width, so a long line is
        // clipped by the list's mask rather than wrapped.
        var text = Label(Rect(rect, new Vector2(0f, 0.5f), new Vector2(1000f, 0f), new Vector2(1980f, RowPitch)),
            RowFont, InfoColor);
        text.Alignment = TextAnchor.MiddleLeft;
        return new Row(highlight, text);
    }

    /// <summary>
    /// Keeps the level together with its button's face and label, so a redraw can restyle each
    /// filter without looking it up.
    /// </summary>
    private (LogLevel, Image, Text) FilterButton(RectTransform panel, LogLevel level, string label, float x,
        float width)
    {
        var (face, text) = ToolButton(panel, label, x, width, () => Filter(level));
        return (level, face, text);
    }

    private void Filter(LogLevel level)
    {
        _state!.Toggle(level);
        Redraw();
    }

    private void Scroll(int rows)
    {
        _state!.Scroll(rows);
        Redraw();
    }

    private void ShowNewest()
    {
        _state!.ScrollToNewest();
        Redraw();
    }

    /// <summary>
    /// The row is a position on screen, 0 at the top, not an index into the history; the state maps
    /// it to an entry. The status text is emptied so that an earlier message doesn't linger beside
    /// the new selection.
    /// </summary>
    private void Select(int row)
    {
        _state!.SelectRow(row);
        _parts!.Status.Content = string.Empty;
        Redraw();
    }

    /// <summary>
    /// The default y is the middle of the 110-high header; footer buttons pass their own.
    /// </summary>
    private static (Image Face, Text Label) ToolButton(RectTransform panel, string label, float x, float width,
        Action click, float y = -55f)
    {
        var rect = Rect(panel, TopRight, new Vector2(x, y), new Vector2(width, 72f));
        var face = rect.GameObject.AddComponent<Image>();
        face.Color = ButtonFace;
        rect.GameObject.AddComponent<Button>().OnClick.AddListener(() => click());
        var text = Label(UIObject.Create("Label", rect).Stretch(), 30f, Color.White);
        text.Content = label;
        return (face, text);
    }

    /// <summary>
    /// The button has no listener: it is there only to take the touch. Without a transition it
    /// keeps its colour when pressed.
    /// </summary>
    private static void Swallow(RectTransform rect, Color color)
    {
        rect.GameObject.AddComponent<Image>().Color = color;
        rect.GameObject.AddComponent<Button>().Transition = SelectableTransition.None;
    }

    private static RectTransform Rect(RectTransform parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        UIObject.Create("Part", parent, anchor, position, size);

    private static Text Label(RectTransform rect, float size, Color color)
    {
        var text = rect.GameObject.AddComponent<Text>();
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = false;
        // Lets a tap on the text reach the button or row behind it.
        text.RaycastTarget = false;
        return text;
    }

    private sealed record Row(Image Highlight, Text Text);

    private sealed record Parts(GameObject Canvas, RectTransform Panel, Text Title, Row[] Rows,
        List<(LogLevel Level, Image Face, Text Label)> Filters, Text Status, Text Selected);
}
