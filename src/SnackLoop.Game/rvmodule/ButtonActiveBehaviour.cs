using System.Collections;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Routines;
using SnackLoop.Engine.UI;
using SnackLoop.Platform.Ads;

/// <summary>
/// A video button that checks for itself, five times a second while its object is active (after a second's
/// grace), whether the internet is up and the mediation has a rewarded video loaded for the configured ad unit:
/// then the button works and its picture shows in full colour, otherwise the button is off and the picture
/// takes the unavailable colour.
/// </summary>
public sealed class ButtonActiveBehaviour : Behaviour
{
    private const float StartDelay = 1f;
    private const float PollSeconds = 0.2f;

    private Button? _button;
    private bool _hasInternet;

    /// <summary>The picture that shows the state, or null.</summary>
    public Image? Img { get; set; }

    /// <summary>The picture's colour while no video can be shown.</summary>
    public Color Black { get; set; } = Color.Hex("#3A3A3A");

    /// <summary>The mediation SDK that is asked for a loaded video; set when the scene is built.</summary>
    internal IAdNetwork? Network { get; set; }

    /// <inheritdoc />
    protected override void Awake() => _button = GetComponent<Button>();

    // The poll runs only while the button can be seen: an inactive object stops its routines, and enabling it
    // again starts the poll afresh.
    /// <inheritdoc />
    protected override void OnEnable() => StartCoroutine(Poll());

    /// <inheritdoc />
    protected override void OnDisable() => StopAllCoroutines();

    private IEnumerator Poll()
    {
        yield return new WaitForSeconds(StartDelay);
        var wait = new WaitForSeconds(PollSeconds);
        while (true)
        {
            _hasInternet = InternetChecker.InternetAvailable;
            CanShowAds();
            yield return wait;
        }
    }

    private void CanShowAds()
    {
        var ready = _hasInternet && VideoLoaded();
        if (_button is { } button)
        {
            button.Enabled = ready;
        }

        if (Img is { } image)
        {
            image.Color = ready ? Color.White : Black;
        }
    }

    private bool VideoLoaded() => Network is { } network && RewardedUnit() is { Length: > 0 } unit
        && network.IsRewardedAdReady(unit);

    // The unit the ads load: the configured one, or the test unit when the configuration names none (as at
    // start-up).
    private static string? RewardedUnit()
    {
        var configured = ServiceProvider.RemoteConfig?.GetParameter(GlobalConstants.rewardedAndroidMax);
        return string.IsNullOrEmpty(configured) ? ServiceProvider.Ads?.Settings.TestRewardedUnitId : configured;
    }
}
