/*
 * Builds the playing scene in dependency order: claw rig, blocks and toys, machine, screens,
 * upgrades, and last the Core component that ties them together. The root stays inactive
 * throughout, so the controllers under it are wired to each other before any of them becomes
 * active, and the final SetActive releases them together. Shared objects such as the block
 * template, the depth colours and the token tracker are created once and passed to each user.
 * Services come from the GameContext, and remote configuration from the ServiceProvider made by
 * the loading scene.
 */
using System.Numerics;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Platform.Reminders;
using Tumble.Composition.Machine;
using Tumble.Content.Art.Blocks;
using Tumble.Tuning;
using Tumble.Views;

namespace Tumble.Composition;

/// <summary>
/// The main scene: the camera with the claw rig, the machine's head and its first blocks, the screens, and the
/// root object "Core" with the run state machine and the gameplay controllers.
/// </summary>
public static class MainScene
{
    public const int BuildIndex = 1;
    public const string Name = "Main";

    /// <summary>The name of the scene's root object.</summary>
    public const string RootName = "Core";

    /// <summary>Builds the scene's objects and wires them from <paramref name="context"/>.</summary>
    public static void Build(GameContext context)
    {
        MachineLayers.Define();
        CrossPromoBannerView.BuildDownloader(context.ContentPath);
        GameHaptics.Device = context.Haptics;
        // The rig comes first because its root transform is the view that the money labels ride
        // with and the camera that the screens are given.
        var claw = ClawRigBuilder.Build();
        var halfWidth = ClawRigBuilder.HalfVisibleWidth;

        var root = new GameObject(RootName);
        // Switched off before any child is added. Activating it earlier would let controllers
        // start with references still unset.
        root.SetActive(false);
        GameplayStats.Track(Child<SessionController>(root, "SessionController"));
        var kinds = ToyKinds.Create();
        var labels = new MoneyLabels(claw.Transform.Root);
        // The season is passed as a function, so it is judged against the current time whenever
        // the template asks, not fixed once at build.
        var template = new SeasonalBlockTemplate(new BlockTemplate(labels, halfWidth), labels, halfWidth,
            () => SeasonalBlockTemplate.IsSeason(Times.Current));
        var toys = Child<ToyController>(root, "Toys");
        var blocks = Child<BlockController>(root, "Blocks");
        var colors = DepthTints();
        // Blocks and toys refer to each other, so both components are created first and configured
        // afterwards. The controller gets the same template and colours that the first blocks were
        // made with, which keeps blocks it makes later consistent with them.
        blocks.Configure(FirstBlocks(blocks, template, colors), GameplayTuning.BlockEnableStep, template, toys, colors);
        TankFloorBuilder.Build(blocks, halfWidth);
        var chewing = MachineTopBuilder.Build(root.Transform, halfWidth, kinds);
        toys.Configure(kinds, blocks, chewing);
        // Needs the kinds and blocks handed over by Configure just above, and comes before the
        // pricing loop, which sets prices on the toys of each block.
        toys.AssignToysToBlock();
        foreach (var block in blocks.Blocks)
        {
            // The price is the larger of the floor and the depth's own price: with a floor of 10,
            // a depth priced at 4 gives 10 and one priced at 25 gives 25.
            var depth = (int)block.Depth;
            block.PriceToys(Math.Max(GameplayTuning.FirstBlockPriceFloor, BackgroundBlock.PriceAt(depth)));
        }

        // The screens yield three results used further down: the UI for the lights and Core, the
        // buttons for the upgrades, and the counter for Core. The developer panel appears in
        // developer mode or when the remote parameter equals exactly "1"; a missing provider or
        // value counts as no.
        var (ui, buttons, counter) = ScreensBuilder.Build(root.Transform, new ScreenInputs
        {
            Camera = claw.Transform.Root,
            Claw = claw,
            Chewing = chewing,
            Toys = toys,
            OpenStorePage = () => context.Links.OpenUrl(context.Settings.StorePageUrl),
            OpenLink = url => context.Links.OpenUrl(url),
            FirstSocialPage = context.Settings.SocialPage1Url,
            SecondSocialPage = context.Settings.SocialPage2Url,
            PromoVideos = context.PromoVideos,
            DeveloperPanel = context.Developer
                || ServiceProvider.RemoteConfig?.GetParameter(GlobalConstants.DebugMax) == "1",
        });
        var lights = MachineLightsBuilder.Build(root.Transform, halfWidth, ui);
        var upgrades = Child<UpgradeController>(root, "Upgrades");
        // One delegate serves both the depth milestones in the upgrades and the food milestones in
        // Core, so both report to the same attribution service.
        Action<string> track = context.AdAttribution.TrackEvent;
        upgrades.Configure(new UpgradeControllerWiring
        {
            Buttons = buttons,
            FreeUpgradeChance = GameplayTuning.FreeUpgradeChance,
            Blocks = blocks,
            DepthTokens = context.Settings.DepthMilestoneTokens,
            TrackToken = track,
        });
        // Core is attached before the daily bonus and the reminders, because its AddComponent call
        // is evaluated before the wiring that adds them to the same root.
        root.AddComponent<Core>().Configure(new CoreWiring
        {
            Claw = claw,
            Blocks = blocks,
            Toys = toys,
            Upgrades = upgrades,
            UI = ui,
            DailyBonus = root.AddComponent<DailyBonus>(),
            Notification = Reminders(root, context),
            ToyMachine = lights,
            MonsterCounter = counter,
            FoodTokens = context.Settings.FoodMilestoneTokens,
            TrackToken = track,
        });
        root.SetActive(true);
    }

    private static List<BackgroundBlock> FirstBlocks(BlockController controller, IBlockTemplate template,
        GameColors colors)
    {
        // The list index equals the block's depth, and each block sits one block height below the
        // last: depth 0 at y = 0, depth 2 at y = -2 × BlockHeight. Each holder is switched off
        // before its component is added and is returned that way.
        var blocks = new List<BackgroundBlock>(GameplayTuning.FirstBlockCount);
        for (var depth = 0; depth < GameplayTuning.FirstBlockCount; depth++)
        {
            var holder = new GameObject("Block " + depth);
            holder.SetActive(false);
            holder.Transform.SetParent(controller.Transform, keepWorld: false);
            holder.Transform.Position = new Vector3(0f, -depth * Core.BlockHeight, 0f);
            var block = holder.AddComponent<BackgroundBlock>();
            block.UseTemplate(template);
            block.Depth = depth;
            block.Tint = colors.At(depth);
            blocks.Add(block);
        }

        return blocks;
    }

    // The tank's tint per depth comes from the art's colour stops, blended for every depth the upgrades reach.
    private static GameColors DepthTints()
    {
        var colors = new GameColors();
        // The bound is inclusive, so this adds MaxDepth + 1 colours, one for each depth from 0 to
        // MaxDepth.
        for (var depth = 0; depth <= GameColors.MaxDepth; depth++)
        {
            colors.Colors.Add(new ToyColor(BlockArt.TintAt(depth), depth));
        }

        return colors;
    }

    private static NotificationController Reminders(GameObject root, GameContext context)
    {
        var reminders = root.AddComponent<NotificationController>();
        // With desktop reminders turned off the controller gets null for the notification service,
        // but still receives the timer and the command, which carries this launch's data folder.
        reminders.Configure(context.Settings.DesktopReminders ? context.Notifications : null, context.ReminderTimer,
            ReminderCommand.ForThisProgram(context.DataPath));
        return reminders;
    }

    private static T Child<T>(GameObject root, string name)
        where T : Behaviour, new()
    {
        // The parent is set before the component is added, so under the inactive root the
        // component does not start out on an active object.
        var child = new GameObject(name);
        child.Transform.SetParent(root.Transform, keepWorld: false);
        return child.AddComponent<T>();
    }
}
