using System.Globalization;

namespace SnackLoop.Engine.Diagnostics;

/// <summary>The one text layout shared by the console and file sinks.</summary>
internal static class LogFormat
{
    public static string Line(in LogEntry entry, bool stripTags, Func<string, string>? markup = null)
    {
        var message = stripTags ? RichText.Strip(entry.Message) : markup?.Invoke(entry.Message) ?? entry.Message;
        var line = Stamp(entry) + message;
        if (entry.Context is not null)
        {
            line += " (" + entry.Context + ")";
        }

        return entry.Exception is null ? line : line + Environment.NewLine + entry.Exception.StackTrace;
    }

    /// <summary>What a line starts with: its real time and level, e.g. "12.345 [warn] ".</summary>
    public static string Stamp(in LogEntry entry) =>
        entry.RealTime.ToString("F3", CultureInfo.InvariantCulture) + " " + entry.Level switch
        {
            LogLevel.Info => "[info] ",
            LogLevel.Warning => "[warn] ",
            LogLevel.Error => "[error] ",
            LogLevel.Exception => "[exception] ",
        };
}
