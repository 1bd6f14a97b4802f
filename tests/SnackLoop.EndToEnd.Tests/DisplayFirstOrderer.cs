using Xunit.Abstractions;

namespace SnackLoop.EndToEnd.Tests;

/// <summary>
/// Runs the display's own tests (the in-process window, pointer, keys, screenshots) before the tests that start
/// games as processes: after windowed games have come and gone on the shared display, the in-process window's
/// one-frame screenshots read back black (seen only in whole runs, never with the display's tests alone).
/// </summary>
public sealed class DisplayFirstOrderer : ITestCollectionOrderer
{
    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(c => c.DisplayName.Contains(DisplayCollection.Name, StringComparison.Ordinal) ? 0 : 1)
            .ThenBy(c => c.DisplayName, StringComparer.Ordinal);
}
