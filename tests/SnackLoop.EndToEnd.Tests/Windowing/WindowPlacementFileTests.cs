/*
 * Checks how a window placement is kept in the data folder: a written one reads back equal, and a
 * missing, damaged or blocked file reads as null instead of throwing. Each test instance works in
 * its own temporary folder, deleted afterwards.
 */
using SnackLoop.Engine.Raylib.Windowing;
using SnackLoop.Launch;

namespace SnackLoop.EndToEnd.Tests.Windowing;

public sealed class WindowPlacementFileTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("snackloop-placement-").FullName;

    [Fact]
    public void A_written_placement_reads_back_and_no_file_reads_as_none()
    {
        Assert.Null(WindowPlacementFile.Read(_dataDir));

        WindowPlacementFile.Write(_dataDir, new WindowPlacement(-200, 35, 360, 640));

        Assert.Equal(new WindowPlacement(-200, 35, 360, 640), WindowPlacementFile.Read(_dataDir));
        // No temporary file may remain beside the finished one after a write.
        Assert.False(File.Exists(Path.Combine(_dataDir, WindowPlacementFile.FileName + ".tmp")));
    }

    /// <summary>
    /// Besides broken JSON, well-formed values out of range must be refused: a zero size, a huge
    /// height, or an X of 2147483647, where adding the width of 540 would overflow an int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"X\":10,")]
    [InlineData("null")]
    [InlineData("[1,2,3,4]")]
    [InlineData("{\"X\":\"left\",\"Y\":0,\"Width\":540,\"Height\":960}")]
    [InlineData("{\"X\":0,\"Y\":0,\"Width\":0,\"Height\":0}")]
    [InlineData("{\"X\":0,\"Y\":0,\"Width\":540,\"Height\":99999999}")]
    [InlineData("{\"X\":2147483647,\"Y\":0,\"Width\":540,\"Height\":960}")]
    [InlineData("\u0000\u0001garbage")]
    public void A_damaged_file_opens_the_window_as_new(string content)
    {
        File.WriteAllText(Path.Combine(_dataDir, WindowPlacementFile.FileName), content);

        Assert.Null(WindowPlacementFile.Read(_dataDir));
    }

    [Fact]
    public void A_folder_in_the_files_place_is_no_placement_and_cannot_be_written_over()
    {
        Directory.CreateDirectory(Path.Combine(_dataDir, WindowPlacementFile.FileName));

        // The write cannot succeed here, and the test also requires that it returns without an
        // exception.
        WindowPlacementFile.Write(_dataDir, new WindowPlacement(0, 0, 540, 960));

        Assert.Null(WindowPlacementFile.Read(_dataDir));
    }

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);
}
