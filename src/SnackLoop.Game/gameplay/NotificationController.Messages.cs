using SnackLoop.Engine.Core;

public sealed partial class NotificationController
{
    /// <summary>The reminders one is drawn from; emoji and typographic apostrophes belong to the texts.</summary>
    public static IReadOnlyList<NotificationMassage> Messages { get; } =
    [
        new("Can't say no to junk food??", "Collect tasty junk food as much as you can! 🍕🍿🍔"),
        new("Are you a junk food person? Who isn\u2019t??", "Time to beat your high score! 🍪🥨🍫"),
        new("Hey!👋", "Time to catch your favorite junk food! 🍟🍦"),
        new("Boring day?", "Perfect time to train your skill!"),
        new("Hey!", "Your earnings are now available! Come to collect them!"),
        new("Slow day today?", "How about collecting your favorite junk food? 🍔🍟"),
        new("Snack Loop!", "Beat your high score! Become the next junk food king 👑"),
        new("Help us catch them ALL!", "Collect as much food as you can 😋"),
        new("Are you ready?", "The best junk food is waiting just for you🍦🍫🍕"),
        new("We missed you!", "Isn\u2019t it the perfect time for a little more?"),
    ];

    /// <summary>A new record of a row drawn uniformly from <see cref="Messages"/>.</summary>
    public NotificationMassage ChooseMassage()
    {
        var row = Messages[GameRandom.Range(0, Messages.Count)];
        return new NotificationMassage(row.Title, row.Message);
    }
}
