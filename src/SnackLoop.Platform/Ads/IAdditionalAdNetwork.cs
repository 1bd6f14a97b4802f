namespace SnackLoop.Platform.Ads;

/// <summary>The additional ad network the mediation bids into: it only has to be started, by its plain call.</summary>
public interface IAdditionalAdNetwork
{
    /// <summary>Whether the network has started.</summary>
    bool IsInitialized { get; }

    /// <summary>Starts the network; starting it again does nothing.</summary>
    void Initialize();
}
