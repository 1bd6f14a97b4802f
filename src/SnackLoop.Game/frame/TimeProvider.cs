using System.Globalization;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Scripts;

/// <summary>Measures the loading time, from creation to the first showing of the main screen, for analytics.</summary>
public sealed class TimeProvider : Behaviour
{
    private DateTime _beforeGameInitialization;
    private DateTime _afterGameInitialization;
    private bool _isLoadEventSent;

    /// <summary>Records when the game started loading.</summary>
    public void BeforeGameInit()
    {
        _beforeGameInitialization = WallClock.Current.LocalNow;
        Debug.Log("<color=yellow>beforeGameInitialization : "
            + _beforeGameInitialization.ToString("hh:mm:ss", CultureInfo.InvariantCulture) + "</color>");
    }

    /// <summary>Called each time the main screen shows; the first time, reports the loading time.</summary>
    public void AfterGameInitialization()
    {
        if (_isLoadEventSent)
        {
            return;
        }

        _isLoadEventSent = true;
        _afterGameInitialization = WallClock.Current.LocalNow;
        var delay = (_afterGameInitialization - _beforeGameInitialization).ToString(@"hh\:mm\:ss",
            CultureInfo.InvariantCulture);
        Debug.Log("<color=yellow>game delay : " + delay + "</color>");
        ServiceProvider.Analytics?.SendEvent("loadingTime", "delay", delay);
    }

    /// <inheritdoc />
    protected override void Awake() => BeforeGameInit();
}
