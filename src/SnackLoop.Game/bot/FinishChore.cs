using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.UI;
using Tumble.Screens;

namespace Tumble.Bot;

/// <summary>
/// The run's money is claimed plainly on the finish screen, after a moment to read it: the claim button, or the
/// descending offer's "no thanks" once it comes up. A finish screen that shows neither for long is reported.
/// </summary>
internal sealed class FinishChore : IBotChore
{
    private const double ReadSeconds = 0.8;

    // The descending offer steps through ×5 to ×2 before its "no thanks" appears.
    private const double LongestWaitSeconds = 10;

    private double _upSince = -1;
    private bool _reported;

    /// <inheritdoc />
    public bool HoldsFinger => IsUp(out _);

    /// <inheritdoc />
    public Button? NextTap()
    {
        if (!IsUp(out var finish))
        {
            _upSince = -1;
            _reported = false;
            return null;
        }

        if (_upSince < 0)
        {
            _upSince = Time.UnscaledTime;
        }

        var shownFor = Time.UnscaledTime - _upSince;
        if (shownFor < ReadSeconds)
        {
            return null;
        }

        foreach (var button in (ReadOnlySpan<Button>)[finish.ClaimCoins, finish.NoThanks])
        {
            if (button.IsActiveAndEnabled && button.IsInteractable())
            {
                return button;
            }
        }

        if (shownFor > LongestWaitSeconds && !_reported)
        {
            _reported = true;
            Debug.LogError("AutoplayBot: the finish screen shows no claim button to tap");
        }

        return null;
    }

    private static bool IsUp(out FinishUI finish)
    {
        finish = null!;
        if (SessionController.Instance is not { CurrentSessionState: SessionState.Finished }
            || Core.UI?.FinishScreen is not FinishUI { GameObject.ActiveSelf: true } shown
            || Core.UI.CurrentGroup != shown)
        {
            return false;
        }

        finish = shown;
        return true;
    }
}
