/*
 * Plays nine claimed runs and watches the trophy room through a callback that turns the current
 * screen group into enter and leave edges. Entering counts a visit, and leaving records how many
 * toys are still marked new. The asserts then compare both records with each other and with the
 * stored values.
 */
using Marlin;
using Tumble.Bot;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Screens;

public sealed class BotThroughTrophyRoomTests
{
    [Fact]
    public void The_bot_passes_the_trophy_tutorial_takes_every_new_bonus_on_its_visits_and_plays_on()
    {
        const int Runs = 9;
        var bot = new AutoplayBot(seed: 3, stop: claimed => claimed >= Runs);
        using var game = PlayedGame.Launch();
        var tutorialSeen = false;
        var visits = 0;
        var inRoom = false;
        var newWhenLeaving = new List<int>();
        game.FingerFollows(bot, () =>
        {
            tutorialSeen |= PlayedGame.Session.TrophyTutorial;
            var nowInRoom = ScreenPlay.UI.CurrentGroup == TrophyRoom.Room;
            if (inRoom != nowInRoom)
            {
                visits += nowInRoom ? 1 : 0;
                if (!nowInRoom)
                {
                    newWhenLeaving.Add(StorageModule.GetValue(ToyBox.NewToysCountKey, 0));
                }
            }

            inRoom = nowInRoom;
        });

        Assert.True(game.RunUntil(() => bot.ClaimedRuns >= Runs, 900), "claimed " + bot.ClaimedRuns);

        Assert.True(tutorialSeen);
        Assert.False(PlayedGame.Session.TrophyTutorial);
        Assert.True(visits >= 2, "visits " + visits);
        // Equal counts mean that each visit was also left; a bot still in the room at the end
        // would make visits one higher.
        Assert.Equal(visits, newWhenLeaving.Count);
        Assert.All(newWhenLeaving, n => Assert.Equal(0, n));
        Assert.True(StorageModule.GetValue(ToyBox.CoinCollectedKey, 0) >= visits);
        Assert.Empty(game.Harness.Log.Errors);
    }
}
