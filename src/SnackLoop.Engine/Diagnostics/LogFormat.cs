using System.Globalization;

namespace SnackLoop.Engine.Diagnostics;

/// <summary>The one text layout shared by the console and file sinks.</summary>
internal static class LogFormat
{
    public static string Line(in LogEntry entry, bool stripTags)
    {
        var message = stripTags ? RichText.Strip(entry.Message) : entry.Message;
        var prefix = entry.Level switch
        {
            LogLevel.Info => "[info] ",
            LogLevel.Warning => "[warn] ",
            LogLevel.Error => "[error] ",
            LogLevel.Exception => "[exception] ",
        };
        var time = entry.RealTime.ToString("F3", CultureInfo.InvariantCulture);
        var line = time + " " + prefix + message;
        if (entry.Context is not null)
        {
            line += " (" + entry.Context + ")";
        }

        return entry.Exception is null ? line : line + Environment.NewLine + entry.Exception.StackTrace;
    }
}
