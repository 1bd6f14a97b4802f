using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;
using Tidepool.Audio;

namespace Tumble.Screens;

/// <summary>
/// The settings panel over the main screen: the sound and vibration switches, the maker's two social pages and
/// the store page. The switches keep no state of their own: each showing reads them from the audio facade and
/// the haptics, which store them, so they survive a restart.
/// </summary>
public sealed class SettingsUI : Behaviour
{
    /// <summary>The analytics event of the first social page's button.</summary>
    public const string FirstPageEvent = "instargram_button_click";

    /// <summary>The analytics event of the second social page's button.</summary>
    public const string SecondPageEvent = "fb_button_click";

    private const float FadeSeconds = 0.15f;

    private CanvasGroup _canvasGroup = null!;
    private Image _imageSoundButton = null!;
    private Image _imageVibroButton = null!;
    private Sprite _soundOn = null!;
    private Sprite _soundOff = null!;
    private Sprite _vibroOn = null!;
    private Sprite _vibroOff = null!;
    private Tween? _hide;
    private bool _isMute;
    private bool _isVibro;
    private SettingsUIParts _parts = null!;

    /// <summary>Whether the panel is up (or still fading out).</summary>
    public bool IsShown => GameObject.ActiveSelf;

    /// <summary>The panel's buttons, for the scene and for checks.</summary>
    internal SettingsUIParts Parts => _parts;

    /// <summary>Scene wiring of the panel's pieces and links.</summary>
    internal void Configure(SettingsUIParts parts)
    {
        _parts = parts;
        _canvasGroup = parts.CanvasGroup;
        _imageSoundButton = parts.SoundImage;
        _imageVibroButton = parts.VibroImage;
        _soundOn = parts.SoundOn;
        _soundOff = parts.SoundOff;
        _vibroOn = parts.VibroOn;
        _vibroOff = parts.VibroOff;
    }

    /// <summary>Binds the panel's buttons to their operations; called once by the coordinator.</summary>
    public void Init()
    {
        _parts.SoundButton.OnClick.AddListener(Mute);
        _parts.VibroButton.OnClick.AddListener(MuteVibro);
        _parts.FirstPageButton.OnClick.AddListener(OpenInstagram);
        _parts.SecondPageButton.OnClick.AddListener(OpenFacebook);
        _parts.RateButton.OnClick.AddListener(Rate);
        _parts.CloseButton.OnClick.AddListener(Hide);
    }

    /// <summary>Fades the panel in over 0.15 s with both switches showing their stored state.</summary>
    public void Show()
    {
        Reset();
        GameObject.SetActive(true);
        _canvasGroup.TweenAlpha(1f, FadeSeconds);
        _isMute = !AudioControllerBase.IsEnabledSounds();
        _isVibro = GameHaptics.Device?.Enabled ?? false;
        ShowSwitches();
    }

    /// <summary>Fades the panel out over 0.15 s, then switches it off.</summary>
    public void Hide() =>
        _hide = _canvasGroup.TweenAlpha(0f, FadeSeconds).OnComplete(() => GameObject.SetActive(false));

    /// <summary>Flips the sound switch: every stream group is muted or unmuted and the choice stored.</summary>
    public void Mute()
    {
        _isMute = !_isMute;
        AudioControllerBase.MuteAllStreams(_isMute, true);
        GameSounds.PlaySound(GameSounds.Switch);
        ShowSwitches();
    }

    /// <summary>Flips the vibration switch (which the haptics store); turning it on gives a heavy impact.</summary>
    public void MuteVibro()
    {
        _isVibro = !_isVibro;
        if (GameHaptics.Device is { } device)
        {
            device.Enabled = _isVibro;
        }

        ShowSwitches();
        GameSounds.PlaySound(GameSounds.Switch);
        if (_isVibro)
        {
            GameHaptics.Heavy();
        }
    }

    /// <summary>Reports the click and opens the maker's first social page.</summary>
    public void OpenInstagram()
    {
        ServiceProvider.Analytics?.SendEvent(FirstPageEvent, null);
        _parts.OpenLink(_parts.FirstPageUrl);
    }

    /// <summary>Reports the click and opens the maker's second social page.</summary>
    public void OpenFacebook()
    {
        ServiceProvider.Analytics?.SendEvent(SecondPageEvent, null);
        _parts.OpenLink(_parts.SecondPageUrl);
    }

    /// <summary>Opens the game's page in the store.</summary>
    public void Rate() => _parts.OpenStorePage();

    private void Reset()
    {
        _hide?.Kill();
        _hide = null;
        GameObject.SetActive(false);
        _canvasGroup.Alpha = 0f;
    }

    private void ShowSwitches()
    {
        _imageSoundButton.Sprite = _isMute ? _soundOff : _soundOn;
        _imageVibroButton.Sprite = _isVibro ? _vibroOn : _vibroOff;
        ShowTile(_parts.SoundButton, on: !_isMute);
        ShowTile(_parts.VibroButton, on: _isVibro);
    }

    private void ShowTile(Button tile, bool on)
    {
        if (tile.TargetGraphic is Image face)
        {
            face.Sprite = on ? _parts.SwitchOnFace : _parts.SwitchOffFace;
        }
    }
}
