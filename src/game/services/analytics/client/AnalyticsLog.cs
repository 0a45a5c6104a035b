/*
 * Filters the analytics client's messages by level and passes them, stamped with time and tag, to
 * the engine's log. Exceptions take a path of their own: a custom logger receives them if one is
 * set, and otherwise their message is written as an error. The level and the logger are both held
 * per run, starting as ERROR and none.
 */
using System.Globalization;

namespace Quorvan.Analytics;

/// <summary>
/// The order carries meaning, because Write compares the values. At WARNING, errors and warnings
/// pass while DEBUG is dropped; at DISABLED nothing passes, as each message has a higher level.
/// </summary>
internal enum AnalyticsLogLevel
{
    DISABLED,
    ERROR,
    WARNING,
    DEBUG,
}

/// <summary>Takes the analytics client's exceptions in place of the log.</summary>
internal interface IQaltCustomLog
{
    void LogException(string tag, Exception exception);

    void ReportException(Exception exception);
}

/// <summary>The analytics client's log. Any thread may write to it.</summary>
internal static class AnalyticsLog
{
    private static readonly PerRun<AnalyticsLogLevel> Level = new(() => AnalyticsLogLevel.ERROR);
    private static readonly PerRun<IQaltCustomLog?> Custom = new();

    public static void SetLogLevel(AnalyticsLogLevel level) => Level.Value = level;

    public static void SetCustomLogger(IQaltCustomLog? logger) => Custom.Value = logger;

    public static void Log(string tag, string message) =>
        Write(AnalyticsLogLevel.DEBUG, Kerf.Engine.Log.Info, tag, message);

    public static void LogW(string tag, string message) =>
        Write(AnalyticsLogLevel.WARNING, Kerf.Engine.Log.Warning, tag, message);

    public static void LogE(string tag, string message) =>
        Write(AnalyticsLogLevel.ERROR, Kerf.Engine.Log.Error, tag, message);

    /// <summary>
    /// A custom logger gets the exception at any level, even DISABLED, since the level is tested
    /// only in Write.
    /// </summary>
    public static void CustomLoggerLogE(string tag, Exception exception)
    {
        if (Custom.Value is { } logger)
            logger.LogException(tag, exception);
        else
            LogE(tag, exception.Message);
    }

    /// <summary>
    /// With no custom logger the report is dropped, without a fallback to the log.
    /// </summary>
    public static void CustomLoggerReportE(Exception exception) => Custom.Value?.ReportException(exception);

    /// <summary>Logs an exception, and reports it too if it points at a mistake rather than at the disk.</summary>
    public static void Failure(string tag, Exception exception, bool report)
    {
        CustomLoggerLogE(tag, exception);
        if (report)
            CustomLoggerReportE(exception);
    }

    private static void Write(AnalyticsLogLevel level, Action<string> log, string tag, string message)
    {
        if (Level.Value < level)
            return;

        // This is local time, unlike an event's created_at, which is UTC.
        var now = Time.Clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        log($"{now} - AnalyticsLog/{tag}: {message}");
    }
}
