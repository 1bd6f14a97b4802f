namespace SnackLoop.Engine.Net;

/// <summary>Where a response body goes.</summary>
internal enum WebBodyKind
{
    Text,
    Bytes,
    File,
}
