using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace Marlin;

/// <summary>
/// Opens the consent text's links: a tap on "our_apps", "we" or "partners" opens its address with the desktop's
/// browser; a tap beside them, or on a link with another id, does nothing.
/// </summary>
public sealed class GDPRWindowLinksClickHandler : Behaviour, IPointerClickHandler, IPointerDownHandler
{
    public const string OurAppsLinkId = "our_apps";
    public const string WeLinkId = "we";
    public const string PartnersLinkId = "partners";


    /// <summary>The makers' other apps, on this platform's store.</summary>
    public string OurAppsAndroidLink { get; set; } = string.Empty;

    /// <summary>The makers' other apps on the other mobile store (not opened on the desktop).</summary>
    public string OurAppsIOSLink { get; set; } = string.Empty;

    /// <summary>Who we are and how we treat data.</summary>
    public string WeLink { get; set; } = string.Empty;

    /// <summary>The partners data is shared with.</summary>
    public string PartnersLink { get; set; } = string.Empty;

    /// <summary>The label whose rich text carries the links.</summary>
    public Text? TextWithLinks { get; set; }

    /// <summary>Opens an address with the desktop; set when the scene is built (opens only http and https).</summary>
    public Func<string, bool>? OpenLink { get; set; }

    /// <summary>Takes the press itself, so its click comes here and not to the card that swallows presses.</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        var address = TextWithLinks?.FindLink(eventData.Position) switch
        {
            OurAppsLinkId => OurAppsAndroidLink,
            WeLinkId => WeLink,
            PartnersLinkId => PartnersLink,
            _ => null,
        };
        if (address is not null)
        {
            OpenLink?.Invoke(address);
        }
    }
}
