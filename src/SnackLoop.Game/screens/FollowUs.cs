using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>
/// The follow-us drawer under the settings button: its button slides a panel of social buttons open to the
/// left and shut again. Pressed again mid-way, the drawer turns back from where it is.
/// </summary>
public sealed class FollowUs : Behaviour
{
    private Button _showButton = null!;
    private RectTransform _followPanel = null!;
    private float _showTime;
    private float _showOffset;
    private SocialButton[] _socialButtons = [];
    private float _startXpos;
    private bool _enable;
    private Tween? _showTween;

    /// <summary>Whether the drawer is open or opening.</summary>
    public bool IsOpen => _enable;

    /// <summary>The button that opens and closes the drawer.</summary>
    public Button ShowButton => _showButton;

    /// <summary>The drawer's panel.</summary>
    public RectTransform FollowPanel => _followPanel;

    /// <summary>The buttons inside the drawer.</summary>
    public IReadOnlyList<SocialButton> SocialButtons => _socialButtons;

    /// <summary>Scene wiring: the drawer reads its closed width from the panel as it is now.</summary>
    internal void Configure(FollowUsParts parts)
    {
        _showButton = parts.ShowButton;
        _followPanel = parts.FollowPanel;
        _showTime = parts.ShowTime;
        _showOffset = parts.ShowOffset;
        _socialButtons = [.. parts.SocialButtons];
        _startXpos = _followPanel.SizeDelta.X;
        _showButton.OnClick.AddListener(ShowFollowUs);
        foreach (var social in _socialButtons)
        {
            var url = social.SocialUrl;
            social.Button.OnClick.AddListener(() => parts.OpenLink(url));
        }
    }

    /// <summary>Opens the drawer, or closes it when open, from wherever its width is now.</summary>
    public void ShowFollowUs()
    {
        _showTween?.Kill();
        var width = _enable ? _startXpos : _showOffset;
        _enable = !_enable;
        _showTween = _followPanel.TweenSizeDelta(new Vector2(width, _followPanel.SizeDelta.Y), _showTime);
    }
}
