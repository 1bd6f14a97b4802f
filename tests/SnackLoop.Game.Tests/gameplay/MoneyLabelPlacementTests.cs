/*
 * Checks where floating money labels are drawn while the camera rises. A step in the draw stage
 * records each label's rectangle per frame, and FirstFault then looks for a frame that leaves the
 * screen or overlaps the pill or the banner. Drawn and the two Layout overloads turn world and
 * screen positions into one 1080-wide layout with its origin at the bottom left, so that all
 * rectangles can be compared. One test pops single labels at awkward places; the other sweeps the
 * finger through a complete run.
 */
using System.Numerics;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using SnackLoop.Platform.Ads;
using Tumble.Composition;
using Tumble.Tests.Composition;
using Tumble.Tests.Views;

namespace Tumble.Tests.Gameplay;

/// <summary>
/// The money labels in the tank, measured frame by frame as drawn in the 1080×1920 layout with the window's own
/// font, stay whole on the screen and clear of the dive's HUD pill and the ad banner, and stay where they popped
/// while the view rises.
/// </summary>
public sealed class MoneyLabelPlacementTests
{
    private const float LayoutWidth = 1080f;

    public static TheoryData<string, string, float, float, float> Labels => new()
    {
        // case, text, where it pops (world units from the view's centre), the label's own scale
        { "caught beside the claw", "25", 0.3f, -0.1f, 1f },
        { "caught at the left wall", "2x1250", -2.75f, -0.1f, 1f },
        { "caught at the right wall, high", "98765", 2.75f, 0.4f, 1f },
        { "dropped under the HUD pill", "-340", 0.5f, 4.6f, 1f },
        { "dropped into the top corner", "-7", 2.8f, 4.95f, 1f },
        { "dropped over the banner", "-12", -1f, -4.8f, 1f },
        { "collected under the pill at twice the size", "123456", 0.2f, 3.7f, 2f },
        { "collected, too long for the view at twice the size", "987654321098", 0f, 3f, 2f },
    };

    [Theory]
    [MemberData(nameof(Labels))]
    public void A_label_popped_during_the_rise_stays_whole_on_screen_clear_of_the_HUD_and_still_in_the_view(
        string name, string text, float x, float y, float scale)
    {
        // Declared before the game, so it is disposed after it: the bold font stays in force for
        // the game's whole life.
        using var measured = new WindowFont();
        using var game = PlayedGame.Launch();
        game.DiveToCatching();
        // The quota counts down to zero as foods are caught; 1,000 keeps it from filling during
        // the two seconds measured.
        PlayedGame.Toys.NeedToCaught.Value = 1000;
        game.Step(0.2);
        var hud = Hud();
        var camera = Camera.Main!.Transform;
        var label = new MoneyLabels(camera).Create(camera.Position + new Vector3(x, y, 10f));
        label.Transform.LocalScale = new Vector3(scale);
        label.Init(text, 2f, Color.White);
        // Taken before any further frame, because the same world point lands elsewhere on the
        // screen once the camera has risen.
        var wanted = Layout(camera.Position + new Vector3(x, y, 0f));
        var shapes = new List<Rect>();
        void Measure()
        {
            // The label can expire before the 2.1 seconds are over, and a dead one has nothing to
            // measure.
            if (label.IsAlive)
            {
                shapes.Add(Drawn(label));
            }
        }

        var cameraFrom = camera.Position.Y;
        game.Harness.Host.AddStep(FrameStage.Draw, Measure);
        game.Step(2.1);
        game.Harness.Host.RemoveStep(FrameStage.Draw, Measure);

        // Without a real rise, a label fixed in the world would also pass the standstill check
        // below.
        Assert.True(camera.Position.Y - cameraFrom > 5f, name + ": the view did not rise meanwhile");
        Assert.True(shapes.Count > 100, name + ": the label was not drawn for its life");
        Assert.Null(FirstFault(name, shapes, hud));
        // Frames in which the label has no width are left out. The others must keep their centre
        // within one layout unit of the first.
        var centres = shapes.Where(s => s.Width > 0f).Select(s => s.Center).ToList();
        Assert.True(centres.Max(c => Vector2.Distance(c, centres[0])) < 1f,
            name + ": the label moved on the screen while the view rose");
        var fullest = shapes.MaxBy(s => s.Width);
        // The layout's centre is (540, 960). Only a label narrower than the screen and wanted near
        // that centre must sit exactly where it popped; nearer the edges it may be shifted to stay
        // clear.
        var fits = fullest.Width < LayoutWidth && wanted.X is > 400f and < 680f && wanted.Y is > 800f and < 1100f;
        if (fits)
        {
            Assert.True(Vector2.Distance(fullest.Center, wanted) < 1f, name + ": a label with room was moved");
        }
    }

    [Fact]
    public void Through_a_whole_run_of_steered_catches_and_the_count_at_the_top_no_label_touches_the_HUD()
    {
        using var measured = new WindowFont();
        using var game = PlayedGame.Launch(remote: new Dictionary<string, string>
        {
            [GlobalConstants.RemoteBadToySpawnChance] = "0",
        });
        game.DiveToCatching();
        PlayedGame.Toys.NeedToCaught.Value = 8;
        var hud = Hud();
        var drawn = new List<Rect>();
        // Drawn needs the label's WorldText, so labels without one are passed over.
        void Measure() => drawn.AddRange(EngineObject.FindObjectsOfType<FloatingMoney>()
            .Where(l => l.GetComponentInChildren<WorldText>() is not null)
            .Select(Drawn));
        game.Harness.Host.AddStep(FrameStage.Draw, Measure);

        // The finger sweeps from wall to wall, so foods are caught at both edges of the view.
        game.Finger.Press(new Vector2(270f, 480f));
        var t = 0f;
        // The 40 seconds only stop a run that does not end by itself; the Finished check below
        // then fails.
        while (PlayedGame.Session.CurrentSessionState == SessionState.Running && t < 40f)
        {
            // The finger swings between x = 20 and x = 520, once in about 2.5 seconds, at a
            // constant height.
            game.Finger.MoveTo(new Vector2(270f + (250f * MathF.Sin(t * 2.5f)), 480f));
            game.Step(1 / 60d);
            t += 1 / 60f;
        }

        game.Finger.Release();
        // The extra second keeps recording while the labels of the count at the top are shown.
        game.Step(1);
        game.Harness.Host.RemoveStep(FrameStage.Draw, Measure);

        Assert.Equal(SessionState.Finished, PlayedGame.Session.CurrentSessionState);
        Assert.True(PlayedGame.Toys.NeedToCaught.Value == 0, "the sweep did not fill the quota");
        Assert.NotEmpty(drawn);
        Assert.Null(FirstFault("a label of the run", drawn, hud));
    }

    // The rects of the HUD while a run is on: the foods-left pill at the top and the banner along the bottom.
    private static List<(string Name, Rect Rect)> Hud()
    {
        // Inactive objects are not searched for the pill, so this has to be called while a run
        // shows it. The banner is found even when hidden. Single throws if either is missing or
        // doubled.
        var pill = EngineObject.FindObjectsOfType<RectTransform>()
            .Single(r => r.Name == "Pill" && r.Parent?.Name == "Foods left");
        var banner = EngineObject.FindObjectsOfType<RectTransform>(includeInactive: true)
            .Single(r => r.Name == AdOverlay.BannerName && r.Parent?.GetComponent<AdOverlay>() is not null);
        return [("the foods-left pill", Layout(pill)), ("the banner", Layout(banner))];
    }

    // The first drawn frame that leaves the screen or reaches under a part of the HUD, told in words; else null.
    private static string? FirstFault(string name, List<Rect> frames, List<(string Name, Rect Rect)> hud)
    {
        var screen = new Rect(0f, 0f, LayoutWidth, 1920f);
        foreach (var drawn in frames.Where(d => d.Width > 0f))
        {
            if (drawn.X < screen.X || drawn.XMax > screen.XMax || drawn.Y < screen.Y || drawn.YMax > screen.YMax)
            {
                return $"{name}: {Told(drawn)} leaves the screen";
            }

            foreach (var (part, rect) in hud.Where(h => Overlap(drawn, h.Rect)))
            {
                return $"{name}: {Told(drawn)} is drawn under {part} at {Told(rect)}";
            }
        }

        return null;
    }

    private static string Told(Rect r) => $"{r.X:F0}..{r.XMax:F0} x {r.Y:F0}..{r.YMax:F0}";

    /// <summary>
    /// The comparisons are strict, so rectangles that merely share an edge do not count as
    /// overlapping.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    // The label's letters with their rim as drawn this frame, in the layout counted from the bottom left.
    private static Rect Drawn(FloatingMoney label)
    {
        var text = label.GetComponentInChildren<WorldText>()!;
        var camera = Camera.Main!;
        // Layout units per world unit: screen pixels per world unit, times the ratio from screen
        // width to 1080. On a 540×960 screen with an orthographic size of 5, that is 96 × 2 = 192.
        var unit = Screen.Height / (2f * camera.OrthographicSize) * (LayoutWidth / Screen.Width);
        var rim = text.Outline?.Width ?? 0f;
        var scale = MathF.Abs(text.Transform.LossyScale.Y) * unit;
        // The rim is added on both sides in the text's own units, before scaling. The vertical
        // scale serves for both axes, which holds for evenly scaled labels.
        var size = new Vector2(FontMetrics.Current.MeasureWidth(text.Text, text.FontSize) + (2f * rim),
            text.FontSize + (2f * rim)) * scale;
        var centre = Layout(text.Transform.Position);
        return new Rect(centre.X - (size.X / 2f), centre.Y - (size.Y / 2f), size.X, size.Y);
    }

    /// <summary>
    /// Both axes use the width's ratio, so the top of the screen is 1920 only at a 9:16 shape.
    /// </summary>
    private static Vector2 Layout(Vector3 world)
    {
        var screen = Camera.Main!.WorldToScreen(world);
        return new Vector2(screen.X, screen.Y) * (LayoutWidth / Screen.Width);
    }

    private static Rect Layout(RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        var k = LayoutWidth / Screen.Width;
        // Corner 0 is the bottom left and corner 2 the top right. They are taken as screen pixels,
        // without the camera projection of the other overload.
        return new Rect(corners[0].X * k, corners[0].Y * k, (corners[2].X - corners[0].X) * k,
            (corners[2].Y - corners[0].Y) * k);
    }

    /// <summary>The window's bold sans measures the labels while the test runs.</summary>
    private sealed class WindowFont : IDisposable
    {
        /// <summary>
        /// The initialiser runs before the constructor's body, so it holds the metrics that were in
        /// force before the swap.
        /// </summary>
        private readonly IFontMetrics _previous = FontMetrics.Current;

        public WindowFont()
        {
            var font = TrueTypeMetrics.BoldSans();
            Assert.True(font is not null, "the window's bold sans (fonts-dejavu-core) is not installed");
            FontMetrics.Current = font;
        }

        public void Dispose() => FontMetrics.Current = _previous;
    }
}
