/*
 * Tests the trophy room from the main screen's button to its back button: the grid of food boxes,
 * the bonus of a new box, scrolling by finger and the tutorial. TrophyRoom.Launch writes box
 * statuses and the badge count into the save store before the game starts, and Open taps the way
 * in. Most tests pass depth level 3, which keeps the tutorial away; with it running, the dimming
 * would swallow their taps. Results are read from the room, the balance and the store.
 */
using System.Numerics;
using Marlin;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Screens;
using Tumble.Tests.Composition;
using Tumble.Tuning;
using static Tumble.Tests.Screens.TrophyRoom;
using Status = Tumble.ToyBox.ToyBoxStatus;

namespace Tumble.Tests.Screens;

public sealed class TrophyUITests
{
    [Fact]
    public void The_trophy_button_opens_the_room_alone_and_its_back_button_returns_to_the_main_screen()
    {
        // One opened and one new box: both count as found, hence the 2 in the progress text.
        using var game = Launch(new Dictionary<int, Status> { [1] = Status.opened, [2] = Status.newOne }, 3);

        Open(game);
        game.Step(1);

        Assert.Equal([UIScreenSlot.Trophy], ScreenPlay.Shown());
        Assert.Single(game.Harness.Delivered("my_shop"));
        Assert.Equal("2 / " + FoodCatalogue.All.Count + " FOUND", Room.Progress.Content);

        // The room is not the tank: a tap on it starts no dive.
        game.TapToDive();
        game.Step(0.5);
        Assert.Equal(SessionState.Idle, PlayedGame.Session.CurrentSessionState);

        Tap(game, Room.BackButton);
        game.Step(1);
        Assert.Equal([UIScreenSlot.Main], ScreenPlay.Shown());
        Assert.Same(ScreenPlay.Main, ScreenPlay.UI.CurrentGroup);
    }

    [Fact]
    public void Every_food_has_a_box_on_a_three_column_grid_and_only_found_ones_show_their_picture_and_name()
    {
        // Starts with each food opened, then makes box 2 closed and box 5 new, so one launch holds
        // all three looks.
        var statuses = Enumerable.Range(1, FoodCatalogue.All.Count).ToDictionary(id => id, _ => Status.opened);
        statuses[2] = Status.closed;
        statuses[5] = Status.newOne;
        using var game = Launch(statuses, 3);

        Open(game);

        Assert.Equal(Enumerable.Range(1, FoodCatalogue.All.Count), Room.Boxes.Select(b => b.Id));
        for (var i = 0; i < Room.Boxes.Count; i++)
        {
            var place = UIObject.RectOf(Room.Boxes[i].GameObject).AnchoredPosition;
            // Each box shares its X with the first box of its column and its Y with the first of
            // its row. For i = 7 those are the boxes at index 1 (7 % 3) and index 6 (7 - 1).
            Assert.Equal(UIObject.RectOf(Room.Boxes[i % 3].GameObject).AnchoredPosition.X, place.X);
            Assert.Equal(UIObject.RectOf(Room.Boxes[i - (i % 3)].GameObject).AnchoredPosition.Y, place.Y);
            var name = Room.Boxes[i].GetComponentsInChildren<Text>().Single(t => t.Name == "Name");
            Assert.True(name.PreferredWidth <= name.RectTransform.Rect.Width, name.Content + " is clipped");
        }

        // A closed box hides its food behind a black picture and question marks. Of the three
        // statuses only the new one can be tapped, as it alone has a bonus to give.
        Assert.Equal(Color.Black, IconColor(2));
        Assert.Equal("???", Box(2).GetComponentsInChildren<Text>().Single(t => t.Name == "Name").Content);
        Assert.False(Box(2).BoxButton!.Interactable);
        Assert.Equal(Color.White, IconColor(5));
        Assert.True(Box(5).BoxButton!.Interactable);
        Assert.Equal(Color.White, IconColor(1));
        Assert.False(Box(1).BoxButton!.Interactable);
    }

    [Fact]
    public void A_new_box_far_down_is_brought_into_view_pays_twice_its_price_once_and_the_badge_falls_by_one()
    {
        // Two new boxes make the badge start at 2, so a fall by one can be told from a reset to
        // zero.
        using var game = Launch(new Dictionary<int, Status> { [20] = Status.newOne, [21] = Status.newOne }, 3);
        Open(game);
        var box = Box(20);
        Assert.True(Room.IsInView(box));
        // A content position above zero means that the list has scrolled down, so box 20 is in
        // view because the room moved to it and not because it was there anyway.
        Assert.True(UIObject.RectOf(Room.ScrollRect.Content!.GameObject).AnchoredPosition.Y > 0f);
        var balance = MoneyController.Money.Value;
        var bonus = 2L * box.Price;

        Tap(game, box.BoxButton!);
        // The second tap finds the box opened and must pay nothing, which is why the balance grows
        // by one bonus only.
        Tap(game, box.BoxButton!);

        Assert.Equal(balance + bonus, MoneyController.Money.Value);
        Assert.Equal(Status.opened, ToyBox.StoredStatus(20));
        Assert.Equal(1, StorageModule.GetValue(ToyBox.NewToysCountKey, 0));
        Assert.Contains(box.GetComponentsInChildren<FloatingMoney>(), l => l.Content == "$" + bonus);
        Assert.True(Assert.Single(box.GetComponentsInChildren<ConfettiBurst>()).IsPlaying);
        game.Step(0.5);
        Assert.Equal(0f, box.GetComponentsInChildren<Image>().Single(i => i.Name == "Shine").Color.A, 0.01f);

        Tap(game, Room.BackButton);
        game.Step(6);
        Assert.Empty(box.GetComponentsInChildren<ConfettiBurst>());
        var badge = ScreenPlay.Main.TrophyButton.GetComponentsInChildren<Text>().Single(t => t.Name == "Count");
        Assert.True(badge.GameObject.ActiveInHierarchy);
        Assert.Equal("1", badge.Content);
    }

    [Fact]
    public void A_finger_drag_scrolls_the_collection_without_taking_the_bonus_it_began_on_and_a_tap_still_takes_it()
    {
        using var game = Launch(new Dictionary<int, Status> { [1] = Status.newOne }, 3);
        Open(game);
        var content = Room.ScrollRect.Content!;
        var view = RectTransformUtility.ScreenBounds(Room.ScrollRect.Viewport!);
        var balance = MoneyController.Money.Value;

        // The drag starts on the new box and goes up by half the view. The press must turn into a
        // scroll, so its release may not count as a tap on the box.
        Drag(game, Centre(UIObject.RectOf(Box(1).GameObject)), new Vector2(0f, view.Height * 0.5f));
        game.Step(1);

        // Only a fifth of the view is asked for, though the finger travels half of it, which
        // leaves room for the drag's threshold and settling.
        Assert.True(content.AnchoredPosition.Y > view.Height * 0.2f, "scrolled " + content.AnchoredPosition.Y);
        Assert.Equal(Status.newOne, ToyBox.StoredStatus(1));
        Assert.Equal(balance, MoneyController.Money.Value);

        // Pulled past the top, the list springs back to rest at its top.
        Drag(game, Centre(Room.ScrollRect.Viewport!), new Vector2(0f, -view.Height));
        game.Step(1);
        Assert.Equal(0f, content.AnchoredPosition.Y, 0.5f);

        // The list is back at its top, so box 1 lies in view again and can be tapped where it is
        // drawn.
        Tap(game, Box(1).BoxButton!);
        Assert.Equal(Status.opened, ToyBox.StoredStatus(1));
    }

    [Fact]
    public void The_trophy_tutorial_lifts_the_new_box_then_points_at_the_back_button_and_back_ends_it_for_good()
    {
        // No depth level is stored here, so the game is at its first depths and the new box sets
        // off the tutorial at launch.
        using var game = Launch(new Dictionary<int, Status> { [1] = Status.newOne });
        var session = PlayedGame.Session;
        Assert.True(session.TrophyTutorial);
        // The flag is stored as soon as the tutorial appears, not when it is completed.
        Assert.True(StorageModule.GetValue(MainUI.TrophyTutorialKey, false));
        // A canvas of its own is the mark of an element lifted above the dimming. It is there
        // while the element is pointed out and is removed afterwards.
        Assert.NotNull(ScreenPlay.Main.TrophyButton.GetComponent<Canvas>());
        var arrow = (RectTransform)ScreenPlay.Main.Transform.Find("Trophy tutorial/Arrow")!;
        Assert.True(arrow.GameObject.ActiveInHierarchy);
        Assert.Equal(UIObject.RectOf(ScreenPlay.Main.TrophyButton.GameObject).AnchoredPosition.X,
            arrow.AnchoredPosition.X, 1f);

        // The dimming takes the tap: no dive while the trophy button is pointed out.
        game.TapToDive();
        game.Step(0.5);
        Assert.Equal(SessionState.Idle, PlayedGame.Session.CurrentSessionState);

        Open(game);
        Assert.True(Room.TutorialBackground.ActiveSelf);
        Assert.NotNull(Box(1).GetComponent<Canvas>());
        // Counts the new boxes still to be tapped. Until it reaches 0 the list is locked and
        // neither the arrow nor the back button is offered.
        Assert.Equal(1, Room.TutorialCoinsCount);
        Assert.False(Room.ScrollRect.Vertical);
        Assert.False(Room.TutorialArrow.GameObject.ActiveSelf);
        Assert.False(Room.IsBackButtonLifted);

        // Under the dimming the back button cannot be reached yet.
        Tap(game, Room.BackButton);
        Assert.Same(Room, ScreenPlay.UI.CurrentGroup);

        Tap(game, Box(1).BoxButton!);
        Assert.Equal(0, Room.TutorialCoinsCount);
        Assert.Null(Box(1).GetComponent<Canvas>());
        Assert.True(Room.TutorialArrow.GameObject.ActiveSelf);
        Assert.True(Room.IsBackButtonLifted);
        Assert.True(Room.ScrollRect.Vertical);
        // Taken right after the arrow appears; half a second later it has moved up by more than 10
        // units, so it is animated and not just placed.
        var rest = Room.TutorialArrow.AnchoredPosition.Y;
        game.Step(0.5);
        Assert.True(Room.TutorialArrow.AnchoredPosition.Y > rest + 10f);

        Tap(game, Room.BackButton);
        game.Step(1);
        Assert.Same(ScreenPlay.Main, ScreenPlay.UI.CurrentGroup);
        Assert.False(session.TrophyTutorial);
        Assert.False(Room.TutorialBackground.ActiveSelf);
        Assert.False(Room.IsBackButtonLifted);
        Assert.Null(ScreenPlay.Main.TrophyButton.GetComponent<Canvas>());

        // Recreates what set the tutorial off, a new food on the badge and a fresh showing of the
        // main screen. The stored flag must keep it from starting again.
        StorageModule.SetValue(ToyBox.NewToysCountKey, 1);
        ScreenPlay.Main.Show();
        game.Step(1);
        Assert.False(session.TrophyTutorial);
    }

    [Theory]
    [InlineData(false, 2, false)]
    [InlineData(true, 2, true)]
    [InlineData(true, 3, false)]
    public void The_trophy_tutorial_waits_for_a_found_food_and_is_only_for_the_first_depths(bool found, int depth,
        bool shown)
    {
        // In each case box 1 is the only one with a stored status, so found alone decides whether
        // there is a food to show. With a find, depth 2 still brings the tutorial and depth 3 no
        // longer does.
        var statuses = new Dictionary<int, Status> { [1] = found ? Status.newOne : Status.closed };
        using var game = Launch(statuses, depth);

        Assert.Equal(shown, PlayedGame.Session.TrophyTutorial);
        // When the tutorial is not shown its flag stays unset, so merely waiting does not use it
        // up.
        Assert.Equal(shown, StorageModule.GetValue(MainUI.TrophyTutorialKey, false));
    }
}
