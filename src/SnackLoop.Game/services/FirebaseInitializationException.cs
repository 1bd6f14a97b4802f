/*
 * Carries a failed dependency check's status as text; FirebaseInitializer throws, catches and logs
 * it on the spot, so listeners see only the false event.
 */
namespace Marlin;

/// <summary>The service SDK's dependencies could not be resolved.</summary>
public sealed class FirebaseInitializationException : Exception
{
    public FirebaseInitializationException()
    {
    }

    public FirebaseInitializationException(string message)
        : base(message)
    {
    }

    public FirebaseInitializationException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
