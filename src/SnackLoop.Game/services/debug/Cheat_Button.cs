using Marlin;
using SnackLoop.Engine.Diagnostics;
using Tumble;

/// <summary>
/// The hidden money zone: a completed hold adds a tenth of the largest balance, when the remote configuration
/// switches the zone on ("activate_cheat_zone" = "1").
/// </summary>
public sealed class Cheat_Button : CheatHoldZone
{
    /// <summary>The largest 64-bit balance divided by ten, rounded down.</summary>
    public const long CheatMoney = long.MaxValue / 10;

    /// <inheritdoc />
    public override void ShowDebuggerWindow()
    {
        if (ServiceProvider.RemoteConfig?.GetParameter(GlobalConstants.activate_cheat_zone) != "1")
        {
            return;
        }

        MoneyController.AddMoney(CheatMoney);
        Debug.Log("<color=red> ShowDebuggerWindow </color>");
    }
}
