using SnackLoop.Engine.UI;

namespace Marlin.UI.Core;

/// <summary>
/// Base of modal windows: registers itself with the <see cref="WindowsManager"/> when created (hidden), closes
/// through its close button when it has one, and unregisters when destroyed.
/// </summary>
public abstract class WindowBase<TUIGroupProps> : UIGroup<TUIGroupProps>, IWindow
    where TUIGroupProps : class, IUIGroupProperties
{

    /// <summary>The button that closes the window, or null for a window only its own buttons close.</summary>
    public Button? CloseButton { get; set; }

    /// <summary>Whether the window registers itself when created (true by default).</summary>
    public bool RegisterAutomatically { get; set; } = true;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (RegisterAutomatically)
        {
            WindowsManager.Instance.RegisterWindowByRef(this, visibleOnStart: false);
        }
    }

    /// <inheritdoc />
    protected override void OnInitialize(bool visibleOnStart) => CloseButton?.OnClick.AddListener(OnClosePressedl);

    /// <summary>The close button's action: hides the window through the manager.</summary>
    protected void OnClosePressedl() => WindowsManager.Instance.HideWindow(this);

    /// <inheritdoc />
    protected override void OnDestroy() => WindowsManager.Instance.UnregisterWindow(this);
}

/// <summary>A window without properties.</summary>
public abstract class WindowBase : WindowBase<EmptyWindowProperties>
{
}
