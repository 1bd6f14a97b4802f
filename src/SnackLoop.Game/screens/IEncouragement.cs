namespace Tumble.Screens;

/// <summary>The encouragement popup that celebrates a catch while it is being collected.</summary>
public interface IEncouragement
{
    /// <summary>Pops the popup and its cheer.</summary>
    void Fire();

    /// <summary>Stops the cheer.</summary>
    void StopSound();
}
