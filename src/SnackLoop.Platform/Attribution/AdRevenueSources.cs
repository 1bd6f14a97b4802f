namespace SnackLoop.Platform.Attribution;

/// <summary>The source tags the second attribution service defines for the mediations it knows.</summary>
public static class AdRevenueSources
{
    /// <summary>The local ad network that stands in for the mediation SDK.</summary>
    public const string LocalMediation = "local_mediation";
}
