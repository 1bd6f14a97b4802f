using System.Diagnostics;

namespace SnackLoop.Engine.Raylib.Text;

/// <summary>Finds the system's bold sans-serif font file through fontconfig.</summary>
internal static class FontLocator
{
    /// <summary>The file fontconfig gives for "sans:bold"; null when fontconfig is missing or finds nothing.</summary>
    public static string? FindBoldSans()
    {
        try
        {
            // A fixed query: nothing from outside goes into the command.
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add("sans:bold");
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            var path = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(5000) || process.ExitCode != 0)
            {
                return null;
            }

            return path.Length > 0 && File.Exists(path) ? path : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }
}
