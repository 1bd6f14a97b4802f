using System.Globalization;
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Input;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.DevTools;

/// <summary>
/// A panel over the top of the screen for tuning: frames per second, a graph of the last
/// <see cref="FrameStats.HistoryLength"/> frames stacked as update / draw / present, and the frame's draw calls,
/// vertices, live objects and managed allocation. It draws straight into the frame's list (no UI objects) and
/// takes no touches; hidden, it is not in the frame at all. F3 shows and hides it (a log line says which), so
/// the frame figures logged under --dev can be read against it.
/// </summary>
public sealed class PerformanceOverlay : Behaviour, ICanvasLayer
{
    /// <summary>Above the log console and everything else.</summary>
    public const int Order = LogConsole.SortingOrder + 1;

    /// <summary>The time the graph's full height stands for: two frames at 60 a second.</summary>
    public const float GraphMs = 1000f / 30f;

    // The figures are means over this many frames and are re-written four times a second, so they stay readable.
    private const int MeanFrames = 60;
    private const int TextEveryFrames = 15;
    private const float Reference = 1920f;

    private static readonly Color Backdrop = new(0.03f, 0.04f, 0.06f, 0.82f);
    private static readonly Color UpdateColor = Color.Hex("#A3E635");
    private static readonly Color DrawColor = Color.Hex("#38BDF8");
    private static readonly Color PresentColor = Color.Hex("#64748B");
    private static readonly Color GuideColor = Color.White.WithAlpha(0.35f);
    private static readonly Color TextColor = Color.White;
    private static readonly Color GuideText = Color.White.WithAlpha(0.8f);

    private readonly string[] _lines = [string.Empty, string.Empty, string.Empty];
    private long _textFrame = -TextEveryFrames;

    /// <summary>True while the overlay is drawn.</summary>
    public bool IsShown { get; private set; }

    /// <inheritdoc />
    /// <remarks>Past the game's front layer, so nothing the game draws can cover it.</remarks>
    public int SortingLayerIndex => SortingLayers.Names.Count;

    /// <inheritdoc />
    public int SortingOrder => Order;

    /// <summary>Starts drawing the overlay.</summary>
    public void Show()
    {
        if (IsShown)
        {
            return;
        }

        IsShown = true;
        _textFrame = -TextEveryFrames;
        RenderRegistry.AddLayer(this);
        Debug.Log("Performance overlay shown");
    }

    /// <summary>Stops drawing the overlay.</summary>
    public void Hide()
    {
        if (!IsShown)
        {
            return;
        }

        IsShown = false;
        RenderRegistry.RemoveLayer(this);
        Debug.Log("Performance overlay hidden");
    }

    /// <summary>Shows the overlay when hidden, hides it when shown.</summary>
    public void Toggle()
    {
        if (IsShown)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    /// <inheritdoc />
    public void Emit(DrawList list)
    {
        if (EngineHost.Current?.Stats is not { Count: > 0 } stats)
        {
            return;
        }

        var scale = Screen.Height / Reference;
        var width = Screen.Width - (40f * scale);
        var height = 330f * scale;
        var origin = new Vector2(20f * scale, Screen.Height - (20f * scale) - height);
        list.AddQuad(null, origin, new Vector2(width, height), Vector2.Zero, 0f, Backdrop);
        WriteFigures(list, stats, origin + new Vector2(20f * scale, height - (14f * scale)), scale);
        var graph = origin + new Vector2(20f * scale, 16f * scale);
        var size = new Vector2(width - (40f * scale), 170f * scale);
        DrawGraph(list, stats, graph, size);

        // The guides' times, where the oldest bars are: the eye reads the fresh frames at the right.
        var label = 22f * scale;
        list.AddText("33 ms", graph + new Vector2(4f * scale, size.Y - (2f * scale)), label, GuideText);
        list.AddText("16.7 ms", graph + new Vector2(4f * scale, (size.Y / 2f) - (2f * scale)), label, GuideText);
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (Keyboard.WentDown(Key.F3))
        {
            Toggle();
        }
    }

    /// <inheritdoc />
    protected internal override void OnDestroy() => RenderRegistry.RemoveLayer(this);

    private void WriteFigures(DrawList list, FrameStats stats, Vector2 topLeft, float scale)
    {
        if (stats.FrameCount - _textFrame >= TextEveryFrames)
        {
            _textFrame = stats.FrameCount;
            var summary = stats.Summarize(MeanFrames);
            var mean = summary.Mean;
            var culture = CultureInfo.InvariantCulture;
            _lines[0] = string.Format(culture, "{0:0} FPS   {1:0.0} ms   update {2:0.00}  draw {3:0.00}  present {4:0.00}",
                summary.FramesPerSecond, mean.TotalMs, mean.UpdateMs, mean.DrawMs, mean.PresentMs);
            _lines[1] = string.Format(culture, "draw calls {0:N0}   vertices {1:N0}", mean.DrawCalls, mean.Vertices);
            _lines[2] = string.Format(culture, "objects {0:N0}   allocated {1:N0} B/frame", mean.LiveObjects,
                mean.AllocatedBytes);
        }

        var font = 34f * scale;
        var pitch = 42f * scale;
        for (var i = 0; i < _lines.Length; i++)
        {
            list.AddText(_lines[i], topLeft - new Vector2(0f, i * pitch), font, i == 0 ? UpdateColor : TextColor);
        }
    }

    private static void DrawGraph(DrawList list, FrameStats stats, Vector2 origin, Vector2 size)
    {
        var bar = size.X / FrameStats.HistoryLength;
        var perMs = size.Y / GraphMs;
        list.AddQuad(null, origin + new Vector2(0f, size.Y / 2f), new Vector2(size.X, 1f), Vector2.Zero, 0f,
            GuideColor);
        list.AddQuad(null, origin + new Vector2(0f, size.Y), new Vector2(size.X, 1f), Vector2.Zero, 0f, GuideColor);
        for (var age = 0; age < stats.Count; age++)
        {
            var sample = stats.Back(age);
            var x = origin.X + size.X - ((age + 1) * bar);
            var y = origin.Y;
            y = Segment(list, x, y, bar, sample.UpdateMs * perMs, origin.Y + size.Y, UpdateColor);
            y = Segment(list, x, y, bar, sample.DrawMs * perMs, origin.Y + size.Y, DrawColor);
            Segment(list, x, y, bar, sample.PresentMs * perMs, origin.Y + size.Y, PresentColor);
        }
    }

    // One part of a frame's bar, cut at the graph's top; returns where the next part starts.
    private static float Segment(DrawList list, float x, float y, float width, float height, float top, Color color)
    {
        var clipped = MathF.Min(height, top - y);
        if (clipped > 0f)
        {
            list.AddQuad(null, new Vector2(x, y), new Vector2(MathF.Max(1f, width - 0.5f), clipped), Vector2.Zero, 0f,
                color);
        }

        return y + MathF.Max(0f, clipped);
    }
}
