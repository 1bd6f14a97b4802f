namespace SnackLoop.EndToEnd.Tests;

/// <summary>A theory that starts X servers of its own; skipped with a message where Xvfb is not installed.</summary>
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute() => Skip = XvfbServer.Missing;
}
