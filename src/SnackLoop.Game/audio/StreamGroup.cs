namespace Tidepool.Audio;

/// <summary>The three stream groups; the value is the group's index in the facade.</summary>
public enum StreamGroup
{
    /// <summary>Sound effects.</summary>
    FX = 0,

    /// <summary>Voice lines.</summary>
    VOICE = 1,

    /// <summary>Music; one track at a time.</summary>
    MUSIC = 2,
}
