namespace SnackLoop.Engine.Tests.Storage;

/// <summary>A fresh folder under the system temp folder, deleted with everything in it on dispose.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder() =>
        Root = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "snackloop-" + Guid.NewGuid().ToString("N")))
            .FullName;

    public string Root { get; }

    public string PathOf(string fileName) => Path.Combine(Root, fileName);

    /// <summary>Names of the files in the folder, sorted: what was moved aside or left over.</summary>
    public string[] FileNames() =>
        [.. Directory.GetFiles(Root).Select(Path.GetFileName).Order(StringComparer.Ordinal).Cast<string>()];

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
