/// <summary>One reminder's texts.</summary>
/// <param name="Title">The notification's title line.</param>
/// <param name="Message">The notification's body.</param>
public sealed record NotificationMassage(string Title, string Message);
