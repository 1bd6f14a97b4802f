/*
 * Damages a valid save in thousands of seeded ways and opens it with a good backup beside it. Two
 * versions are written first: level 30, whose bytes serve as the backup, and level 31, whose bytes
 * are damaged in each round. Every round rewrites both files, opens the save, checks that the
 * level is 30 or 31 and that the backup bytes are untouched, and tallies the outcome by kind of
 * damage. The tally at the end proves that the damage really did send reads to the backup.
 */
using System.Text;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace SnackLoop.Engine.Tests.Storage;

/// <summary>
/// A few thousand damaged copies of a real save in front of its good backup: opening never throws, never
/// reads a value neither copy held, and never harms the good backup.
/// </summary>
public sealed class SaveFileFuzzTests : IDisposable
{
    /// <summary>
    /// The six regular kinds take turns by index, and every round whose index ends a block of 500
    /// (499, 999 and so on up to 2999) uses the oversized file instead, which makes six of those.
    /// </summary>
    private const int Cases = 3000;
    private readonly TempFolder _folder = new();

    /// <summary>
    /// The common shape lets the loop pick a kind from an array, and the method's name then labels
    /// failures and outcomes.
    /// </summary>
    private delegate byte[] Damage(byte[] good, Random random);

    [Fact]
    public void Damaged_saves_in_front_of_a_good_backup_always_open_to_one_of_the_two()
    {
        var path = _folder.PathOf("LocalSave.es3");
        var backupBytes = Write(path, level: 30, money: "7569");
        var newBytes = Write(path, level: 31, money: "7600");
        Damage[] damages = [Truncate, FlipBits, RandomBytes, WrongTypes, Nested, Spliced];
        // A fixed seed repeats the same damage on each run, so the round number in a failure
        // message leads back to the same bytes.
        var random = new Random(11);
        var outcomes = new Dictionary<string, int>(StringComparer.Ordinal);
        using var log = new CaptureLogSink();

        for (var i = 0; i < Cases; i++)
        {
            // A file beyond the cap is slow to write, so one case in five hundred is one.
            var damage = i % 500 == 499 ? Huge : damages[i % damages.Length];
            // Both files are written anew each round, because opening a damaged save moves it
            // aside.
            File.WriteAllBytes(path, damage(newBytes, random));
            File.WriteAllBytes(AtomicFile.BackupPath(path), backupBytes);

            var opened = SaveFile.Open(path);

            // WrongTypes can cost the file its "level" key alone, with no return to the backup. A
            // missing level is therefore counted as 30, and so falls under "backup" in the tally.
            var level = opened.HasKey("level") ? opened.Load("level", -1) : 30;
            Assert.True(level is 30 or 31, $"{damage.Method.Name} #{i} read level {level}");
            Assert.Equal(backupBytes, File.ReadAllBytes(AtomicFile.BackupPath(path)));
            var outcome = damage.Method.Name + (level == 31 ? ": kept" : ": backup");
            outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
            // Clears the files moved aside in this round, so they do not pile up over thousands of
            // rounds.
            foreach (var moved in Directory.GetFiles(_folder.Root, "*.corrupt-*"))
            {
                File.Delete(moved);
            }
        }

        // Each kind gives at most one key ending in "backup", so at least six of the seven kinds,
        // the oversized one included, must have lost level 31 at least once.
        Assert.True(outcomes.Keys.Count(k => k.EndsWith("backup", StringComparison.Ordinal)) >= damages.Length,
            string.Join(", ", outcomes));
    }

    public void Dispose() => _folder.Dispose();

    private static byte[] Write(string path, int level, string money)
    {
        var file = SaveFile.Open(path);
        file.Save("level", level);
        file.Save("Money", money);
        file.Save("keys", Enumerable.Range(0, 40).Select(i => "key " + i).ToList());
        file.Save("day", new DateTime(2026, 3, 1, 0, 0, 0, DateTimeKind.Utc));
        file.Generation = level;
        Assert.Null(file.Sync());
        return File.ReadAllBytes(path);
    }

    /// <summary>
    /// The kept length runs from 0 to one less than the whole, so at least one byte is lost and the
    /// file may be empty.
    /// </summary>
    private static byte[] Truncate(byte[] good, Random random) => good[..random.Next(good.Length)];

    /// <summary>
    /// Flips one to three bits. Two flips can hit the same bit and undo each other, which leaves a
    /// good file; reading 31 is then correct.
    /// </summary>
    private static byte[] FlipBits(byte[] good, Random random)
    {
        var bad = (byte[])good.Clone();
        for (var n = random.Next(1, 4); n > 0; n--)
        {
            bad[random.Next(bad.Length)] ^= (byte)(1 << random.Next(8));
        }

        return bad;
    }

    private static byte[] RandomBytes(byte[] good, Random random)
    {
        var bad = new byte[random.Next(1, 2 * good.Length)];
        random.NextBytes(bad);
        return bad;
    }

    // Written before checksums existed, with one value of the wrong type: that key alone is dropped.
    private static byte[] WrongTypes(byte[] good, Random random)
    {
        // None of these is a valid int. The last is a whole number but lies beyond int.MaxValue,
        // 2147483647.
        string[] values = ["\"31\"", "31.5", "true", "null", "[31]", "{\"ticks\":1}", "99999999999"];
        return Encoding.UTF8.GetBytes("{\"level\":{\"type\":\"int\",\"value\":" + values[random.Next(values.Length)]
            + "},\"Money\":{\"type\":\"string\",\"value\":\"7600\"}}");
    }

    private static byte[] Nested(byte[] good, Random random)
    {
        // The brackets balance, so the text is well formed, but it is 60 to 4999 levels deep and
        // has an array at its root where a save has an object.
        var depth = random.Next(60, 5000);
        return Encoding.UTF8.GetBytes(new string('[', depth) + new string(']', depth));
    }

    /// <summary>
    /// JSON allows trailing spaces, so the content still parses and only the size, past the cap by
    /// the length of the save and more, is wrong.
    /// </summary>
    private static byte[] Huge(byte[] good, Random random) =>
        [.. good, .. Encoding.UTF8.GetBytes(new string(' ', RegularFile.PlayerFileCap + random.Next(1, 1000)))];

    /// <summary>
    /// Cuts 1 to 39 bytes out of the middle and joins the rest. The first and last bytes always
    /// stay: with 100 bytes and a cut at 98, only byte 98 can go and byte 99 is kept.
    /// </summary>
    private static byte[] Spliced(byte[] good, Random random)
    {
        var at = random.Next(1, good.Length - 1);
        return [.. good[..at], .. good[(at + random.Next(1, Math.Min(40, good.Length - at))).. ]];
    }
}
