using System.Globalization;

namespace Tidepool.Audio;

/// <summary>The fixed description of a stream group: whether it is music, whether it plays solo, its factor.</summary>
public readonly struct AudioGroupSettings
{
    /// <summary>Index of the effects group.</summary>
    public const int FX = 0;

    /// <summary>Index of the voice group.</summary>
    public const int VOICE = 1;

    /// <summary>Index of the music group.</summary>
    public const int MUSIC = 2;

    /// <summary>The group counts as music for the music and sound volume operations.</summary>
    public readonly bool isMusicLike;

    /// <summary>Starting a sound in the group first stops every other sound of the group.</summary>
    public readonly bool isSoloGroup;

    /// <summary>Fixed factor applied to the group volume the player chose.</summary>
    public readonly float volume_multiplier;

    /// <summary>Describes a group.</summary>
    public AudioGroupSettings(bool isMusicLike, bool isSoloGroup, float volume_multiplier)
    {
        this.isMusicLike = isMusicLike;
        this.isSoloGroup = isSoloGroup;
        this.volume_multiplier = volume_multiplier;
    }

    /// <summary>"FX", "VOICE" or "MUSIC" for the three indices, "Id " and the index otherwise.</summary>
    public static string GetDefaultNameGroup(int index) => index switch
    {
        FX => "FX",
        VOICE => "VOICE",
        MUSIC => "MUSIC",
        _ => "Id " + index.ToString(CultureInfo.InvariantCulture),
    };
}
