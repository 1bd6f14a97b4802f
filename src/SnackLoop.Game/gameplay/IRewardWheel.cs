namespace Tumble;

/// <summary>The reward wheel as the gift timer uses it.</summary>
public interface IRewardWheel
{
    /// <summary>
    /// Spins the wheel for the player to stop; the chosen point's seconds are handed to the gift timer through
    /// <see cref="GiftTimer.SetSeconds"/> before <paramref name="callback"/> runs.
    /// </summary>
    void Run(Action callback);
}
