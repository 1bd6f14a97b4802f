using Marlin;
using Marlin.UI.Core;
using SnackLoop.Engine.UI;

namespace Tumble.Bot;

/// <summary>The consent window is answered with ACCEPT once it has come to rest, before anything else is done.</summary>
internal sealed class ConsentChore : IBotChore
{
    private static GdprConsentWindow? Window =>
        WindowsManager.Instance.ActiveWindow as GdprConsentWindow;

    /// <inheritdoc />
    public bool HoldsFinger => Window is { Visible: true };

    /// <inheritdoc />
    public bool HoldsIdle => HoldsFinger;

    /// <inheritdoc />
    public Button? NextTap() => Window is { Visible: true, TransitionsActive: false, AcceptButton: { } accept }
        ? accept
        : null;
}
