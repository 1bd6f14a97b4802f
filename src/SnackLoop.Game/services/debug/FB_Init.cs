using SnackLoop.Engine.Core;
using SnackLoop.Platform.Ads;

/// <summary>Starts the additional ad network when created and keeps its object alive across scene loads.</summary>
public sealed class FB_Init : Behaviour
{
    /// <summary>The network to start; set when the scene is built.</summary>
    internal IAdditionalAdNetwork? Network { get; set; }

    /// <inheritdoc />
    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        Network?.Initialize();
    }
}
