namespace Quorvan.Analytics;

// Every few seconds the files are sent. One that the gateway takes is deleted; any other waits ever longer.
internal sealed partial class Tracker
{
    /// <summary>Seconds, by the number of failed tries.</summary>
    private static readonly int[] backOffDelays = [0, 4, 8, 15, 30, 60, 90];

    private readonly Dictionary<string, FileProcessInfo> queue = [];
    private readonly CancellationTokenSource quitting = new();
    private ITimer? flushEventsTimer;

    private enum FileProcessStatus
    {
        Waiting,
        InProcess,
    }

    public void Start()
    {
        var interval = TimeSpan.FromSeconds(config.GetSenderWaitIntervalSeconds());
        flushEventsTimer ??= Time.Clock.CreateTimer(_ => Guarded(RetrieveAndSendEvents), null, interval, interval);
    }

    public void Stop()
    {
        flushEventsTimer?.Dispose();
        flushEventsTimer = null;
    }

    public void RetrieveAndSendEvents()
    {
        AnalyticsLog.Log(Tag, "Retrieve events");
        var files = ListFiles();
        if (files is [])
            return;

        SwitchFile();
        foreach (var file in files)
            Guarded(() => SendAndDeleteFiles(file, TakeLines(file)));
    }

    private static FileInfo[] ListFiles()
    {
        try
        {
            return OldestFirst();
        }
        catch (UnauthorizedAccessException)
        {
            AnalyticsLog.LogE(Tag, $"The user doesn't have access to {PersistenceFolder}");
            return [];
        }
    }

    private string[] TakeLines(FileInfo file)
    {
        lock (FileAccess)
        {
            if (!SaveFileToSend(file.Name))
                return [];

            AnalyticsLog.Log(Tag, $"Found '{file.Name}' File");
            return OutsideFile.ReadAllText(file.FullName).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
    }

    private bool SaveFileToSend(string name)
    {
        if (!queue.TryGetValue(name, out var entry))
            queue[name] = entry = new();

        if (entry.Status == FileProcessStatus.InProcess)
        {
            AnalyticsLog.Log(Tag, $"The file '{name}' is being processed");
            return false;
        }

        if (entry.NextProcessDate > Time.Clock.GetLocalNow())
        {
            AnalyticsLog.Log(Tag, $"Too early to reprocess the file '{name}'");
            return false;
        }

        entry.Status = FileProcessStatus.InProcess;
        return true;
    }

    // An empty or unreadable file is never completed, so it is left alone until the next launch.
    private void SendAndDeleteFiles(FileInfo file, string[] lines)
    {
        if (lines is [])
            return;

        AnalyticsLog.Log(Tag, $"Send and delete file '{file.Name}' File");
        _ = AnalyticsApi.SendEvents(lines, accepted => Guarded(() => Complete(file, accepted)), quitting.Token);
    }

    private void Complete(FileInfo file, bool accepted)
    {
        lock (FileAccess)
        {
            if (accepted)
            {
                AnalyticsLog.Log(Tag, $"Delete file: '{file.Name}' File");
                queue.Remove(file.Name);
                file.Delete();
                return;
            }

            var entry = queue[file.Name];
            var delay = backOffDelays[Math.Min(++entry.NumberOfTries, backOffDelays.Length - 1)];
            entry.Status = FileProcessStatus.Waiting;
            entry.NextProcessDate = Time.Clock.GetLocalNow().AddSeconds(delay);
            AnalyticsLog.Log(Tag, $"Retry pushing '{file.Name}' file in {delay} seconds");
        }
    }

    private sealed class FileProcessInfo
    {
        public FileProcessStatus Status;
        public DateTimeOffset? NextProcessDate;
        public int NumberOfTries;
    }
}
