using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using Tumble.Tests.Frame;

namespace Tumble.Tests.Gameplay;

/// <summary>The reminder's texts and the delivery hour's reading, on a bare host.</summary>
public sealed class NotificationTableTests : EngineTest
{
    [Theory]
    [InlineData(0, "Can't say no to junk food??", "Collect tasty junk food as much as you can! 🍕🍿🍔")]
    [InlineData(1, "Are you a junk food person? Who isn\u2019t??", "Time to beat your high score! 🍪🥨🍫")]
    [InlineData(2, "Hey!👋", "Time to catch your favorite junk food! 🍟🍦")]
    [InlineData(3, "Boring day?", "Perfect time to train your skill!")]
    [InlineData(4, "Hey!", "Your earnings are now available! Come to collect them!")]
    [InlineData(5, "Slow day today?", "How about collecting your favorite junk food? 🍔🍟")]
    [InlineData(6, "Snack Loop!", "Beat your high score! Become the next junk food king 👑")]
    [InlineData(7, "Help us catch them ALL!", "Collect as much food as you can 😋")]
    [InlineData(8, "Are you ready?", "The best junk food is waiting just for you🍦🍫🍕")]
    [InlineData(9, "We missed you!", "Isn\u2019t it the perfect time for a little more?")]
    public void Each_row_keeps_its_exact_texts(int row, string title, string message)
    {
        Assert.Equal(10, NotificationController.Messages.Count);
        Assert.Equal(new NotificationMassage(title, message), NotificationController.Messages[row]);
    }

    [Fact]
    public void Every_row_can_be_chosen_and_each_choice_is_a_new_record()
    {
        var reminders = new GameObject("Reminders").AddComponent<NotificationController>();
        var seen = new HashSet<int>();
        GameRandom.Seed(7);

        for (var draw = 0; draw < 400; draw++)
        {
            var chosen = reminders.ChooseMassage();
            var row = NotificationController.Messages.ToList().IndexOf(chosen);
            Assert.InRange(row, 0, 9);
            Assert.NotSame(NotificationController.Messages[row], chosen);
            seen.Add(row);
        }

        Assert.Equal(Enumerable.Range(0, 10), seen.Order());
    }

    [Theory]
    [InlineData("17", 17)]
    [InlineData("0", 0)]
    [InlineData("23", 23)]
    [InlineData("+8", 8)]
    [InlineData(" 9 ", 9)]
    [InlineData(null, 17)]
    public void An_hour_of_0_to_23_is_read_as_it_is(string? text, int hour)
    {
        Assert.Equal(hour, NotificationController.ReadHour(text));
        Assert.Empty(Log.Entries);
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("24")]
    [InlineData("-1")]
    [InlineData("")]
    [InlineData("17.5")]
    [InlineData("99999999999")]
    public void Anything_else_falls_back_to_17_with_a_warning(string text)
    {
        Assert.Equal(17, NotificationController.ReadHour(text));
        var warning = Assert.Single(Log.Messages(LogLevel.Warning));
        Assert.Contains("sendNotificationAt", warning, StringComparison.Ordinal);
        Assert.Contains("\"" + text + "\"", warning, StringComparison.Ordinal);
        Assert.Empty(Log.Errors);
    }
}
