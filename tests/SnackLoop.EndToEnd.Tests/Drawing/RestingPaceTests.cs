/*
 * Plays scripted timelines of clock, target, resting offer and input through RestingPace and
 * compares the frame rate chosen at each step. The pace remembers when the quiet began, so a
 * timeline's steps must go in order through a single instance, and each timeline gets a fresh one.
 */
using SnackLoop.Engine.Raylib.Drawing;

namespace SnackLoop.EndToEnd.Tests.Drawing;

/// <summary>
/// Quiet lasts five seconds, counted from the latest input or new offer: input at 7 holds the
/// target at 11.9 and lets it rest at 12, and an offer renewed at 6.2 is taken at 11.2.
/// </summary>
public sealed class RestingPaceTests
{
    // Each step: seconds on the clock, the game's target and resting offer, whether input came, the rate expected.
    public static TheoryData<string, (double Now, int Target, int Resting, bool Input, int Expected)[]> Timelines => new()
    {
        {
            "no offer keeps the target however long nothing happens",
            [(0, 60, 0, false, 60), (10, 60, 0, false, 60), (100, 60, 0, false, 60)]
        },
        {
            "an offer is taken only after the quiet seconds",
            [(0, 60, 30, false, 60), (4.9, 60, 30, false, 60), (5, 60, 30, false, 30), (60, 60, 30, false, 30)]
        },
        {
            "input returns to the target on its own frame and starts the quiet count again",
            [(0, 60, 30, false, 60), (6, 60, 30, false, 30), (7, 60, 30, true, 60), (11.9, 60, 30, false, 60),
                (12, 60, 30, false, 30)]
        },
        {
            "input held on keeps the target",
            [(0, 60, 30, true, 60), (5, 60, 30, true, 60), (10, 60, 30, true, 60)]
        },
        {
            "an offer taken back returns to the target at once, and a new offer waits its quiet seconds",
            [(0, 60, 30, false, 60), (6, 60, 30, false, 30), (6.1, 60, 0, false, 60), (6.2, 60, 30, false, 60),
                (11.1, 60, 30, false, 60), (11.2, 60, 30, false, 30)]
        },
        {
            "a resting rate no slower than the target changes nothing",
            [(0, 30, 60, false, 30), (10, 30, 60, false, 30), (20, 30, 30, false, 30)]
        },
        {
            "an unlimited target rests at the offer",
            [(0, 0, 30, false, 0), (5, 0, 30, false, 30)]
        },
    };

    [Theory]
    [MemberData(nameof(Timelines))]
    public void The_window_rests_only_on_offer_after_quiet_seconds_and_wakes_at_the_first_input(string timeline,
        (double Now, int Target, int Resting, bool Input, int Expected)[] steps)
    {
        var pace = new RestingPace();

        // ToArray runs the steps once, in order; a lazy query would feed the pace again when the
        // failure message is built. The clock starts at 1000, so quiet counted from zero instead
        // of from the first call would rest at once and fail.
        var chosen = steps.Select(s => pace.Choose(s.Target, s.Resting, s.Input, 1000d + s.Now)).ToArray();

        Assert.True(steps.Select(s => s.Expected).SequenceEqual(chosen),
            timeline + ": expected " + string.Join(", ", steps.Select(s => s.Expected)) + " but chose "
            + string.Join(", ", chosen));
    }
}
