using Marlin;
using SnackLoop.Engine.Diagnostics;

/// <summary>
/// The hidden attribution-event zone: a completed hold sends every name of the remote value "encrypted_events"
/// (";"-separated) to the first attribution service, in order, when "activate_event_zone" is "1". The names are
/// the attribution service's own and are sent as they are.
/// </summary>
public sealed class CheatEncryptedEvents : CheatHoldZone
{
    /// <inheritdoc />
    public override void ShowDebuggerWindow()
    {
        var remote = ServiceProvider.RemoteConfig;
        if (remote?.GetParameter(GlobalConstants.activate_event_zone) != "1")
        {
            return;
        }

        Debug.Log("<color=red> ShowDebuggerWindow </color>");
        var names = ParseInterPattern(remote.GetParameter(GlobalConstants.encrypted_events));
        KeepParsed(names);
        foreach (var name in names)
        {
            ServiceProvider.Analytics?.SendEventToTenjin(name);
        }
    }
}
