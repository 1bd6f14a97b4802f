using System.Collections;
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Routines;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;
using Tumble.Content.Art.Blocks;
using Tumble.Tuning;

namespace Tumble;

/// <summary>
/// A money label that pops up with an elastic swell, shrinks away and removes itself (or goes back to its template): the feedback of every money
/// change in the gameplay. It shows either a world text or, on screens, a UI text.
/// </summary>
public sealed class FloatingMoney : Behaviour
{
    private const string UILayer = "UI";

    // The swell overshoots the label's full size on the way in; a label is fitted to the area at that moment.
    private static readonly float SwellPeak =
        Enumerable.Range(1, 200).Max(i => EaseFunctions.Evaluate(Ease.OutElastic, i / 200f));

    private WorldText? _money;
    private Action<FloatingMoney>? _giveBack;
    private Transform? _view;
    private MoneyLabelArea _area;
    private Text? _moneyUI;
    private bool _isUI;

    /// <summary>The text the label shows.</summary>
    public string Content => _isUI ? _moneyUI?.Content ?? string.Empty : _money?.Text ?? string.Empty;

    /// <summary>The colour the label shows its text in.</summary>
    public Color TextColor => _isUI ? _moneyUI?.Color ?? Color.White : _money?.Color ?? Color.White;

    /// <summary>The world text of a world-space label.</summary>
    internal WorldText? WorldLabel => _money;

    /// <summary>
    /// Builder wiring: a world-space label; with a <paramref name="view"/> (the camera) it rides with the view,
    /// kept inside <paramref name="area"/> (around the view's centre). With <paramref name="giveBack"/> the label
    /// is switched off and handed to it once it has shrunk away, instead of being destroyed.
    /// </summary>
    internal void Configure(WorldText money, Transform? view = null, MoneyLabelArea area = default,
        Action<FloatingMoney>? giveBack = null)
    {
        _money = money;
        _view = view;
        _area = area;
        _giveBack = giveBack;
        _isUI = false;
    }

    /// <summary>Builder wiring: a screen-space label.</summary>
    internal void Configure(Text moneyUI)
    {
        _moneyUI = moneyUI;
        _isUI = true;
    }

    /// <summary>
    /// Shows <paramref name="money"/> in <paramref name="textColor"/>: half of <paramref name="aliveTime"/>
    /// (seconds) swelling in, half shrinking away, then the label is gone.
    /// </summary>
    public void Init(string money, float aliveTime, Color textColor) =>
        StartCoroutine(Run(money, aliveTime * 0.5f, textColor));

    private IEnumerator Run(string money, float t, Color textColor)
    {
        Transform text;
        if (_isUI && _moneyUI is { } ui)
        {
            if (ui.Canvas is { } canvas)
            {
                canvas.SortingLayerName = UILayer;
            }

            ui.Content = money;
            ui.Color = textColor;
            text = ui.Transform;
        }
        else if (_money is { } world)
        {
            world.Text = money;
            world.Color = textColor;
            // A rim picked for the tank at the label's depth keeps the amount readable from the bright surface to
            // the dark abyss.
            var behind = BlockArt.TintAt(MathF.Max(0f, -Transform.Position.Y / Core.BlockHeight));
            world.Outline = new TextOutline(ReadableColors.RimFor(textColor, behind), GameplayTuning.MoneyLabelRim);
            if (_view is { } view)
            {
                RideWithView(view, world);
            }

            text = world.Transform;
        }
        else
        {
            yield break;
        }

        text.TweenScale(Vector3.One, t).SetEase(Ease.OutElastic);
        yield return new WaitForSeconds(t);
        text.TweenScale(Vector3.Zero, t);
        yield return new WaitForSeconds(t);
        if (_giveBack is not { } giveBack)
        {
            Destroy(GameObject);
            yield break;
        }

        // Drawn once more in this frame, as a label destroyed at its end would be, then kept for the next one.
        yield return WaitForEndOfFrame.Instance;
        GameObject.SetActive(false);
        giveBack(this);
    }

    // The view rises with the claw: an amount caught on the way up stays where it popped, beside the claw, instead
    // of sliding off the screen with the tank at the rise's speed. At its fullest swell it is kept whole inside the
    // area, below the HUD and above the banner, and made smaller only when it could not fit at all.
    private void RideWithView(Transform view, WorldText text)
    {
        var rim = text.Outline?.Width ?? 0f;
        var fullest = new Vector2(FontMetrics.Current.MeasureWidth(text.Text, text.FontSize) + (2f * rim),
            text.FontSize + (2f * rim)) * (Transform.LocalScale.Y * SwellPeak);
        var offset = Transform.Position - view.Position;
        var (centre, scale) = _area.Fit(new Vector2(offset.X, offset.Y), fullest);
        Transform.SetParent(view, keepWorld: false);
        Transform.LocalPosition = new Vector3(centre, offset.Z);
        Transform.LocalScale *= scale;
    }
}
