namespace Kerf.Game;

/// <summary>One captured line of the log, for a debug screen.</summary>
internal readonly record struct LogMessage(string Time, string Condition, string Trace, LogLevel LogType);
