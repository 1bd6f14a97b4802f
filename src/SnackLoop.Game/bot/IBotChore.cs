using SnackLoop.Engine.UI;

namespace Tumble.Bot;

/// <summary>
/// One errand of the autoplay bot beside diving: a panel that wants a button pressed (a hint, an offer, a reward
/// screen). The bot asks its chores in order every frame and taps the first button one of them names.
/// </summary>
public interface IBotChore
{
    /// <summary>The button to tap now, or null while this chore has nothing to do.</summary>
    Button? NextTap();

    /// <summary>
    /// Whether the chore's panel is up but not ready for its tap (still sliding in, or waiting for the bot's
    /// moment): the bot keeps its finger off the game meanwhile, so no press lands on the panel's backdrop.
    /// </summary>
    bool HoldsFinger => false;

    /// <summary>
    /// Whether the bot should wait at idle instead of diving, because this chore's button is on its way (a screen
    /// still sliding in); false by default.
    /// </summary>
    bool HoldsIdle => false;
}
