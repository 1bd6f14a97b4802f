using System.Globalization;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.UI;
using Tumble;

/// <summary>
/// A developer button that sends every event name the game can raise for rewarded videos and depth milestones
/// at once, so the analytics and attribution dashboards know them all before real players reach them.
/// </summary>
public sealed class PushingEventsHelper : Behaviour
{
    /// <summary>The deepest depth whose milestone is sent, exclusive.</summary>
    public const int DepthLimit = 4_000;

    /// <summary>The rewarded-video events, in the order they are sent.</summary>
    public static readonly IReadOnlyList<string> VideoEvents =
    [
        "RV_Button_X2", "RV_Offline_Earnings", "RV_Offline_Double", "RV_Offline_Triple", "RV_Revive",
        "RV_Double_Score", "RV_Triple_Score",
    ];

    /// <summary>The depth-milestone event names from 0 up to <see cref="DepthLimit"/>, in depth order.</summary>
    public static IEnumerable<string> DepthEvents() =>
        Enumerable.Range(0, DepthLimit).Where(DepthMilestones.IsMilestone)
            .Select(d => "reached_depth_" + d.ToString(CultureInfo.InvariantCulture));

    /// <inheritdoc />
    protected override void Awake()
    {
        Debug.Log("<color=red>Subscribe sending events</color>");
        GetComponent<Button>()?.OnClick.AddListener(SendEvents);
    }

    /// <summary>Sends the video events, then each depth milestone to analytics and to the attribution service.</summary>
    public void SendEvents()
    {
        if (ServiceProvider.Analytics is not { } analytics)
        {
            return;
        }

        foreach (var name in VideoEvents)
        {
            analytics.SendEvent(name, null);
        }

        foreach (var name in DepthEvents())
        {
            analytics.SendEvent(name, null);
            analytics.SendEventToTenjin(name);
        }
    }
}
