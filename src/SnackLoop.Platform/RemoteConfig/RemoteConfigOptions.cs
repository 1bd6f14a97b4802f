namespace SnackLoop.Platform.RemoteConfig;

/// <summary>Where the remote configuration comes from and how long and large a fetch may be.</summary>
/// <param name="Address">An http(s) address, a file URI or an absolute file path; empty for none.</param>
/// <param name="TimeoutSeconds">Longest fetch in real seconds.</param>
/// <param name="MaxBytes">Largest configuration accepted, in bytes.</param>
public sealed record RemoteConfigOptions(string Address, double TimeoutSeconds, long MaxBytes);
