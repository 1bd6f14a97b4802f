using SnackLoop.Engine.Core;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>
/// The coordinator of the seven screens: showing any screen hides whichever others are active, so exactly one
/// screen is up at a time. It also fades out the cover that hides the scene while it starts.
/// </summary>
public sealed class UIController : Behaviour
{
    private const float DarkFadeSeconds = 0.25f;

    private UIGoup[] _uiGroups = [];
    private Image? _fakeSplash;
    private UIGoup? _currentGroup;

    /// <summary>The idle screen.</summary>
    public UIGoup MainScreen => _uiGroups[(int)UIScreenSlot.Main];

    /// <summary>The finish screen.</summary>
    public UIGoup FinishScreen => _uiGroups[(int)UIScreenSlot.Finish];

    /// <summary>The score screen.</summary>
    public UIGoup ScoreScreen => _uiGroups[(int)UIScreenSlot.Score];

    /// <summary>The offline-earnings screen.</summary>
    public UIGoup OfflineScreen => _uiGroups[(int)UIScreenSlot.Offline];

    /// <summary>The trophy room.</summary>
    public UIGoup TrophyScreen => _uiGroups[(int)UIScreenSlot.Trophy];

    /// <summary>The revive offer.</summary>
    public UIGoup ReviveScreen => _uiGroups[(int)UIScreenSlot.Revive];

    /// <summary>The daily-bonus screen.</summary>
    public UIGoup DailyBonusUI => _uiGroups[(int)UIScreenSlot.DailyBonus];

    /// <summary>The screen shown last.</summary>
    public UIGoup? CurrentGroup => _currentGroup;

    /// <summary>The settings panel, or null while the game has none.</summary>
    public SettingsUI? SettingsUi { get; set; }

    /// <summary>The first-dive tutorial panel, or null while the game has none.</summary>
    public ITutorialScreen? TutorialUi { get; set; }

    /// <summary>Scene wiring: the seven screens in <see cref="UIScreenSlot"/> order and the start-up cover.</summary>
    internal void Configure(UIGoup[] groups, Image? fakeSplash)
    {
        if (groups.Length != Enum.GetValues<UIScreenSlot>().Length)
        {
            throw new ArgumentException("The coordinator holds exactly seven screens.", nameof(groups));
        }

        _uiGroups = groups;
        _fakeSplash = fakeSplash;
    }

    /// <summary>
    /// Hooks every screen's announcement and initialises the screens in slot order, then the settings panel and
    /// the tutorial.
    /// </summary>
    public void Init()
    {
        foreach (var group in _uiGroups)
        {
            group.ShowGroup += UpdateUI;
            group.Initialize();
        }

        SettingsUi?.Init();
        TutorialUi?.Init();
    }

    /// <summary>Fades the start-up cover out over 0.25 s and then switches it off.</summary>
    public void DisableDark()
    {
        if (_fakeSplash is not { } splash)
        {
            return;
        }

        splash.TweenFade(0f, DarkFadeSeconds).OnComplete(() => splash.GameObject.SetActive(false));
    }

    private void UpdateUI(UIGoup groupType)
    {
        foreach (var group in _uiGroups)
        {
            if (group != groupType && group.GameObject.ActiveSelf)
            {
                group.Hide();
            }
        }

        _currentGroup = groupType;
    }
}
