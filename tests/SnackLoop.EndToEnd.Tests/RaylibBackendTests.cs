/*
 * Points DISPLAY at a display expected not to answer and checks that building an EngineHost over a
 * RaylibBackend fails with an exception the caller can catch.
 */
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Raylib;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.EndToEnd.Tests;

[Collection(DisplayCollection.Name)]
public sealed class RaylibBackendTests
{
    [Theory]
    [InlineData("")]
    [InlineData(":57")]
    public void Attaching_without_a_reachable_display_throws_instead_of_ending_the_process(string display)
    {
        var previous = Environment.GetEnvironmentVariable("DISPLAY");
        Environment.SetEnvironmentVariable("DISPLAY", display);
        try
        {
            var backend = new RaylibBackend();

            var error = Assert.Throws<InvalidOperationException>(() => new EngineHost(backend));

            Assert.Contains("display", error.Message, StringComparison.OrdinalIgnoreCase);
            // A failed attach must leave the shared font metrics at the estimate, not at ones tied
            // to a window that never opened.
            Assert.Same(FontMetrics.Estimate, FontMetrics.Current);
        }
        finally
        {
            // DISPLAY belongs to the whole process, so it is put back even when an assertion
            // fails; a null previous value removes the variable again.
            Environment.SetEnvironmentVariable("DISPLAY", previous);
            EngineHost.Current?.Dispose();
        }
    }
}
