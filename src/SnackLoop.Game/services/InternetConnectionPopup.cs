using System.Collections;
using System.Numerics;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Routines;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Controller.TimeAPI;

/// <summary>
/// The no-connection overlay: up whenever the internet checker reads offline, closed again when it reads
/// online, raising <see cref="Reconnect"/>. It checks every 0.1 s of game time, so it waits while the game is
/// paused by a full-screen ad.
/// </summary>
public sealed class InternetConnectionPopup : Behaviour
{
    private static readonly WaitForSeconds CheckInterval = new(0.1f);

    /// <summary>Raised when the connection returns while the popup was open.</summary>
    public event Action? Reconnect;

    /// <summary>Whether the popup is up.</summary>
    public bool IsOpened { get; private set; }

    /// <summary>Scene setting: the overlay's canvas, enabled only while the popup is up.</summary>
    internal Canvas? Canvas { get; set; }

    /// <summary>Scene setting: the dimming panel behind the popup.</summary>
    internal GameObject? Panel { get; set; }

    /// <summary>Scene setting: the popup body, scaled from 0 to 1 when it opens.</summary>
    internal RectTransform? Popup { get; set; }

    /// <summary>Scene setting: the popup's button (it has no behaviour of its own).</summary>
    internal Button? Back { get; set; }

    /// <inheritdoc />
    protected override void Awake() => StartCoroutine(Watch());

    private IEnumerator Watch()
    {
        while (true)
        {
            yield return CheckInterval;
            if (!InternetChecker.InternetAvailable)
            {
                Panel?.SetActive(true);
                if (Canvas is not null)
                {
                    Canvas.Enabled = true;
                }

                if (!IsOpened)
                {
                    yield return WaitForEndOfFrame.Instance;
                    Popup?.Transform.TweenScale(Vector3.One, 1f).SetEase(Ease.OutBack);
                    IsOpened = true;
                }
            }
            else if (IsOpened)
            {
                IsOpened = false;
                if (Popup is not null)
                {
                    Popup.LocalScale = Vector3.Zero;
                }

                Panel?.SetActive(false);
                Reconnect?.Invoke();
                if (Canvas is not null)
                {
                    Canvas.Enabled = false;
                }
            }
        }
    }
}
