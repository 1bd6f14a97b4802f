using System.Numerics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Input;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Storage;
using SnackLoop.Platform.RemoteConfig;
using Tumble.Settings;
using Tumble.Tuning;

namespace Tumble.Tests.Composition;

/// <summary>
/// The real game started up to its first idle on the main scene, with a finger to touch it: taps and drags are
/// given in world coordinates and converted through the camera.
/// </summary>
public sealed class PlayedGame : IDisposable
{
    private readonly TempFolder? _folder;

    private PlayedGame(GameHarness harness, TempFolder? folder)
    {
        Harness = harness;
        _folder = folder;
    }

    public GameHarness Harness { get; }

    public ScriptedPointer Finger => ((HeadlessBackend)Harness.Host.Backend).ScriptedPointer;

    public static SessionController Session => SessionController.Instance!;

    public static Claw Claw => Core.Calw!;

    public static ToyController Toys => Core.Toys!;

    public static BlockController Blocks => Core.Blocks!;

    public static UpgradeController Upgrades => Core.Upgrades!;

    /// <summary>
    /// A launch on a fresh data folder: <paramref name="prefs"/> prepares the player settings,
    /// <paramref name="remote"/> holds remote-configuration values activated by an earlier launch, and
    /// <paramref name="save"/> writes the save store an earlier launch left. The first dive's hint, which stops
    /// the game until its button is pressed, is left out unless <paramref name="firstDiveHint"/> asks for it; the
    /// first launch's daily bonus is put away uncollected unless <paramref name="dailyBonus"/> asks for it.
    /// </summary>
    public static PlayedGame Launch(Action? prefs = null, GameSettings? settings = null,
        IReadOnlyDictionary<string, string>? remote = null, Action<SaveFile>? save = null, bool firstDiveHint = false,
        bool dailyBonus = false)
    {
        var folder = remote is null && save is null ? null : new TempFolder();
        if (remote is not null)
        {
            var activated = SaveFile.Open(folder!.File(RemoteConfigService.ActivatedFileName));
            foreach (var (key, value) in remote)
            {
                activated.Save(key, value);
            }

            activated.Sync();
        }

        if (save is not null)
        {
            var file = SaveFile.Open(folder!.File(Marlin.GlobalConstants.LocalSaveFilePath));
            save(file);
            file.Sync();
        }

        var harness = new GameHarness(settings, dataPath: folder?.Path);
        prefs?.Invoke();
        var game = new PlayedGame(harness, folder);
        harness.Start();
        var started = harness.RunUntil(() => Core.HasInstance && Core.Instance!.IsStarted, 10);
        Assert.True(started,
            "the game did not start: " + string.Join(" | ", harness.Log.Errors.Select(e => e.Message)));
        if (!firstDiveHint)
        {
            Core.UI!.TutorialUi = null;
        }

        if (!dailyBonus && Core.UI!.DailyBonusUI.GameObject.ActiveSelf)
        {
            Core.UI.MainScreen.Show();
        }

        return game;
    }

    /// <summary>Sets a stored level before launch.</summary>
    public static void StoreLevel(string key, int level) => PlayerPrefs.SetInt(key, level);

    public void Step(double seconds) => Harness.Step(seconds);

    public bool RunUntil(Func<bool> condition, double seconds = 30) => Harness.RunUntil(condition, seconds);

    /// <summary>Puts the finger down at a world X (at the claw's height) and keeps it there for a frame.</summary>
    public void Press(float worldX)
    {
        Finger.Press(Screen(worldX));
        Harness.Host.Tick();
    }

    /// <summary>Moves the pressed finger to a world X.</summary>
    public void MoveTo(float worldX)
    {
        Finger.MoveTo(Screen(worldX));
        Harness.Host.Tick();
    }

    public void Release()
    {
        Finger.Release();
        Harness.Host.Tick();
    }

    /// <summary>
    /// From now on the finger goes where <paramref name="player"/> says at every frame's input stage, after
    /// <paramref name="watch"/> has looked at the game.
    /// </summary>
    public void FingerFollows(IPointerSource player, Action? watch = null) =>
        Harness.Host.AddStep(FrameStage.Input, () =>
        {
            watch?.Invoke();
            var sample = player.Read();
            if (sample.IsDown)
            {
                Finger.Press(sample.Position);
            }
            else
            {
                Finger.Release();
            }
        });

    /// <summary>A tap in the middle of the world view, away from the upgrade buttons.</summary>
    public void TapToDive()
    {
        Press(0f);
        Release();
    }

    /// <summary>Claims the finished run's money the plain way, as the finish screen's claim button does.</summary>
    public static void ClaimPlain()
    {
        MoneyController.AddMoney(MoneyController.SessionMoney);
        Session.IdleSession();
    }

    /// <summary>Events the launch recorded for <paramref name="source"/> (see AnalyticsSources), by name.</summary>
    public List<string> Events(string source) =>
        [.. Harness.Context.Store.ReadEvents(source).Select(e => e.Name)];

    /// <summary>Runs until the claw is in <paramref name="state"/>.</summary>
    public void WaitForClaw(Claw.ClawState state) =>
        Assert.True(RunUntil(() => Claw.State == state, 30), "the claw never got to " + state);

    /// <summary>Taps to dive and runs until the slow rise has started.</summary>
    public void DiveToCatching()
    {
        TapToDive();
        WaitForClaw(Claw.ClawState.catching);
    }

    /// <summary>Every placed food in the active blocks.</summary>
    public static List<Toy> PlacedToys() =>
        [.. Blocks.EnabledBlocks.SelectMany(b => b.SpawnedToys).Where(t => t.Status == ToyStatus.moving)];

    /// <summary>Catches <paramref name="toy"/> as the claw's catch zone touching it does.</summary>
    public static void Catch(Toy toy) => toy.PickUpToy(Claw.GetComponent<SnackLoop.Engine.Physics2D.BoxCollider2D>()!);

    public void Dispose()
    {
        Harness.Dispose();
        _folder?.Dispose();
    }

    private static Vector2 Screen(float worldX)
    {
        var camera = Camera.Main!;
        var y = camera.Transform.Position.Y + GameplayTuning.ClawHeight;
        return camera.WorldToScreen(new Vector3(worldX, y, 0f));
    }
}
