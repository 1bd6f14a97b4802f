using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Marlin.UI.Core;

/// <summary>
/// Heads-up screens, registered by class. Switching screens shows the new screen's groups and hides the old
/// screen's groups the new one does not share; single groups attached to the current screen go with it.
/// </summary>
public sealed class HUDScreenManager
{
    private static readonly WorldLocal<HUDScreenManager> PerEngine = new(() => new HUDScreenManager());

    private HUDScreenBase? _activeScreen;
    private Dictionary<Type, HUDScreenBase> _registeredScreens = [];
    private List<IHUDUIGroup>? _currentAttachedUIGroups;

    private HUDScreenManager()
    {
        SceneManager.SceneUnloaded += UnregisterRemovedScreens;
    }

    /// <summary>The one HUD screen manager, made on first use.</summary>
    public static HUDScreenManager Instance => PerEngine.Value;

    /// <summary>The screen now shown, or null.</summary>
    public HUDScreenBase? ActiveScreen => _activeScreen;

    /// <summary>The single groups that belong to the current screen.</summary>
    public IReadOnlyList<IHUDUIGroup> AttachedGroups => _currentAttachedUIGroups ?? [];

    /// <summary>Adds <paramref name="hudScreen"/> under <typeparamref name="T"/> and initialises its groups.</summary>
    public void RegisterHUDScreen<T>(T hudScreen, bool visibleOnStart)
        where T : HUDScreenBase => Register(typeof(T), hudScreen, visibleOnStart);

    /// <summary>Registers each screen under its own class, not visible on start.</summary>
    public void RegisterHUDScreens(IEnumerable<HUDScreenBase> screensToRegister)
    {
        ArgumentNullException.ThrowIfNull(screensToRegister);
        foreach (var screen in screensToRegister)
        {
            Register(screen.GetType(), screen, visibleOnStart: false);
        }
    }

    /// <summary>Shows the screen registered under <typeparamref name="T"/> and returns it.</summary>
    public T? ShowScreen<T>()
        where T : HUDScreenBase
    {
        if (Find<T>() is not { } screen)
        {
            return null;
        }

        ShowScreen(screen);
        return screen;
    }

    /// <summary>Hides the screen if it is the active one (null), else shows it and returns it.</summary>
    public T? ToggleScreen<T>()
        where T : HUDScreenBase
    {
        if (Find<T>() is not { } screen)
        {
            return null;
        }

        if (screen == _activeScreen)
        {
            HideActiveScreen();
            return null;
        }

        ShowScreen(screen);
        return screen;
    }

    /// <summary>Hides the active screen's groups and every attached group.</summary>
    public void HideActiveScreen()
    {
        if (_activeScreen is not null)
        {
            HideVisible(_activeScreen.UIGroups);
            _activeScreen = null;
        }

        if (_currentAttachedUIGroups is not null)
        {
            HideVisible(_currentAttachedUIGroups);
            _currentAttachedUIGroups.Clear();
        }
    }

    /// <summary>
    /// Shows <paramref name="newScreen"/>: its hidden groups show, the old screen's groups it does not share
    /// hide, shared groups stay as they are, and the attached groups are forgotten.
    /// </summary>
    public void ShowScreen(HUDScreenBase newScreen)
    {
        ArgumentNullException.ThrowIfNull(newScreen);
        foreach (var group in newScreen.UIGroups)
        {
            if (!group.Visible)
            {
                group.Show(null);
            }
        }

        if (_activeScreen is not null)
        {
            foreach (var group in _activeScreen.UIGroups)
            {
                if (group.Visible && !newScreen.UIGroups.Contains(group))
                {
                    group.Hide();
                }
            }
        }

        _currentAttachedUIGroups?.Clear();
        _activeScreen = newScreen;
    }

    /// <summary>Makes <paramref name="uiGroup"/> part of the current screen; nothing while no screen is shown.</summary>
    public void AttachUIGroupToCurrentScreen(IHUDUIGroup uiGroup)
    {
        if (_activeScreen is null)
        {
            return;
        }

        _currentAttachedUIGroups ??= [];
        _currentAttachedUIGroups.Add(uiGroup);
    }

    public void RemoveAttachedUIGroup(IHUDUIGroup uiGroup) => _currentAttachedUIGroups?.Remove(uiGroup);

    private static void HideVisible(IEnumerable<IHUDUIGroup> groups)
    {
        foreach (var group in groups.ToList())
        {
            if (group.Visible)
            {
                group.Hide();
            }
        }
    }

    private void Register(Type key, HUDScreenBase screen, bool visibleOnStart)
    {
        ArgumentNullException.ThrowIfNull(screen);
        _registeredScreens.Add(key, screen);
        if (visibleOnStart)
        {
            _activeScreen = screen;
        }

        foreach (var group in screen.UIGroups)
        {
            group.Initialize(visibleOnStart);
        }
    }

    private T? Find<T>()
        where T : HUDScreenBase
    {
        if (_registeredScreens.TryGetValue(typeof(T), out var screen))
        {
            return (T)screen;
        }

        Debug.LogError("Screen " + typeof(T).FullName + " was not registered");
        return null;
    }

    // A screen all of whose groups were destroyed with their scene (or that has none) is dropped.
    private void UnregisterRemovedScreens(Scene scene)
    {
        var copy = new Dictionary<Type, HUDScreenBase>();
        foreach (var (type, screen) in _registeredScreens)
        {
            if (screen.UIGroups.All(g => g is EngineObject { IsAlive: false }))
            {
                if (screen == _activeScreen)
                {
                    _activeScreen = null;
                }

                continue;
            }

            copy.Add(type, screen);
        }

        _registeredScreens = copy;
    }
}
