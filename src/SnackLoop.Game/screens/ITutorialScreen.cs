namespace Tumble.Screens;

/// <summary>
/// The first-dive tutorial panel as the claw uses it: shown once at the first slow rise; while it is open game
/// time stops, and closing it restores time and resumes the claw (<see cref="Claw.ResumeClawUp"/>).
/// </summary>
public interface ITutorialScreen
{
    /// <summary>One-time wiring, called by <see cref="UIController.Init"/>.</summary>
    void Init();

    /// <summary>Shows the panel.</summary>
    void Show();
}
