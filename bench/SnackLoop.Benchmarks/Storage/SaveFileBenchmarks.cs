/*
 * Times a save file filled once and then written repeatedly. Setup stores the keys in a new
 * temporary folder and syncs once, so the measured Sync calls meet a file already on disk; Cleanup
 * deletes the folder with all it holds. No key changes between calls, so both benchmarks work on
 * the same content throughout.
 */
using BenchmarkDotNet.Attributes;
using SnackLoop.Engine.Storage;

namespace SnackLoop.Benchmarks.Storage;

/// <summary>
/// Writing a save of 1 000 keys of mixed types: the whole atomic sync (temporary file, flush to disk,
/// replace with backup) and, for comparison, the serialisation alone.
/// </summary>
[MemoryDiagnoser]
public class SaveFileBenchmarks
{
    private const int KeyCount = 1_000;
    private string _folder = "";
    private SaveFile _file = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateDirectory(
            Path.Combine(Path.GetTempPath(), "snackloop-bench-" + Guid.NewGuid().ToString("N"))).FullName;
        _file = SaveFile.Open(Path.Combine(_folder, "LocalSave.json"));
        // These ticks end in a fraction of .8901237 s, so the dates carry all seven fractional
        // digits.
        var start = new DateTime(638_512_345_678_901_237, DateTimeKind.Utc);
        for (var i = 0; i < KeyCount; i++)
        {
            var key = "key" + i;
            // Nine kinds share the 1 000 keys: 111 each, and one more for case 0.
            switch (i % 9)
            {
                case 0: _file.Save(key, i); break;
                // The cast must come before the shift: an int would shift by only 33 - 32 = 1 bit.
                // Key 1 stores 8589934592, beyond the int range.
                case 1: _file.Save(key, (long)i << 33); break;
                case 2: _file.Save(key, i / 7f); break;
                case 3: _file.Save(key, i / 7.0); break;
                case 4: _file.Save(key, i % 2 == 0); break;
                case 5: _file.Save(key, "value number " + i); break;
                case 6: _file.Save(key, start.AddSeconds(i)); break;
                case 7: _file.Save(key, new List<string> { "a" + i, "b" + i, "c" + i }); break;
                default:
                    _file.Save(key, new Session { StartTimeUtc = start, LastActivityTimeUtc = start });
                    break;
            }
        }

        _file.Sync();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    [Benchmark]
    public void Sync() => _file.Sync();

    [Benchmark]
    public byte[] GetRawBytes() => _file.GetRawBytes();

    /// <summary>A session record as the game saves one.</summary>
    public sealed class Session
    {
        public DateTime StartTimeUtc;
        public DateTime LastActivityTimeUtc;
        public string TimeZoneId = "UTC";
    }
}
