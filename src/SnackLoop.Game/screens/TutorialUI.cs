using SnackLoop.Engine.Core;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>
/// The first dive's hint: it fades in over the rising claw and then stops game time until its button is
/// pressed, which restores time and lets the claw rise on.
/// </summary>
public sealed class TutorialUI : Behaviour, ITutorialScreen
{
    private const float FadeSeconds = 0.15f;

    private CanvasGroup _tutorialGroup = null!;
    private Button _exitButton = null!;

    /// <summary>The button that closes the hint.</summary>
    public Button ExitButton => _exitButton;

    /// <summary>Scene wiring: the panel (this object's opacity group) and its close button.</summary>
    internal void Configure(CanvasGroup tutorialGroup, Button exitButton)
    {
        _tutorialGroup = tutorialGroup;
        _exitButton = exitButton;
    }

    /// <summary>Wires the close button.</summary>
    public void Init() => _exitButton.OnClick.AddListener(Hide);

    /// <summary>Fades the hint in; once it is in, game time stops.</summary>
    public void Show()
    {
        GameObject.SetActive(true);
        _tutorialGroup.TweenAlpha(1f, FadeSeconds).OnComplete(() => Time.TimeScale = 0f);
    }

    /// <summary>Restores game time and fades the hint out; then the claw rises on.</summary>
    public void Hide()
    {
        Time.TimeScale = 1f;
        _tutorialGroup.TweenAlpha(0f, FadeSeconds).OnComplete(() =>
        {
            Core.Calw?.ResumeClawUp();
            GameObject.SetActive(false);
        });
    }
}
