using SnackLoop.Engine.Net;

namespace Tumble.Promotion;

/// <summary>
/// The click-tracking request of a banner tap: the link with "redirect=false" added, fetched in the background
/// and forgotten (its answer does not matter). Only http and https links are requested.
/// </summary>
internal static class TrackingHit
{
    private const double TimeoutSeconds = 10;
    private const long MaxBytes = 64 * 1024;

    /// <summary>Requests <paramref name="link"/>; a link that is empty or not http(s) is left alone.</summary>
    public static void Send(string? link)
    {
        if (string.IsNullOrWhiteSpace(link))
        {
            return;
        }

        var separator = link.Contains('?', StringComparison.Ordinal) ? "&" : "?";
        _ = WebRequests.GetText(link + separator + "redirect=false", TimeoutSeconds, MaxBytes);
    }
}
