namespace SnackLoop.EndToEnd.Tests.Desktop;

/// <summary>A test on a desktop of its own (Xvfb with openbox); skipped with a message where a program is missing.</summary>
public sealed class DesktopFactAttribute : FactAttribute
{
    public DesktopFactAttribute() => Skip = DesktopTools.Missing;
}
