/*
 * Tags each message with its level and passes it to whichever game App.Current gives at the time
 * of the call.
 */
namespace Hollowmere.Engine;

/// <summary>The current game's log.</summary>
public static class Log
{
    public static void Info(string message) => App.Current.Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => App.Current.Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => App.Current.Write(new LogEntry(LogLevel.Error, message));

    /// <summary>
    /// ToString, unlike Message, brings the type and stack trace along.
    /// </summary>
    public static void Exception(Exception error) => Error(error.ToString());
}
