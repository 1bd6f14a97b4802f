namespace Marlin.Signals;

/// <summary>The framework's global score signal; the game itself neither raises nor listens to it.</summary>
public static class EventsManager
{
    /// <summary>Raised by <see cref="InvokeScoresChangedEvent"/>.</summary>
    public static event ScoresChangedDelegate? ScoresChanged;

    /// <summary>Raises <see cref="ScoresChanged"/> with <paramref name="score"/> if anyone listens.</summary>
    public static void InvokeScoresChangedEvent(float score) => ScoresChanged?.Invoke(score);

    /// <summary>Drops every listener of <see cref="ScoresChanged"/>.</summary>
    public static void RemoveAllScoresEventListeners() => ScoresChanged = null;
}
