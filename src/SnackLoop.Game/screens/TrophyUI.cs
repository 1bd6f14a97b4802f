using System.Globalization;
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>
/// The trophy room: the collection of every food kind in a scrolling grid of boxes (silhouettes until found,
/// a coin on new ones whose one-time bonus waits behind a tap), the count of kinds found, and a back button to
/// the main screen. A new player's first visit is guided: see <see cref="TryEnableTutorial"/>.
/// </summary>
public sealed partial class TrophyUI : UIGoup, ITrophyTutorial
{
    // Space kept between a box brought into view and the viewport's edge, in canvas units.
    private const float ScrollMargin = 20f;

    private Button _backButton = null!;
    private ScrollRect _scrollRect = null!;
    private RectTransform _content = null!;
    private ToyBox[] _boxes = [];
    private Text _progress = null!;
    private Action<UIGoup>? _showGroup;

    /// <inheritdoc />
    public override Action<UIGoup>? ShowGroup
    {
        get => _showGroup;
        set => _showGroup = value;
    }

    /// <summary>Back to the main screen.</summary>
    public Button BackButton => _backButton;

    /// <summary>The collection's scroll view.</summary>
    public ScrollRect ScrollRect => _scrollRect;

    /// <summary>The boxes, one per food kind, in collection order.</summary>
    public IReadOnlyList<ToyBox> Boxes => _boxes;

    /// <summary>The "found" count under the title.</summary>
    public Text Progress => _progress;

    /// <summary>Scene wiring of the room's pieces.</summary>
    internal void Configure(TrophyUIParts parts)
    {
        _backButton = parts.BackButton;
        _tutorialBackground = parts.TutorialBackground;
        _tutorialArrow = parts.TutorialArrow;
        _tutorialText = parts.TutorialText;
        _scrollRect = parts.ScrollRect;
        _content = parts.Content;
        _boxes = [.. parts.Boxes];
        _progress = parts.Progress;
        _arrowRestY = _tutorialArrow.AnchoredPosition.Y;
    }

    /// <summary>Wires the back button.</summary>
    public override void Initialize()
    {
        _backButton.OnClick.AddListener(ShowMainUI);
        IsInitialized = true;
    }

    /// <summary>
    /// Shows the room: the other screens hide, every box reads its state, the first new box is brought into
    /// view, and the tutorial starts if the main screen's tutorial led here.
    /// </summary>
    public override void Show()
    {
        Reset();
        _showGroup?.Invoke(this);
        GameObject.SetActive(true);
        var found = _boxes.Count(b => b.Status != ToyBox.ToyBoxStatus.closed);
        _progress.Content = found.ToString(CultureInfo.InvariantCulture) + " / "
            + _boxes.Length.ToString(CultureInfo.InvariantCulture) + " FOUND";
        _scrollRect.StopMovement();
        _content.AnchoredPosition = Vector2.Zero;
        if (_boxes.FirstOrDefault(b => b.Status == ToyBox.ToyBoxStatus.newOne) is { } first)
        {
            ScrollTo(first);
        }

        TryEnableTutorial();
    }

    /// <summary>Switches the room off at once.</summary>
    public override void Hide() => GameObject.SetActive(false);

    /// <summary>Switches the room off at once.</summary>
    public override void Reset() => GameObject.SetActive(false);

    /// <summary>The back button: ends the tutorial if it runs, then the main screen shows.</summary>
    public void ShowMainUI()
    {
        DisableBackButtonPriority();
        Core.UI?.MainScreen.Show();
    }

    /// <summary>Moves the content the least needed for <paramref name="box"/> to lie wholly in view.</summary>
    public void ScrollTo(ToyBox box)
    {
        var view = _scrollRect.Viewport ?? UIObject.RectOf(_scrollRect.GameObject);
        var bounds = RectTransformUtility.BoundsIn(UIObject.RectOf(box.GameObject), view);
        var viewRect = view.Rect;
        var y = _content.AnchoredPosition.Y;
        if (bounds.YMax > viewRect.YMax - ScrollMargin)
        {
            y -= bounds.YMax - (viewRect.YMax - ScrollMargin);
        }
        else if (bounds.Y < viewRect.Y + ScrollMargin)
        {
            y += viewRect.Y + ScrollMargin - bounds.Y;
        }

        var farthest = MathF.Max(0f, _content.Rect.Height - viewRect.Height);
        _content.AnchoredPosition = _content.AnchoredPosition with { Y = Math.Clamp(y, 0f, farthest) };
    }

    /// <summary>Whether <paramref name="box"/> lies wholly inside the scroll view's window now.</summary>
    public bool IsInView(ToyBox box)
    {
        var view = _scrollRect.Viewport ?? UIObject.RectOf(_scrollRect.GameObject);
        var bounds = RectTransformUtility.BoundsIn(UIObject.RectOf(box.GameObject), view);
        var viewRect = view.Rect;
        return bounds.Y >= viewRect.Y - 0.5f && bounds.YMax <= viewRect.YMax + 0.5f;
    }
}
