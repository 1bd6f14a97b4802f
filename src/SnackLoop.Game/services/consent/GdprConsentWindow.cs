using Marlin.UI.Core;
using SnackLoop.Engine.UI;

namespace Marlin;

/// <summary>
/// Asks the player once, at the first start, whether data may be collected. Accept or reject stores the three
/// consent flags, each of which switches its service (the flags' save point keeps the answer with them); only
/// those two buttons close the window.
/// </summary>
public sealed class GdprConsentWindow : WindowBase
{
    /// <summary>The analytics event of the answer.</summary>
    public const string AnswerEvent = "gdpr_window";

    /// <summary>The answer's parameter.</summary>
    public const string AcceptedKey = "accepted";


    /// <summary>Whether the window may open by itself at start (true by default).</summary>
    public bool ShowAtStart { get; set; } = true;

    public Button? AcceptButton { get; set; }

    public Button? RejectButton { get; set; }

    // Without a start-up object (a scene built on its own) there is no consent flow to follow.
    private static ServiceProvider? Provider => ServiceProvider.HasInstance ? ServiceProvider.Instance : null;

    /// <summary>Opens the window if the consent flow wants it at this start.</summary>
    public static void ShowWindowIfNeeded()
    {
        if (Provider is { NeedShowGdprConsentDialogOnStartup: true })
        {
            WindowsManager.Instance.ShowWindow<GdprConsentWindow>(null, closePreviousWindow: true,
                pushActiveWindowToStack: false);
        }
    }

    /// <summary>The accept button's action: every consent granted.</summary>
    public void AcceptGdpr()
    {
        if (!Visible)
        {
            return; // a second tap while the window closes must not answer again
        }

        StorageModule.SetValue(ServiceProvider.GdprConsentDialogWasShownOnStartupKey, true);
        var provider = Provider;
        if (provider is not null)
        {
            provider.GdprAnalyticsConsentGranted = true;
            provider.GdprPersonalizedAdsConsentGranted = true;
            provider.GdprTenjinConsentGranted = true;
        }

        ServiceProvider.Analytics?.SendConsentAnswer(AnswerEvent, AcceptedKey, true);
        WindowsManager.Instance.HideWindow(this);
    }

    /// <summary>The reject button's action: the answer is reported, then every consent is withdrawn.</summary>
    public void RejectGdpr()
    {
        if (!Visible)
        {
            return;
        }

        ServiceProvider.Analytics?.SendConsentAnswer(AnswerEvent, AcceptedKey, false);
        StorageModule.SetValue(ServiceProvider.GdprConsentDialogWasShownOnStartupKey, true);
        var provider = Provider;
        if (provider is not null)
        {
            provider.GdprAnalyticsConsentGranted = false;
            provider.GdprPersonalizedAdsConsentGranted = false;
            provider.GdprTenjinConsentGranted = false;
        }

        WindowsManager.Instance.HideWindow(this);
    }

    /// <inheritdoc />
    public override void Reset()
    {
    }

    /// <inheritdoc />
    protected override void OnInitialize(bool visibleOnStart)
    {
        base.OnInitialize(visibleOnStart);
        AcceptButton?.OnClick.AddListener(AcceptGdpr);
        RejectButton?.OnClick.AddListener(RejectGdpr);
        if (!ShowAtStart || Provider is not { GdprConsentEnabled: true } provider)
        {
            return;
        }

        if (provider.GdprRequestCompleted)
        {
            ShowWindowIfNeeded();
        }
        else
        {
            provider.GdprRequestCompletedEvent += ShowWindowIfNeeded;
        }
    }
}
