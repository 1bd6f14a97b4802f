using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Platform.Ads;

/// <summary>
/// Stand-in for the additional ad network that the mediation bids into: it only has to be started, by its plain
/// start call, before the mediation asks it for ads. Starting it twice does nothing.
/// </summary>
public sealed class AdditionalAdNetwork : IAdditionalAdNetwork
{
    /// <summary>The network's name in logs.</summary>
    public const string NetworkName = "Local Audience Exchange";

    /// <summary>True once <see cref="Initialize"/> has run.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Starts the network.</summary>
    public void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        Debug.Log(NetworkName + ": initialized");
    }
}
