using System.Collections;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Net;
using SnackLoop.Engine.Routines;
using SnackLoop.Platform.Connectivity;

namespace Marlin;

/// <summary>
/// Keeps the process-wide flag of whether the internet can be reached, refreshed by probe runs that follow each
/// other for as long as the checker exists, and raises <see cref="InternetAvailabilityChanged"/> when it flips.
/// A run first asks whether there is any network at all, then takes the desktop's own view of the internet
/// where it has one (NetworkManager: only full connectivity is online) and otherwise sends echo requests to
/// three addresses and counts as online when any of them answers. A change the desktop reports is taken at
/// once, between runs.
/// </summary>
public sealed class InternetChecker : Behaviour
{
    private static readonly WaitForSecondsRealtime Poll = new(0.05f);
    private static bool _internetAvailable = true;
    private readonly IEchoRequest[] _requests = new IEchoRequest[3];
    private WaitForSecondsRealtime? _pause;
    private bool _exInternetStatus = true;
    private bool _isRunning;

    /// <summary>Raised with the new availability when it changes.</summary>
    public static event Action<bool>? InternetAvailabilityChanged;

    /// <summary>Whether the last probe run reached the internet; true when the process starts.</summary>
    public static bool InternetAvailable => _internetAvailable;

    /// <summary>
    /// True once a probe run of this process has finished (the flag is no longer only the start value).
    /// </summary>
    public static bool HasProbed { get; private set; }

    /// <summary>The first probe address.</summary>
    public string IP1 { get; set; } = "127.0.0.1";

    /// <summary>The second probe address.</summary>
    public string IP2 { get; set; } = "127.0.0.1";

    /// <summary>The third probe address.</summary>
    public string IP3 { get; set; } = "::1";

    /// <summary>Real seconds between two probe runs.</summary>
    public float CheckDelay { get; set; } = 2f;

    /// <summary>Real seconds an echo request waits for its answer.</summary>
    public float MaxResponseTime { get; set; } = 3f;

    /// <summary>The echo probe; set when the scene is built.</summary>
    internal IEchoProbe? Probe { get; set; }

    /// <summary>The "any network at all" flag; set when the scene is built.</summary>
    internal INetworkStatus? Network { get; set; }

    /// <summary>The desktop's view of the internet; set when the scene is built.</summary>
    internal IInternetMonitor? Monitor { get; set; }

    /// <summary>Starts a probe run unless one is running.</summary>
    public void Init()
    {
        if (!_isRunning)
        {
            StartCoroutine(CheckInternetConnection());
        }
    }

    /// <summary>Back to the state of a freshly started process: online, nobody listening, nothing probed.</summary>
    internal static void ResetForNewRun()
    {
        _internetAvailable = true;
        HasProbed = false;
        InternetAvailabilityChanged = null;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (DesktopView() is { } online && online != _internetAvailable)
        {
            Publish(online);
        }

        if (!_isRunning)
        {
            StartCoroutine(CheckInternetConnection());
        }
    }

    /// <inheritdoc />
    protected override void OnDisable() => _isRunning = false;

    private IEnumerator CheckInternetConnection()
    {
        _isRunning = true;
        var success = false;
        if (DesktopView() is { } online)
        {
            success = online;
        }
        else if (Network?.IsNetworkAvailable ?? true)
        {
            // The requests carry the deadline themselves, measured in real time by the probe: a headless host
            // that runs faster than real time must not declare a live network dead.
            var timeout = Math.Max(1, (int)(MaxResponseTime * 1000f));
            _requests[0] = Probe!.Send(IP1, timeout);
            _requests[1] = Probe.Send(IP2, timeout);
            _requests[2] = Probe.Send(IP3, timeout);
            yield return null;
            while (!AnyReplied() && !AllDone())
            {
                yield return Poll;
            }

            success = AnyReplied();
            Array.Clear(_requests);
        }

        Publish(success);

        // The pause between runs is made again only when its length changes: a run allocates no more than its
        // requests and its routine.
        if (_pause is null || _pause.Seconds != CheckDelay)
        {
            _pause = new WaitForSecondsRealtime(CheckDelay);
        }

        yield return _pause;
        _isRunning = false;
    }

    // The desktop's answer when it has one; "no network at all" (--offline among them) overrules it.
    private bool? DesktopView()
    {
        var state = Monitor?.State ?? InternetState.Unknown;
        if (state == InternetState.Unknown)
        {
            return null;
        }

        return state == InternetState.Full && (Network?.IsNetworkAvailable ?? true);
    }

    private void Publish(bool online)
    {
        _internetAvailable = online;
        HasProbed = true;
        if (_internetAvailable != _exInternetStatus)
        {
            _exInternetStatus = _internetAvailable;
            InternetAvailabilityChanged?.Invoke(_internetAvailable);
        }
    }

    private bool AnyReplied()
    {
        foreach (var request in _requests)
        {
            if (request.Replied)
            {
                return true;
            }
        }

        return false;
    }

    private bool AllDone()
    {
        foreach (var request in _requests)
        {
            if (!request.IsDone)
            {
                return false;
            }
        }

        return true;
    }
}
