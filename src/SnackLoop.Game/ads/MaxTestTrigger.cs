using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.UI;

/// <summary>
/// A developer button that opens the mediation network's test screen (its ad units, fill and last errors), only
/// when the remote configuration allows it ("debug_max" = "1").
/// </summary>
public sealed class MaxTestTrigger : Behaviour
{
    /// <inheritdoc />
    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(OpenMax);

    /// <summary>Opens the test screen if the remote configuration allows it.</summary>
    public void OpenMax()
    {
        Debug.Log("Open Max");
        if (ServiceProvider.RemoteConfig?.GetParameter(GlobalConstants.DebugMax) != "1")
        {
            return;
        }

        (ServiceProvider.Ads as AdsProviderMax)?.MaxManager?.ShowMediationDebugger();
    }
}
