/*
 * Pays out a box's one-time bonus when its button is clicked, and lifts the box into its own
 * sorted canvas during the trophy tutorial. OpenNewToy needs the parts from Configure; it moves
 * the box to opened both in the status field and in the save store, which OnEnable reads the next
 * time the box is shown. The canvas and raycaster that TryEnableTutorial adds stay in shared
 * fields until the payout destroys them. The same payout also updates the stored counters, the
 * milestone report and the tutorial's coin count.
 */
using System.Globalization;
using System.Numerics;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Tumble;

public sealed partial class ToyBox
{
    private const float LabelSeconds = 2f;
    private const float ConfettiSeconds = 5f;
    private const float ShineOutSeconds = 0.4f;
    private const int NewToysCeiling = 10_000;
    private const int TutorialSortingOrder = 5;
    private const string UILayer = "UI";

    private static readonly int[] ClickMilestones = [5, 10, 20, 30, 100, 200, 250, 300];

    /// <summary>Takes the new box's one-time bonus: twice its price, with a label and confetti.</summary>
    public void OpenNewToy()
    {
        if (_parts is not { } parts)
        {
            return;
        }

        GameSounds.PlaySound(GameSounds.BonusForToy);
        GameSounds.PlaySound(GameSounds.CollectMoney);
        // The status is not tested here, so switching the button off is what keeps a second tap
        // from paying again.
        parts.BoxButton.Interactable = false;
        parts.Coin.SetActive(false);

        // The glow called for the tap; once the bonus is taken it dies away instead of pulsing on.
        _coinScale?.Kill();
        _shineScale?.Kill();
        _shineFade?.Kill();
        // Kept in the field so that OnDisable can kill the fade if the box is hidden midway.
        _shineFade = parts.ToyShine.TweenFade(0f, ShineOutSeconds);
        _toyBoxStatus = ToyBoxStatus.opened;
        StorageModule.SetValue(StatusKey + _id.ToString(CultureInfo.InvariantCulture), (int)ToyBoxStatus.opened);
        _floatingMoney = parts.MoneyLabel(Transform);
        _floatingMoney.Transform.LocalScale = Vector3.One;
        _floatingMoney.Init("$" + Bonus.ToString(CultureInfo.InvariantCulture), LabelSeconds, Color.White);
        MoneyController.AddMoney(Bonus);
        // InitializeButton destroys this early if the opened box is shown again before the five
        // seconds are up.
        _spawnedConffety = parts.Confetti(Transform);
        _spawnedConffety.Transform.LocalPosition = Vector3.Zero;
        Destroy(_spawnedConffety, ConfettiSeconds);
        var collected = StorageModule.GetValue(CoinCollectedKey, 0) + 1;
        StorageModule.SetValue(CoinCollectedKey, collected);
        LogClick(collected);
        ChangeTutorialCoinsCount(-1);
        if (_canvas)
        {
            Destroy(_graphicRaycaster);
            Destroy(_canvas);
            _canvas = null;
            _graphicRaycaster = null;
        }

        var newCount = StorageModule.GetValue(NewToysCountKey, 0) - 1;
        // A stored count of 0 would become -1; the clamp keeps it at 0.
        StorageModule.SetValue(NewToysCountKey, Math.Clamp(newCount, 0, NewToysCeiling));
    }

    /// <summary>During the trophy tutorial, lifts the box above the tutorial's dimming so it can be tapped.</summary>
    public void TryEnableTutorial()
    {
        // An existing canvas ends the call, so repeated calls do not stack components.
        if (SessionController.Instance is not { TrophyTutorial: true } || _canvas)
        {
            return;
        }

        _canvas = GameObject.AddComponent<Canvas>();
        _canvas.OverrideSorting = true;
        _canvas.SortingLayerName = UILayer;
        _canvas.SortingOrder = TutorialSortingOrder;
        _graphicRaycaster = GameObject.AddComponent<GraphicRaycaster>();
    }

    /// <summary>While the trophy tutorial runs, moves its coin count by <paramref name="count"/>.</summary>
    public void ChangeTutorialCoinsCount(int count)
    {
        if (SessionController.Instance is { TrophyTutorial: true } && Core.UI?.TrophyScreen is ITrophyTutorial trophy)
        {
            trophy.ChangeTutorialCoinsCount(count);
        }
    }

    /// <summary>Reports the bonus milestones (5, 10, 20, 30, 100, 200, 250, 300 taken).</summary>
    public void LogClick(int count)
    {
        // Only exact totals match: 10 sends unique_collected_10, while 11 sends nothing.
        if (Array.IndexOf(ClickMilestones, count) >= 0)
        {
            ServiceProvider.Analytics?.SendEvent("unique_collected_" + count.ToString(CultureInfo.InvariantCulture),
                null);
        }
    }
}
