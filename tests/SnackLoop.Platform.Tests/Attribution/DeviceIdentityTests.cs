/*
 * Checks that DeviceIdentity.LoadOrCreate saves the ids it makes in a folder and returns the same
 * ones on later calls, even when the saved file was unreadable at first. Each test works in a
 * temporary folder of its own, and a second call on that folder plays the next launch.
 */
using SnackLoop.Platform.Attribution;

namespace SnackLoop.Platform.Tests.Attribution;

public sealed class DeviceIdentityTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "snackloop-ids-" + Guid.NewGuid().ToString("N"));

    public DeviceIdentityTests() => Directory.CreateDirectory(_folder);

    [Fact]
    public void The_ids_made_on_the_first_launch_are_the_ids_of_every_later_launch()
    {
        var first = DeviceIdentity.LoadOrCreate(_folder);
        var again = DeviceIdentity.LoadOrCreate(_folder);

        Assert.Equal(first.AttributionId, again.AttributionId);
        Assert.Equal(first.AdvertisingId, again.AdvertisingId);
        Assert.NotEqual(first.AttributionId, first.AdvertisingId);
    }

    [Theory]
    [InlineData("not a save file at all")]
    [InlineData("")]
    public void A_broken_ids_file_gives_new_ids_instead_of_a_failed_start(string content)
    {
        File.WriteAllText(Path.Combine(_folder, DeviceIdentity.FileName), content);

        var identity = DeviceIdentity.LoadOrCreate(_folder);

        Assert.True(Guid.TryParse(identity.AttributionId, out _));
        // Loading again proves that the new ids replaced the broken file; ids made only in memory
        // would differ here.
        Assert.Equal(identity.AdvertisingId, DeviceIdentity.LoadOrCreate(_folder).AdvertisingId);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
