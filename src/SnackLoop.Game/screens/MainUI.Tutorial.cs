using Marlin;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

public sealed partial class MainUI
{
    /// <summary>Save-store flag: the trophy-room tutorial has been shown.</summary>
    public const string TrophyTutorialKey = "trophy_tutorial";

    /// <summary>The drawing layer that lifts the trophy-room button above the tutorial's background.</summary>
    public const string LiftLayer = "UI";

    private const int LiftOrder = 5;
    private const int TutorialDepthLevelLimit = 2;
    private const float ArrowBounce = 100f;
    private const float ArrowBounceSeconds = 1f;

    private Canvas? _toysButtonCanvas;
    private GraphicRaycaster? _toysButtonRaycaster;

    /// <summary>Whether the trophy tutorial can still come: it was never shown and the dives are still shallow.</summary>
    public bool TrophyTutorialAhead => !(Core.Upgrades?.DepthUpgrade.Level > TutorialDepthLevelLimit)
        && !StorageModule.GetValue(TrophyTutorialKey, false);

    /// <summary>
    /// Points a new player at the trophy room once: a bouncing arrow over the button, which is lifted above a
    /// dark background. Nothing happens past depth level 2 or once the tutorial has been shown.
    /// </summary>
    public void TryShowTutorial()
    {
        if (!TrophyTutorialAhead)
        {
            return;
        }

        StorageModule.SetValue(TrophyTutorialKey, true);
        StorageModule.SavePoint();
        var button = UIObject.RectOf(_toysButton.GameObject);
        _tutorialArrow.AnchoredPosition = _tutorialArrow.AnchoredPosition with { X = button.AnchoredPosition.X };
        _tutorialArrow.TweenAnchorPosY(_tutorialArrow.AnchoredPosition.Y + ArrowBounce, ArrowBounceSeconds)
            .SetLoops(-1, LoopType.Yoyo);
        if (SessionController.Instance is { } session)
        {
            session.TrophyTutorial = true;
        }

        _toysButtonCanvas = _toysButton.GameObject.AddComponent<Canvas>();
        _toysButtonCanvas.OverrideSorting = true;
        _toysButtonCanvas.SortingLayerName = LiftLayer;
        _toysButtonCanvas.SortingOrder = LiftOrder;
        _toysButtonRaycaster = _toysButton.GameObject.AddComponent<GraphicRaycaster>();
        _tutorialBackround.SetActive(true);
    }

    private void RemoveTrophyButtonLift()
    {
        if (_toysButtonCanvas is not null)
        {
            Destroy(_toysButtonCanvas);
            _toysButtonCanvas = null;
        }

        if (_toysButtonRaycaster is not null)
        {
            Destroy(_toysButtonRaycaster);
            _toysButtonRaycaster = null;
        }
    }
}
