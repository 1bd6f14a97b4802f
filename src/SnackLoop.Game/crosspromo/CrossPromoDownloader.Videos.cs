/*
 * Fetches the queued videos and keeps LocalConfig in step with what reached the disk.
 * DownloadVideos takes each job through transfer, MP4 check and MoveIntoPlace; a problem text from
 * any of these leads to DeleteQuietly and RestoreRecord, which reads the earlier record from
 * _replaced. _videoDownloadList, _replaced and LocalConfig must be filled before the coroutine
 * starts.
 */
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using Tumble.Promotion;

public sealed partial class CrossPromoDownloader
{
    private const double VideoTimeoutSeconds = 60;
    private const long VideoMaxBytes = 20 * 1024 * 1024;
    private const string PartSuffix = ".part";

    /// <summary>
    /// Works through the video jobs in order, one at a time. Each video arrives in a temporary file and replaces
    /// the cached one only when it is a whole MP4; a failed job leaves the old video and the old record in place.
    /// </summary>
    private System.Collections.IEnumerator DownloadVideos()
    {
        var restored = false;
        foreach (var job in _videoDownloadList)
        {
            var target = PromoFiles.VideoPath(Application.PersistentDataPath, job.Id);
            var part = target + PartSuffix;
            var transfer = PromoTransfer.GetFile(PromoAddress.Resolve(job.VideoURL, _contentRoot), part,
                VideoTimeoutSeconds, VideoMaxBytes);
            yield return transfer;
            var problem = transfer.Error ?? (Mp4Check.IsWholeMp4(part) ? null : "it is not a whole MP4 video");
            if (problem is null)
            {
                problem = MoveIntoPlace(part, target);
            }

            if (problem is not null)
            {
                Debug.LogWarning("CrossPromoDownloader: the video of " + job.Id + " was not saved: " + problem
                    + "; the next launch tries again.");
                DeleteQuietly(part);
                RestoreRecord(job.Id);
                restored = true;
            }
        }

        // CorrectLocalConfig stores the new records without waiting for the downloads, so rolled
        // back ones need a second save.
        if (restored)
        {
            StorageModule.SetValue(LocalConfigKey, LocalConfig);
        }

        // Set after failed jobs too, since CrossPromo.Show keeps the banner hidden until this is
        // true.
        DownloadCompleted = true;
    }

    private void RestoreRecord(string id)
    {
        // A null value and a missing key both lead to removal; with no stored record, a game still
        // promoted at the next launch is queued as new.
        if (_replaced.GetValueOrDefault(id) is { } before)
        {
            LocalConfig[id] = before;
        }
        else
        {
            LocalConfig.Remove(id);
        }
    }

    private static string? MoveIntoPlace(string part, string target)
    {
        try
        {
            File.Move(part, target, overwrite: true);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return "it could not be moved into place (" + ex.GetType().Name + ")";
        }
    }

    /// <summary>
    /// A failure here is only logged, so the loop still restores the record and goes on to the next
    /// job.
    /// </summary>
    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("CrossPromoDownloader: a partial video could not be removed: " + ex.Message);
        }
    }
}
