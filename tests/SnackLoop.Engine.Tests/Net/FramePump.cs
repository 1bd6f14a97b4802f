using System.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Net;

namespace SnackLoop.Engine.Tests.Net;

/// <summary>
/// Runs frames until real network work is done. Headless frames take microseconds of wall time, so a bound in
/// simulated seconds would be a race with the network; this bounds the wait in real time instead.
/// </summary>
internal static class FramePump
{
    private static readonly TimeSpan RealDeadline = TimeSpan.FromSeconds(30);

    public static bool Until(EngineHost host, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > RealDeadline)
            {
                return false;
            }

            host.Tick();
            Thread.Sleep(1);
        }

        return true;
    }

    public static T Finish<T>(EngineHost host, T operation)
        where T : NetOperation<T>
    {
        Assert.True(Until(host, () => operation.IsDone), "The operation did not finish within " + RealDeadline);
        return operation;
    }
}
