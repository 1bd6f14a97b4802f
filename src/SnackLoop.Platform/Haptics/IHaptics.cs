namespace SnackLoop.Platform.Haptics;

/// <summary>The device's haptics: four impact patterns and the player's on/off switch.</summary>
public interface IHaptics
{
    /// <summary>The player's vibration switch.</summary>
    bool Enabled { get; set; }

    void Failure();

    void Selection();

    void LightImpact();

    void HeavyImpact();
}
