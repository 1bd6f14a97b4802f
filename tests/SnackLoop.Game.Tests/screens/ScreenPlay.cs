using System.Numerics;
using Marlin;
using SnackLoop.Engine.UI;
using Tumble.Screens;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Screens;

/// <summary>
/// The real game at its first idle with the screens at hand: taps on UI elements by their place on screen, a
/// run brought to its finish with a chosen amount of money, and the local ad network's videos.
/// </summary>
public sealed class ScreenPlay : IDisposable
{
    private ScreenPlay(PlayedGame game) => Game = game;

    public PlayedGame Game { get; }

    public static UIController UI => Core.UI!;

    public static MainUI Main => (MainUI)UI.MainScreen;

    public static ScoreUI Score => (ScoreUI)UI.ScoreScreen;

    public static FinishUI Finish => (FinishUI)UI.FinishScreen;

    public static ReviveUI Revive => (ReviveUI)UI.ReviveScreen;

    public static AdsProvider Ads => ServiceProvider.Ads!;

    public static SessionController Session => SessionController.Instance!;

    public static OfflineUI Offline => (OfflineUI)UI.OfflineScreen;

    public static DailyBonusUI Daily => (DailyBonusUI)UI.DailyBonusUI;

    public static ScreenPlay Launch(bool firstDiveHint = false, bool dailyBonus = false,
        Tumble.Settings.GameSettings? settings = null, IReadOnlyDictionary<string, string>? remote = null) =>
        new(PlayedGame.Launch(settings: settings, remote: remote, firstDiveHint: firstDiveHint,
            dailyBonus: dailyBonus));

    /// <summary>The screens up now: those whose object is on, and the revive offer while its panel is.</summary>
    public static List<UIScreenSlot> Shown() =>
    [
        .. Enum.GetValues<UIScreenSlot>().Where(s => s == UIScreenSlot.Revive
            ? Revive.IsOfferOpen : Slot(s).GameObject.ActiveSelf),
    ];

    public static UIGoup Slot(UIScreenSlot slot) => slot switch
    {
        UIScreenSlot.Main => UI.MainScreen,
        UIScreenSlot.Finish => UI.FinishScreen,
        UIScreenSlot.Score => UI.ScoreScreen,
        UIScreenSlot.Offline => UI.OfflineScreen,
        UIScreenSlot.Trophy => UI.TrophyScreen,
        UIScreenSlot.Revive => UI.ReviveScreen,
        _ => UI.DailyBonusUI,
    };

    public void Step(double seconds) => Game.Step(seconds);

    public bool RunUntil(Func<bool> condition, double seconds = 30) => Game.RunUntil(condition, seconds);

    /// <summary>
    /// Presses and releases the finger on <paramref name="graphic"/> as drawn, at the fractions of its width and
    /// height given (the middle by default).
    /// </summary>
    public void Tap(Graphic graphic, float across = 0.5f, float up = 0.5f)
    {
        var bounds = RectTransformUtility.ScreenBounds(graphic.RectTransform);
        Game.Finger.Press(new Vector2(bounds.X + (bounds.Width * across), bounds.Y + (bounds.Height * up)));
        Game.Harness.Host.Tick();
        Game.Finger.Release();
        Game.Harness.Host.Tick();
    }

    public void Tap(Button button) => Tap(button.TargetGraphic ?? button.GetComponent<Graphic>()!);

    /// <summary>Waits until a rewarded video is loaded.</summary>
    public void WaitForVideo() => Assert.True(RunUntil(() => Ads.RVAvailable, 15), "no rewarded video loaded");

    /// <summary>Starts a run without diving, gives it <paramref name="runMoney"/> and finishes it.</summary>
    public void FinishRunWith(long runMoney)
    {
        Session.StartSession();
        MoneyController.AddSessionMoney(runMoney);
        Session.FinishSession();
    }

    /// <summary>Plays the showing video to its end (reward) or closes it at once (no reward).</summary>
    public void EndVideo(bool watch)
    {
        Assert.True(RunUntil(() => Game.Harness.Exchange.Showing is not null, 5), "no video is showing");
        if (watch)
        {
            Assert.True(RunUntil(() => Game.Harness.Exchange.Showing is null, 20), "the video did not end");
        }
        else
        {
            Game.Harness.Exchange.CloseShowingAd();
        }

        Step(0.5);
    }

    public void Dispose() => Game.Dispose();
}
