namespace SnackLoop.Platform.Connectivity;

/// <summary>What the desktop's network manager says about the internet.</summary>
public enum InternetState
{
    /// <summary>It does not know (no manager, or it has not checked yet): the game probes for itself.</summary>
    Unknown,

    /// <summary>No network at all.</summary>
    None,

    /// <summary>A captive portal stands in the way (a hotel's sign-in page).</summary>
    Portal,

    /// <summary>Some network, but no way out to the internet.</summary>
    Limited,

    /// <summary>The internet answers.</summary>
    Full,
}
