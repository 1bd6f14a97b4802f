using SnackLoop.Engine.Storage;

/// <summary>
/// Reads and writes a promoted game's record once on a worker while the window opens. The promotion
/// configuration is the first JSON of its types the game reads, in the second frame of the main screen: building
/// their contracts by reflection cost that frame 40-70 ms on the way to the first idle main screen. Shares no
/// state with the downloader; the contracts it leaves behind are the serialisers' own thread-safe caches.
/// </summary>
public static class PromoConfigWarmup
{
    /// <summary>Starts the warm-up; the task ends once both forms of the record have been read.</summary>
    public static Task Start() => Task.Run(() =>
    {
        var record = new WebAppAdInfo { Id = "warm" };
        _ = JsonHelper.FromJson<WebAppAdInfo>(JsonHelper.ToJson([record]));
        SaveFile.Prepare(new Dictionary<string, WebAppAdInfo> { [record.Id] = record });
    });
}
