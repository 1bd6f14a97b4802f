using SnackLoop.Engine.Core;

namespace Marlin.Signals;

/// <summary>The framework's global score signal; the game itself neither raises nor listens to it.</summary>
public static class EventsManager
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>Raised by <see cref="InvokeScoresChangedEvent"/>.</summary>
    public static event ScoresChangedDelegate? ScoresChanged
    {
        add => S.ScoresChanged += value;
        remove => S.ScoresChanged -= value;
    }

    /// <summary>Raises <see cref="ScoresChanged"/> with <paramref name="score"/> if anyone listens.</summary>
    public static void InvokeScoresChangedEvent(float score) => S.ScoresChanged?.Invoke(score);

    /// <summary>Drops every listener of <see cref="ScoresChanged"/>.</summary>
    public static void RemoveAllScoresEventListeners() => S.ScoresChanged = null;

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public ScoresChangedDelegate? ScoresChanged;
    }
}
