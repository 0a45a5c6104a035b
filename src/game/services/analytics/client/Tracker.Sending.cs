/*
 * Sends the stored event files on a timer and tracks the progress of each. A tick lists the files,
 * switches new events to a fresh file, then claims and reads each listed file under FileAccess.
 * The sending itself runs outside that lock and reports back to Complete, which deletes the file
 * or sets its next try. The progress is kept in memory by file name, so a new launch starts with
 * no back-off.
 */
using System.Text.Json;

namespace Quorvan.Analytics;

// Every few seconds the files are sent. One that the gateway takes is deleted; any other waits ever longer.
internal sealed partial class Tracker
{
    /// <summary>Seconds, by the number of failed tries.</summary>
    private static readonly int[] backOffDelays = [0, 4, 8, 15, 30, 60, 90];

    /// <summary>Lines that no gateway would take are kept here, where nothing sends them.</summary>
    private static string TornFolder => PersistenceFolder + "torn/";

    /// <summary>
    /// Keyed by file name. Touch it only while holding FileAccess, since timer ticks and send
    /// callbacks may run on different threads.
    /// </summary>
    private readonly Dictionary<string, FileProcessInfo> queue = [];
    private readonly CancellationTokenSource quitting = new();
    private ITimer? flushEventsTimer;

    private enum FileProcessStatus
    {
        /// <summary>
        /// Has to stay the first member: a new FileProcessInfo relies on the default value meaning
        /// Waiting.
        /// </summary>
        Waiting,
        InProcess,
    }

    public void Start()
    {
        var interval = TimeSpan.FromSeconds(config.GetSenderWaitIntervalSeconds());
        // A second Start keeps the running timer. The first tick comes after one full interval.
        // Guarded logs what a tick throws, which would otherwise escape on a timer thread.
        flushEventsTimer ??= Time.Clock.CreateTimer(_ => Guarded(RetrieveAndSendEvents), null, interval, interval);
    }

    public void Stop()
    {
        // A tick that is already running is not waited for. Clearing the field lets Start make a
        // new timer.
        flushEventsTimer?.Dispose();
        flushEventsTimer = null;
    }

    public void RetrieveAndSendEvents()
    {
        AnalyticsLog.Log(Tag, "Retrieve events");
        var files = ListFiles();
        if (files is [])
            return;

        // Switching after the listing means that none of the listed files receives further events
        // once they are read, so deleting a sent file loses nothing.
        SwitchFile();
        // Each file is guarded on its own, so a failure in one does not keep the others from being
        // sent.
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
        // Covers the claim, the reading and any rewriting, but not the sending, so appending an
        // event waits for the disk and not for the network.
        lock (FileAccess)
        {
            if (!SaveFileToSend(file.Name))
                return [];

            AnalyticsLog.Log(Tag, $"Found '{file.Name}' File");
            var lines = OutsideFile.ReadAllText(file.FullName).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            var whole = Array.FindAll(lines, IsWhole);
            if (whole.Length < lines.Length)
                SetAsideTorn(file, Array.FindAll(lines, line => !IsWhole(line)), whole);

            return whole;
        }
    }

    // A line cut short by a kill would make the gateway refuse its whole batch, every time.
    private static bool IsWhole(string line)
    {
        try
        {
            using var json = JsonDocument.Parse(line);
            // Valid JSON is not enough: a remnant such as 12 parses, but it is no object and
            // counts as torn.
            return json.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // The file keeps only its whole lines, so that a retry does not set the torn ones aside again.
    private void SetAsideTorn(FileInfo file, string[] torn, string[] whole)
    {
        // The listing does not look into subfolders, so nothing put here is picked up for sending.
        Directory.CreateDirectory(TornFolder);
        // Written before the file is changed, so a kill in between can repeat the torn lines but
        // not lose them.
        File.AppendAllText(TornFolder + file.Name, AsLines(torn));
        AnalyticsLog.LogW(
            Tag, $"Set aside {torn.Length} torn line(s) of '{file.Name}' in {TornFolder}: {Log.Quote(torn[0])}");

        // With no whole line left there is nothing to send. The caller returns the empty array,
        // and sending stops there without needing the entry.
        if (whole is [])
        {
            queue.Remove(file.Name);
            file.Delete();
            return;
        }

        // The remainder is written in full elsewhere and then moved over the file, so a kill
        // during the writing leaves the old file intact.
        var rest = TornFolder + file.Name + ".whole";
        File.WriteAllText(rest, AsLines(whole));
        File.Move(rest, file.FullName, overwrite: true);
    }

    private static string AsLines(string[] lines) => string.Concat(lines.Select(line => line + "\n"));

    /// <summary>
    /// Claims the file if it is neither being sent nor waiting out a delay. The caller must hold
    /// FileAccess, or two overlapping ticks could both claim it.
    /// </summary>
    private bool SaveFileToSend(string name)
    {
        if (!queue.TryGetValue(name, out var entry))
            queue[name] = entry = new();

        if (entry.Status == FileProcessStatus.InProcess)
        {
            AnalyticsLog.Log(Tag, $"The file '{name}' is being processed");
            return false;
        }

        // A file that has not failed yet has no date, and comparing null gives false, so it goes
        // at once.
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
        // The task is not awaited; the outcome arrives through the callback. Dispose cancels the
        // token.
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

            // The entry is there because the file was claimed before sending, and while it is
            // InProcess no other tick can claim it.
            var entry = queue[file.Name];
            // The count rises before it is used, so the first failure waits 4 seconds, the second
            // 8, and the sixth and later ones 90. The retry comes with the first tick after that.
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
