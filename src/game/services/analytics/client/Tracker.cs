namespace Quorvan.Analytics;

/// <summary>Keeps events in files until the gateway has taken them. It writes and sends off the main thread.</summary>
internal sealed partial class Tracker : IDisposable
{
    private const string Tag = "Analytics - Tracker";

    private static readonly PerRun<Tracker> Shared = new(() => new());

    /// <summary>Guards the files, which of them is current, and how far each has got.</summary>
    private readonly Lock FileAccess = new();

    private readonly Lock appendOrder = new();
    private IConfig config = null!;
    private Task lastAppend = Task.CompletedTask;
    private string lastFilePath = "";
    private long lastFileSecond;
    private int eventNumberInFile;

    public static Tracker Instance => Shared.Value;

    public static string PersistenceFolder => Application.DataFolder + "/QuorvanAnalyticsSDK/";

    /// <summary>For a tracker that never sends: the oldest files are deleted to stay within this many.</summary>
    public int? FileLimit { get; set; }

    public void Init(IConfig config, string proxyServer, string gatewayUrl)
    {
        this.config = config;
        (AnalyticsApi.ProxyServer, AnalyticsApi.AnalyticsGatewayUrl) = (proxyServer, gatewayUrl);
        Guarded(() => Directory.CreateDirectory(PersistenceFolder));
        SwitchFile();
        Start();
    }

    /// <summary>Completes when the event is written. Events are written in the order they are tracked.</summary>
    public Task TrackEvent(QaltEvent tracked)
    {
        if (config.EnabledEvents() is { Count: > 0 } enabled && !enabled.Contains(tracked.name))
        {
            AnalyticsLog.Log(Tag, $"Event ignored: {tracked.name}");
            return Task.CompletedTask;
        }

        lock (appendOrder)
            return lastAppend = lastAppend.ContinueWith(_ => Guarded(() => Append(tracked)), TaskScheduler.Default);
    }

    /// <summary>Returns once every event tracked so far is in its file.</summary>
    public void Flush()
    {
        Task pending;
        lock (appendOrder)
            pending = lastAppend;

        pending.Wait();
    }

    public void Dispose()
    {
        Stop();
        quitting.Cancel();
        Flush();
    }

    private static void Guarded(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            AnalyticsLog.Failure(Tag, failure, report: !failure.IsDiskFailure());
        }
    }

    private static FileInfo[] OldestFirst() =>
        [.. new DirectoryInfo(PersistenceFolder).GetFiles()
            .OrderBy(file => file.CreationTimeUtc)
            .ThenBy(file => file.Name, StringComparer.Ordinal)];

    private void Append(QaltEvent tracked)
    {
        var json = tracked.ToJson();
        AnalyticsLog.Log(Tag, $"Track event: {json}");
        lock (FileAccess)
        {
            try
            {
                File.AppendAllText(lastFilePath, json + "\n");
            }
            catch (UnauthorizedAccessException)
            {
                SwitchFile();
                throw;
            }

            if (eventNumberInFile == 0 && FileLimit is { } limit)
                Guarded(() => DeleteAllBut(limit));

            // A file takes one event more than the maximum.
            if (++eventNumberInFile > config.GetMaxNumberOfEventsPerFile())
                SwitchFile();
        }
    }

    private void DeleteAllBut(int newest)
    {
        foreach (var file in OldestFirst().SkipLast(newest).Where(file => file.Name != Path.GetFileName(lastFilePath)))
            file.Delete();
    }

    // No name is used twice, or new events would be deleted with a file that is being sent.
    private void SwitchFile()
    {
        lock (FileAccess)
        {
            do
            {
                lastFileSecond = Math.Max(lastFileSecond + 1, Time.Clock.GetUtcNow().ToUnixTimeSeconds());
                lastFilePath = FormattableString.Invariant($"{PersistenceFolder}events_{lastFileSecond}.jsonl");
            }
            while (File.Exists(lastFilePath));

            eventNumberInFile = 0;
        }

        AnalyticsLog.Log(Tag, "Events file name updated");
    }
}
