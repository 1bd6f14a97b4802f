using System.Diagnostics;

namespace SnackLoop.Engine.Raylib.Text;

/// <summary>Finds the system's bold sans-serif font file through fontconfig.</summary>
internal static class FontLocator
{
    /// <summary>The file fontconfig gives for "sans:bold"; null when fontconfig is missing or finds nothing.</summary>
    public static string? FindBoldSans() => AskForBoldSans().Answer();

    /// <summary>
    /// Starts asking fontconfig for "sans:bold" and returns at once, so the caller can do other work (open the
    /// window) while the query runs; <see cref="FontQuery.Answer"/> reads the result.
    /// </summary>
    public static FontQuery AskForBoldSans()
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
            return new FontQuery(Process.Start(start));
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return new FontQuery(null);
        }
    }

    /// <summary>A running fontconfig query (or one that could not start).</summary>
    internal sealed class FontQuery(Process? process)
    {
        /// <summary>The font file fontconfig named; null when it named none, failed or could not run.</summary>
        public string? Answer()
        {
            if (process is null)
            {
                return null;
            }

            using (process)
            {
                try
                {
                    var path = process.StandardOutput.ReadToEnd().Trim();
                    if (!process.WaitForExit(5000) || process.ExitCode != 0)
                    {
                        return null;
                    }

                    return path.Length > 0 && File.Exists(path) ? path : null;
                }
                catch (InvalidOperationException)
                {
                    return null;
                }
            }
        }
    }
}
