using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace SnackLoop.Platform.Attribution;

/// <summary>
/// The install's two identifiers as the attribution service sees them: its own device id and the advertising id
/// the device hands out. A desktop has no advertising id, so both are random ids made on the first launch and kept
/// in the data folder, as a phone keeps them for the life of an install.
/// </summary>
public sealed class DeviceIdentity
{
    /// <summary>The file in the data folder that keeps the ids.</summary>
    public const string FileName = "device_ids.es3";

    private const string AttributionKey = "attribution_id";
    private const string AdvertisingKey = "advertising_id";

    private DeviceIdentity(string attributionId, string advertisingId)
    {
        AttributionId = attributionId;
        AdvertisingId = advertisingId;
    }

    /// <summary>The attribution service's own id of this install.</summary>
    public string AttributionId { get; }

    /// <summary>The advertising id of this device.</summary>
    public string AdvertisingId { get; }

    /// <summary>Ids kept only in memory, for tests and runs without a data folder.</summary>
    public static DeviceIdentity Transient() => new(NewId(), NewId());

    /// <summary>
    /// The ids kept in <paramref name="folder"/>; made and written there when missing or unreadable (a broken file
    /// means a new install to the attribution service, never a failed start).
    /// </summary>
    public static DeviceIdentity LoadOrCreate(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            var file = SaveFile.Open(path);
            var attribution = file.Load(AttributionKey, string.Empty);
            var advertising = file.Load(AdvertisingKey, string.Empty);
            if (attribution.Length > 0 && advertising.Length > 0)
            {
                return new DeviceIdentity(attribution, advertising);
            }

            var made = Transient();
            file.Save(AttributionKey, made.AttributionId);
            file.Save(AdvertisingKey, made.AdvertisingId);
            if (file.Sync() is { } fault)
            {
                Debug.LogWarning("The device ids could not be kept (" + fault.Kind + "); the next run makes new ones.");
            }

            return made;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or SaveFormatException)
        {
            Debug.LogWarning("The device ids could not be kept (" + ex.GetType().Name + "); this run uses new ones.");
            return Transient();
        }
    }

    private static string NewId() => Guid.NewGuid().ToString("D");
}
