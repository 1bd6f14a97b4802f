namespace Tumble.Screens;

/// <summary>
/// An empty screen that holds its slot in the coordinator until the real one is built: it announces itself and
/// switches its object on when shown, and off when hidden or reset.
/// </summary>
public sealed class PlaceholderScreen : UIGoup
{
    private Action<UIGoup>? _showGroup;

    /// <inheritdoc />
    public override Action<UIGoup>? ShowGroup
    {
        get => _showGroup;
        set => _showGroup = value;
    }

    /// <inheritdoc />
    public override void Show()
    {
        _showGroup?.Invoke(this);
        GameObject.SetActive(true);
    }

    /// <inheritdoc />
    public override void Hide() => GameObject.SetActive(false);

    /// <inheritdoc />
    public override void Reset() => GameObject.SetActive(false);

    /// <inheritdoc />
    public override void Initialize() => IsInitialized = true;
}
