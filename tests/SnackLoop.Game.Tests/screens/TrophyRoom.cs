using System.Numerics;
using Marlin;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Screens;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Screens;

/// <summary>
/// The real game launched with chosen boxes already found (new or opened), and the trophy room at hand: its
/// boxes by food id, and a finger that drags across it.
/// </summary>
internal static class TrophyRoom
{
    public static TrophyUI Room => (TrophyUI)ScreenPlay.UI.TrophyScreen;

    /// <summary>
    /// A launch whose save store holds <paramref name="statuses"/> (food id → box status) and as many new boxes
    /// on the badge as are new; with <paramref name="depthLevel"/> the depth upgrade's stored level.
    /// </summary>
    public static PlayedGame Launch(IReadOnlyDictionary<int, ToyBox.ToyBoxStatus> statuses, int? depthLevel = null)
    {
        var game = PlayedGame.Launch(
            prefs: depthLevel is { } level ? () => PlayedGame.StoreLevel(GlobalConstants.DepthUpgrade, level) : null,
            save: file =>
            {
                foreach (var (id, status) in statuses)
                {
                    file.Save(ToyBox.StatusKey + id, (int)status);
                    file.Save(ToyBox.CountKey + id, 3);
                }

                file.Save(ToyBox.NewToysCountKey, statuses.Values.Count(s => s == ToyBox.ToyBoxStatus.newOne));
            });
        game.Step(1);
        return game;
    }

    public static ToyBox Box(int id) => Room.Boxes.Single(b => b.Id == id);

    /// <summary>Taps the trophy button once it has slid in and waits until the room is up.</summary>
    public static void Open(PlayedGame game)
    {
        Tap(game, ScreenPlay.Main.TrophyButton);
        Assert.Same(Room, ScreenPlay.UI.CurrentGroup);
    }

    public static void Tap(PlayedGame game, Button button)
    {
        var centre = Centre(UIObject.RectOf(button.GameObject));
        game.Finger.Press(centre);
        game.Harness.Host.Tick();
        game.Finger.Release();
        game.Harness.Host.Tick();
    }

    /// <summary>Presses at <paramref name="from"/> and drags by <paramref name="by"/> screen pixels in steps.</summary>
    public static void Drag(PlayedGame game, Vector2 from, Vector2 by, int steps = 12)
    {
        game.Finger.Press(from);
        game.Harness.Host.Tick();
        for (var i = 1; i <= steps; i++)
        {
            game.Finger.MoveTo(from + (by * i / steps));
            game.Harness.Host.Tick();
        }

        game.Finger.Release();
        game.Harness.Host.Tick();
    }

    public static Vector2 Centre(RectTransform rect)
    {
        var bounds = RectTransformUtility.ScreenBounds(rect);
        return new Vector2(bounds.X + (bounds.Width / 2f), bounds.Y + (bounds.Height / 2f));
    }

    public static Color IconColor(int id) => Box(id).ToyIcon!.Color;
}
