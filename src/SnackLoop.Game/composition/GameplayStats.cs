namespace Tumble.Composition;

/// <summary>What the current launch has played, for the run summary: finished runs and caught foods.</summary>
public static class GameplayStats
{
    private static int _startMonsters = -1;

    /// <summary>Runs finished (their catch counted) since the main scene was built.</summary>
    public static int Runs { get; private set; }

    /// <summary>Foods caught since the game started.</summary>
    public static int Caught => Core.HasInstance && _startMonsters >= 0 ? Core.Instance!.Monsters - _startMonsters : 0;

    /// <summary>Starts counting for a freshly built main scene.</summary>
    internal static void Track(SessionController session)
    {
        Runs = 0;
        _startMonsters = -1;
        session.SessionIdle += () =>
        {
            if (_startMonsters < 0 && Core.HasInstance)
            {
                _startMonsters = Core.Instance!.Monsters;
            }
        };
        session.SessionFinished += () => Runs++;
    }
}
