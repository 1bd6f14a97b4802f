namespace SnackLoop.BalanceLab;

/// <summary>How a run ended, as the lab counts it.</summary>
public enum RunOutcome
{
    /// <summary>The claw reached the top without filling its quota and without a bad food.</summary>
    Partial,

    /// <summary>The claw filled its quota of foods.</summary>
    FullCatch,

    /// <summary>A bad food stopped the catch and the revive was refused or failed.</summary>
    BadFood,

    /// <summary>A bad food stopped the catch and a rewarded video revived the run.</summary>
    Revive,
}

/// <summary>The names of <see cref="RunOutcome"/> in the run log and on the charts.</summary>
public static class RunOutcomes
{
    private static readonly Dictionary<RunOutcome, (string Name, string Label)> Texts = new()
    {
        [RunOutcome.FullCatch] = ("full_catch", "full catch"),
        [RunOutcome.Partial] = ("partial", "partial catch"),
        [RunOutcome.BadFood] = ("bad_food", "bad food"),
        [RunOutcome.Revive] = ("revive", "revive"),
    };

    /// <summary>Every outcome, in chart order.</summary>
    public static IReadOnlyList<RunOutcome> All { get; } = [.. Texts.Keys];

    /// <summary>The name written in the run log.</summary>
    public static string Name(RunOutcome outcome) => Texts[outcome].Name;

    /// <summary>The label on a chart.</summary>
    public static string Label(RunOutcome outcome) => Texts[outcome].Label;

    /// <summary>Reads a name written by <see cref="Name"/>.</summary>
    /// <exception cref="FormatException">The text names no outcome.</exception>
    public static RunOutcome Parse(string name)
    {
        foreach (var (outcome, texts) in Texts)
        {
            if (texts.Name == name)
            {
                return outcome;
            }
        }

        throw new FormatException("unknown run outcome '" + name + "'");
    }
}
