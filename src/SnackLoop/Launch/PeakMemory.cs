using System.Diagnostics;

namespace SnackLoop.Launch;

/// <summary>The process's high-water mark of resident memory (on Linux the kernel's VmHWM).</summary>
public static class PeakMemory
{
    /// <summary>Peak resident memory so far, in MiB, to one decimal.</summary>
    public static double Megabytes()
    {
        using var process = Process.GetCurrentProcess();
        return Math.Round(process.PeakWorkingSet64 / (1024d * 1024d), 1);
    }
}
