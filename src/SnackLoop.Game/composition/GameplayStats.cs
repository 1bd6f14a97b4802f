using SnackLoop.Engine.Core;

namespace Tumble.Composition;

/// <summary>What the current launch has played, for the run summary: finished runs and caught foods.</summary>
public static class GameplayStats
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>Runs finished (their catch counted) since the main scene was built.</summary>
    public static int Runs
    {
        get => S.Runs;
        private set => S.Runs = value;
    }

    /// <summary>Foods caught since the game started.</summary>
    public static int Caught => Core.HasInstance && S.StartMonsters >= 0 ? Core.Instance!.Monsters - S.StartMonsters : 0;

    /// <summary>Starts counting for a freshly built main scene.</summary>
    internal static void Track(SessionController session)
    {
        Runs = 0;
        S.StartMonsters = -1;
        session.SessionIdle += () =>
        {
            if (S.StartMonsters < 0 && Core.HasInstance)
            {
                S.StartMonsters = Core.Instance!.Monsters;
            }
        };
        session.SessionFinished += () => Runs++;
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public int StartMonsters = -1;

        public int Runs;
    }
}
