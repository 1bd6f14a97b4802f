/*
 * Turns the downloaded text into the list of promoted games, their cloud records and the queue of
 * videos to fetch. PrepareFiles reads _download, which must be set by then, fills _promotedGames
 * and _cloudConfig, loads LocalConfig from storage, then calls RemoveObsoleteItems and
 * CorrectLocalConfig in that order. The latter compares versions, queues jobs through Queue and
 * starts DownloadVideos, which works through _videoDownloadList and uses _replaced to undo records
 * whose download failed.
 */
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using Tumble.Promotion;

public sealed partial class CrossPromoDownloader
{
    // The games whose download was queued, with the record they had before (null when they had none), so a
    // failed download can put the old record back and the next launch tries again.
    private readonly Dictionary<string, WebAppAdInfo?> _replaced = new(StringComparer.Ordinal);

    private void PrepareFiles()
    {
        var text = _download!;
        // A pattern other than the default wins over the one in the text. For a;b, then the
        // separator, then JSON, the default gives way to a;b, which is split below into the ids a
        // and b.
        if (_pattern == DefaultPattern)
        {
            var separator = text.IndexOf(PatternSeparator, StringComparison.Ordinal);
            if (separator < 0)
            {
                Debug.LogError("GetPatternFromServer Error");
            }
            else
            {
                _pattern = text[..separator];
            }
        }

        _promotedGames.AddRange(_pattern.Split(';'));
        // Searched again because the prefix has to be cut off even when its value was not taken;
        // text without a separator is parsed whole as JSON.
        var json = text.IndexOf(PatternSeparator, StringComparison.Ordinal);
        _download = json < 0 ? text : text[(json + PatternSeparator.Length)..];

        try
        {
            foreach (var record in JsonHelper.FromJson<WebAppAdInfo>(_download) ?? [])
            {
                if (record is null)
                {
                    continue;
                }

                if (!PromoFiles.IsPlainId(record.Id))
                {
                    Debug.LogWarning("CrossPromoDownloader: a promoted game's id is not a plain file name ("
                        + Describe(record.Id) + "); the game is left out.");
                    continue;
                }

                _cloudConfig[record.Id] = record;
            }

            LocalConfig = StorageModule.GetValue(LocalConfigKey, new Dictionary<string, WebAppAdInfo>())
                ?? new Dictionary<string, WebAppAdInfo>();
            RemoveObsoleteItems();
            CorrectLocalConfig();
        }
        catch (Exception)
        {
            Debug.LogError("SerializeAppsInfo Error");
        }
    }

    private void RemoveObsoleteItems()
    {
        if (LocalConfig.Count == 0)
        {
            return;
        }

        // ToList takes the ids out first, so the loop does not remove entries from the dictionary
        // it is enumerating.
        foreach (var id in LocalConfig.Keys.Where(id => !_promotedGames.Contains(id)).ToList())
        {
            // A stored id that is not a plain name (an edited save) names no file of ours: only the record goes.
            if (PromoFiles.IsPlainId(id))
            {
                File.Delete(PromoFiles.VideoPath(Application.PersistentDataPath, id));
            }

            LocalConfig.Remove(id);
        }
    }

    private void CorrectLocalConfig()
    {
        try
        {
            foreach (var id in _promotedGames)
            {
                var cloud = _cloudConfig[id];
                if (LocalConfig.TryGetValue(id, out var local))
                {
                    // With cloud version 4 and local 3 the new record goes in at once and the old
                    // one is kept for a rollback; with equal versions only a missing file leads to
                    // a download.
                    if (cloud.Version > local.Version)
                    {
                        LocalConfig[id] = cloud;
                        Queue(cloud, local);
                    }
                    else if (!File.Exists(PromoFiles.VideoPath(Application.PersistentDataPath, id)))
                    {
                        Queue(cloud, local);
                    }
                }
                else
                {
                    LocalConfig.Add(id, cloud);
                    Queue(cloud, null);
                }
            }

            StartCoroutine(DownloadVideos());
            StorageModule.SetValue(LocalConfigKey, LocalConfig);
        }
        catch (Exception ex)
        {
            Debug.LogError("LocalConfigCorrection Exception: " + ex.Message);
        }
    }

    private void Queue(WebAppAdInfo cloud, WebAppAdInfo? before)
    {
        _videoDownloadList.Add(new PromoVideo(cloud.Id, cloud.VideoURL));
        // TryAdd keeps the first earlier record: when an id is queued twice, LocalConfig may
        // already hold the cloud record, which must not become the rollback value.
        _replaced.TryAdd(cloud.Id, before);
    }

    // An id that is not a plain name may hold anything; the log gets its length and printable part only.
    private static string Describe(string? id) =>
        id is null ? "none" : id.Length + " characters: \"" + new string(id.Take(PromoFiles.MaxIdLength)
            .Select(c => char.IsControl(c) ? '?' : c).ToArray()) + "\"";
}
