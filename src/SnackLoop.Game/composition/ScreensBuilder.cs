using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Composition.Machine;
using Tumble.Screens;
using Tumble.Views;

namespace Tumble.Composition;

/// <summary>
/// The screens' canvas: the coordinator with its seven screens in slot order, the first dive's hint, the
/// encouragement popup, and the cover that hides the scene while it starts. The main screen carries what the
/// gameplay shows at idle (the upgrade buttons and the all-time food count).
/// </summary>
internal static class ScreensBuilder
{
    /// <summary>The screens draw above the world and below the loading screen (1000).</summary>
    public const int SortingOrder = 10;

    private const int CoverSortingOrder = 900;

    private static readonly Color Cover = Color.Hex("#140C22");

    public static (UIController Controller, IReadOnlyList<UpgradeButton> Buttons, Text Counter) Build(Transform parent,
        ScreenInputs inputs)
    {
        var root = UIObject.Create("Screens", parent);
        var canvas = root.GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        root.GameObject.AddComponent<GraphicRaycaster>();
        var camera = inputs.Camera;

        // The cheer words go under the screens: they may still be fading when the finish card comes up.
        var popup = EncouragePopupView.Build(root);
        if (inputs.Toys is { } toys)
        {
            toys.Encourage = popup;
        }

        var slots = new RectTransform[Enum.GetValues<UIScreenSlot>().Length];
        foreach (var slot in Enum.GetValues<UIScreenSlot>())
        {
            slots[(int)slot] = UIObject.Create(slot + " screen", root).Stretch();
        }

        // The golden-claw wheel opens from the main screen and covers every screen.
        var wheel = RewardWheelView.Build(root);
        var groups = new UIGoup[slots.Length];
        groups[(int)UIScreenSlot.Offline] = OfflineScreenView.Build(slots[(int)UIScreenSlot.Offline]);
        groups[(int)UIScreenSlot.Trophy] = TrophyScreenView.Build(slots[(int)UIScreenSlot.Trophy],
            inputs.Toys?.ToysPrefabs ?? ToyKinds.Create());
        var (main, buttons, counter) = MainScreenView.Build(slots[(int)UIScreenSlot.Main], inputs, wheel);
        groups[(int)UIScreenSlot.Main] = main;
        groups[(int)UIScreenSlot.Finish] = FinishScreenView.Build(slots[(int)UIScreenSlot.Finish], camera);
        groups[(int)UIScreenSlot.Score] = ScoreScreenView.Build(slots[(int)UIScreenSlot.Score], camera);
        groups[(int)UIScreenSlot.Revive] = ReviveScreenView.Build(slots[(int)UIScreenSlot.Revive]);
        groups[(int)UIScreenSlot.DailyBonus] = DailyBonusScreenView.Build(slots[(int)UIScreenSlot.DailyBonus]);
        foreach (var slot in Enum.GetValues<UIScreenSlot>())
        {
            // The revive offer's object stays on (only its panel comes and goes); every other screen starts off.
            slots[(int)slot].GameObject.SetActive(slot == UIScreenSlot.Revive);
        }

        var settings = SettingsPanelView.Build(root, inputs);
        var tutorial = TutorialView.Build(root);

        var coverRoot = UIObject.Create("Start-up cover", parent);
        coverRoot.GameObject.AddComponent<Canvas>().SortingOrder = CoverSortingOrder;
        var cover = UiBuild.Image("Cover", coverRoot, Cover, stretch: true);
        cover.RaycastTarget = false;

        ScreenWidgets.SinkPartsOnPress(root);
        var controller = root.GameObject.AddComponent<UIController>();
        controller.Configure(groups, cover);
        controller.SettingsUi = settings;
        controller.TutorialUi = tutorial;
        root.GameObject.AddComponent<MuteKey>().Settings = settings;
        return (controller, buttons, counter);
    }
}
