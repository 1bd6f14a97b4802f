namespace SnackLoop.Engine.Diagnostics;

/// <summary>How serious a log line is. Errors and exceptions count towards a run's error total.</summary>
public enum LogLevel
{
    /// <summary>Information for developers.</summary>
    Info,

    /// <summary>Something unexpected that the game recovered from.</summary>
    Warning,

    /// <summary>A fault: misuse, missing data or a failed operation.</summary>
    Error,

    /// <summary>An exception caught and reported with its stack trace.</summary>
    Exception,
}
