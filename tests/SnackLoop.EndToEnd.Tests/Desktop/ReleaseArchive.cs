/*
 * Builds the Linux release once with make-release.sh, unpacks it with tar and offers a general
 * process runner to the tests that use it. The constructor does all the work, so an instance that
 * exists has a built archive under Folder and its unpacked tree under Root. Both steps go through
 * the static Run, which tests also call for the installed programs. Dispose removes the whole
 * folder.
 */
using System.Diagnostics;

namespace SnackLoop.EndToEnd.Tests.Desktop;

/// <summary>
/// The Linux release archive, built once for the tests that install it by the repository's own script, and
/// unpacked into a folder of its own.
/// </summary>
public sealed class ReleaseArchive : IDisposable
{
    public ReleaseArchive()
    {
        Folder = Path.Combine(Path.GetTempPath(), "snackloop-release-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        var script = Path.Combine(RepositoryRoot(), "packaging", "linux", "make-release.sh");
        var (exitCode, output) = Run(script, ["linux-x64", Folder], Folder);
        // The script tells where it put the archive in its last non-empty line. Run appends
        // standard error after standard output, so a successful script must not end with anything
        // on standard error.
        var archive = output.Split('\n').Last(line => line.Length > 0).Trim();
        if (exitCode != 0 || !File.Exists(archive))
        {
            throw new InvalidOperationException("make-release.sh failed (" + exitCode + "): " + output);
        }

        var (untar, untarOutput) = Run("tar", ["-xzf", archive, "-C", Folder], Folder);
        Root = Path.Combine(Folder, "snackloop-linux-x64");
        if (untar != 0)
        {
            throw new InvalidOperationException("the archive did not unpack: " + untarOutput);
        }
    }

    /// <summary>Where the archive was built and unpacked.</summary>
    public string Folder { get; }

    /// <summary>The unpacked archive's top folder.</summary>
    public string Root { get; }

    /// <summary>Runs <paramref name="program"/> with <paramref name="environment"/>; returns its exit code and output.</summary>
    public static (int ExitCode, string Output) Run(string program, IEnumerable<string> arguments, string workingDirectory,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = workingDirectory,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        // These values are laid over the inherited environment; a name not given here keeps its
        // inherited value.
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        using var process = Process.Start(start)!;
        // Both streams are read while the program runs. If one were left unread, its pipe could
        // fill and block the program until the five-minute limit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(5)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException(program + " did not finish");
        }

        return (process.ExitCode, output.GetAwaiter().GetResult() + errors.GetAwaiter().GetResult());
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static string RepositoryRoot()
    {
        // The search climbs from the test binaries' folder towards the root and stops at the first
        // folder holding the solution file.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "SnackLoop.sln")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("the repository was not found above " + AppContext.BaseDirectory);
    }
}
