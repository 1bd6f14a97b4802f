using System.Collections;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Routines;
using SnackLoop.Engine.UI;

/// <summary>
/// An invisible touch area for developers: a finger held on it for <see cref="HoldSeconds"/> of game time runs
/// <see cref="ShowDebuggerWindow"/> once; lifting it earlier cancels. Whether the action does anything is up to
/// the remote configuration at the moment the hold completes.
/// </summary>
public abstract class CheatHoldZone : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>How long a finger must stay on the zone, in seconds of game time.</summary>
    public const float HoldSeconds = 5f;

    // Frame times are sums of floats: a release "at" 5 s may read a hair under it.
    private const double HoldTolerance = 1e-4;

    private Routine? _thread;
    private double _pressedAt;
    private List<string> _parsedEncypted = [];

    /// <summary>The event names the last action parsed (empty for the money zone).</summary>
    public IReadOnlyList<string> ParsedEncypted => _parsedEncypted;

    /// <summary>The pieces of <paramref name="pattern"/> between its ";" marks, empty ones included.</summary>
    public static List<string> ParseInterPattern(string? pattern) =>
        pattern is null ? [] : [.. pattern.Split(';')];

    /// <summary>The zone's developer action (it opens no window).</summary>
    public abstract void ShowDebuggerWindow();

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData eventData)
    {
        Debug.Log("<color=red> OnPointerDown </color>");
        StopCoroutine(_thread);
        _pressedAt = Time.ScaledTime;
        _thread = StartCoroutine(DelayRoutine());
    }

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData eventData)
    {
        Debug.Log("<color=red> OnPointerUp </color>");
        if (_thread is not { IsRunning: true } pending)
        {
            return;
        }

        // The release is read before the routines of its frame run: a hold that lasted the full time still counts.
        StopCoroutine(pending);
        _thread = null;
        if (Time.ScaledTime - _pressedAt >= HoldSeconds - HoldTolerance)
        {
            ShowDebuggerWindow();
        }
    }

    /// <summary>Keeps the names parsed by the attribution-event zone.</summary>
    protected void KeepParsed(List<string> names) => _parsedEncypted = names;

    private IEnumerator DelayRoutine()
    {
        Debug.Log("<color=red> DelayRoutine started </color>");
        yield return new WaitForSeconds(HoldSeconds);
        _thread = null;
        ShowDebuggerWindow();
    }
}
