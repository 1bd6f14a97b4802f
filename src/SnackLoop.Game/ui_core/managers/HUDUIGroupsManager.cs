using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace Marlin.UI.Core;

/// <summary>Single heads-up groups, shown on their own and optionally attached to the current HUD screen.</summary>
public sealed class HUDUIGroupsManager : UIGroupManager
{
    private static readonly WorldLocal<HUDUIGroupsManager> PerEngine = new(() => new HUDUIGroupsManager());

    /// <summary>The one HUD group manager, made on first use.</summary>
    public static HUDUIGroupsManager Instance => PerEngine.Value;

    public void RegisterGroup<T>(IHUDUIGroup? uiGroup, bool visibleOnStart)
        where T : IHUDUIGroup => RegisterUIGroup<T>(uiGroup, visibleOnStart);

    public void UnregisterHUDGroup(IHUDUIGroup? hudGroup) => UnregisterUIGroup(hudGroup);

    /// <summary>
    /// Shows the group registered under <typeparamref name="T"/>; once shown it moves to
    /// <paramref name="setNewWindowPosition"/> (x and y) when given, and joins the current screen when
    /// <paramref name="attachToCurrentScreen"/>.
    /// </summary>
    public T? ShowHudUIGroup<T>(IUIGroupProperties? properties = null, bool attachToCurrentScreen = false,
        Vector3? setNewWindowPosition = null)
        where T : class, IHUDUIGroup
    {
        var group = ShowGroup<T>(properties);
        if (group is null)
        {
            return null;
        }

        if (setNewWindowPosition is { } at && group is Component component)
        {
            UIObject.RectOf(component.GameObject).AnchoredPosition = new Vector2(at.X, at.Y);
        }

        if (attachToCurrentScreen)
        {
            HUDScreenManager.Instance.AttachUIGroupToCurrentScreen(group);
        }

        return group;
    }

    /// <summary>Hides the group registered under <typeparamref name="T"/> and takes it off the current screen.</summary>
    public void HideHudUIGroup<T>()
        where T : IHUDUIGroup
    {
        if (!IsRegistered(typeof(T)) || GetUIGroup(typeof(T)) is not IHUDUIGroup group)
        {
            return;
        }

        HideGroup(group);
        HUDScreenManager.Instance.RemoveAttachedUIGroup(group);
    }

}
