namespace SnackLoop.EndToEnd.Tests;

/// <summary>A test that starts an X server of its own; skipped with a message where Xvfb is not installed.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute() => Skip = XvfbServer.Missing;
}
