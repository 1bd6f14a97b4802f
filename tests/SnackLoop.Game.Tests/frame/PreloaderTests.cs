/*
 * Pins the loading bar formula, 0.45 x services + 0.5 x scene / 0.9 + 0.05 once unlocked, with the
 * first two shares capped. For example, services 1 and scene 0.45 give 0.45 + 0.25 = 0.7.
 */
using Marlin;

namespace Tumble.Tests.Frame;

public sealed class PreloaderTests
{
    [Theory]
    [InlineData(0f, null, false, 0f)]
    [InlineData(0.5f, null, false, 0.225f)]
    [InlineData(0.9f, null, false, 0.405f)]
    [InlineData(3f, null, false, 0.45f)]
    [InlineData(1f, 0.45f, false, 0.7f)]
    [InlineData(1f, 0.9f, false, 0.95f)]
    [InlineData(1f, 0.9f, true, 1f)]
    [InlineData(1f, 1f, true, 1f)]
    [InlineData(0.2f, 0f, true, 0.14f)]
    public void The_bar_is_045_of_the_services_05_of_the_scene_load_to_09_and_005_once_unblocked(
        float services, float? scene, bool unlocked, float expected) =>
        Assert.Equal(expected, Preloader.ComputeProgress(services, scene, unlocked), 4);

    /// <summary>
    /// Services of 5 are capped at 0.45, the missing scene adds nothing and the unlock adds 0.05.
    /// </summary>
    [Fact]
    public void Before_the_main_scene_loads_the_bar_shows_at_most_one_half() =>
        Assert.Equal(0.5f, Preloader.ComputeProgress(5f, null, unlocked: true), 4);
}
