namespace Tumble.Screens;

/// <summary>
/// The score screen's collecting stage: the tap-to-speed-up prompt and confetti while the catch is counted.
/// </summary>
public interface ICollectingStage
{
    /// <summary>Shows the prompt and plays the confetti.</summary>
    void EnableCollectingStage();

    /// <summary>Hides the prompt and stops the confetti.</summary>
    void DisableCollectingStage();
}
