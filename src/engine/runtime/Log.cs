using System.Text;

namespace Kerf.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Exception}";
}

/// <summary>The run's log. Safe to call from any thread.</summary>
public static class Log
{
    /// <summary>How much of a text from outside the game a log line shows.</summary>
    public const int QuotedLength = 300;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>Reports an exception that nobody expected. The game goes on; a test fails.</summary>
    public static void Crash(Exception exception, object? source = null) =>
        Write(new(LogLevel.Error, $"Unhandled exception in {source ?? "a callback"}", exception));

    /// <summary>Runs game code so that an exception in it does not stop the frame.</summary>
    public static void Guard(Action? action, object? source = null) =>
        Guard(action, static action => action?.Invoke(), source);

    /// <inheritdoc cref="Guard(Action, object)"/>
    public static void Guard<T>(T argument, Action<T> action, object? source = null)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Crash(exception, source ?? argument);
        }
    }

    /// <summary>
    /// Text from outside the game, as a log line shows it: on one line, and only its start when it is long, so
    /// that whatever a file, a server or the channel sends can neither flood the log nor forge a line of it.
    /// </summary>
    public static string Quote(string? outside)
    {
        if (outside is null)
            return "";

        var length = Math.Min(outside.Length, QuotedLength);
        if (length < outside.Length && char.IsHighSurrogate(outside[length - 1]))
            length--;

        var quoted = new StringBuilder(length + 32);
        foreach (var character in outside.AsSpan(0, length))
            quoted.Append(character switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                < ' ' or '\u007f' => $"\\u{(int)character:x4}",
                _ => character.ToString(),
            });

        return length < outside.Length ? $"{quoted}… ({outside.Length} characters)" : quoted.ToString();
    }

    private static void Write(LogEntry entry) => Runtime.Current.Platform.Log(entry);
}
