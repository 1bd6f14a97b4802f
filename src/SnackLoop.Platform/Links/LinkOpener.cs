using System.Diagnostics;
using Debug = SnackLoop.Engine.Diagnostics.Debug;

namespace SnackLoop.Platform.Links;

/// <summary>
/// Opens outside links with the desktop's opener. Only absolute http and https addresses are opened; anything
/// else (files, scripts, other schemes, relative text) is refused with a warning that does not repeat the
/// address, since links may carry tokens. The address is passed as one argument, never through a shell.
/// </summary>
public sealed class LinkOpener : ILinkOpener
{
    private readonly Func<ProcessStartInfo, bool> _start;

    /// <summary>Opens links with the operating system's opener.</summary>
    public LinkOpener()
        : this(StartProcess)
    {
    }

    /// <summary>Opens links through <paramref name="start"/> (tests record instead of starting a browser).</summary>
    public LinkOpener(Func<ProcessStartInfo, bool> start) => _start = start;

    /// <summary>Opens <paramref name="url"/>; false when it was refused or the opener could not start.</summary>
    public bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            || string.IsNullOrEmpty(uri.Host))
        {
            Debug.LogWarning("LinkOpener: only http and https links are opened; the link was refused.");
            return false;
        }

        return _start(StartInfoFor(uri.AbsoluteUri));
    }

    private static ProcessStartInfo StartInfoFor(string url)
    {
        if (OperatingSystem.IsWindows())
        {
            return new ProcessStartInfo(url) { UseShellExecute = true };
        }

        var info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(url);
        return info;
    }

    private static bool StartProcess(ProcessStartInfo info)
    {
        try
        {
            using var process = Process.Start(info);
            return process is not null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Debug.LogWarning("LinkOpener: the desktop's link opener could not start: " + ex.Message);
            return false;
        }
    }
}
