/*
 * Checks that analytics events reach a gateway once each, through refusals, hangs, damaged files
 * and restarts. Events are stored as files in Tracker.PersistenceFolder, a timer sends them, and a
 * file's removal from there is the sign that it is done with. Two clocks are at work: Tick moves
 * the game's clock, which drives sending and retry delays, while WaitUntil waits in real time for
 * the network threads. A test therefore ticks first and then waits for the effect. The nested
 * Gateway answers on its own thread and records the names it accepts.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kerf.Tests;

/// <summary>The real game, sending to a real server on the loopback address.</summary>
public sealed class AnalyticsSenderTests : IDisposable
{
    /// <summary>
    /// Measured in real time, this limit only bounds a failing test; a passing one goes on as soon
    /// as its condition holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Field initialisers run before the constructor body, so the gateway is listening and has an
    /// address when the game is launched with it.
    /// </summary>
    private readonly Gateway gateway = new();
    private readonly List<string> log = [];
    private readonly Pilot pilot;

    public AnalyticsSenderTests()
    {
        pilot = Stage.Launch($$"""{ "addresses": { "analyticsGateway": "{{gateway.Address}}" } }""");
        AnalyticsLog.SetLogLevel(AnalyticsLogLevel.DEBUG);
    }

    /// <summary>
    /// Looks at files directly in the folder, so lines set aside in the torn subfolder do not count
    /// as unsent.
    /// </summary>
    private static bool AllSent => Directory.GetFiles(Tracker.PersistenceFolder) is [];

    public void Dispose()
    {
        // The game goes first, so that it does not go on sending to a gateway that is already
        // closed.
        pilot.Dispose();
        gateway.Dispose();
    }

    [Fact]
    public void Events_from_several_threads_all_arrive_once_while_files_are_being_sent()
    {
        var threads = Enumerable.Range(0, 4).Select(thread => new Thread(() =>
        {
            // The short pauses spread the writing out, so that it overlaps with the sending below.
            for (var i = 0; i < 200; i++, Thread.Sleep(1))
                QuorvanAnalyticsManager.TrackEvent($"{thread}-{i}");
        })).ToList();

        threads.ForEach(thread => thread.Start());
        TickUntil(() => !threads.Exists(thread => thread.IsAlive));
        // The last events may still be in memory, so they are flushed before the folder is
        // expected to run empty.
        Tracker.Instance.Flush();
        TickUntil(() => AllSent);

        // Four threads send 200 events each. 800 distinct names mean none was lost, and a total of
        // 800 means none came twice.
        Assert.Equal(800, gateway.Accepted.Distinct().Count());
        Assert.Equal(800, gateway.Accepted.Count);
    }

    [Fact]
    public void A_refused_batch_waits_ever_longer_and_arrives_when_the_gateway_is_back()
    {
        gateway.Status = HttpStatusCode.ServiceUnavailable;
        Track("kept");

        int[] delays = [4, 8, 15, 30, 60, 90, 90];
        foreach (var (tries, delay) in delays.Index())
        {
            // Each step passes the previous delay and one more timer interval: 5 seconds at first,
            // then 4 + 5, 8 + 5 and so on. The delay grows up to 90 seconds and stays there.
            Tick(tries == 0 ? 5 : delays[tries - 1] + 5);
            WaitUntil(() => Logged("Retry pushing") == tries + 1);
            Assert.EndsWith($" in {delay} seconds", log.Last(line => line.Contains("Retry pushing")));
        }

        gateway.Status = HttpStatusCode.OK;
        // Of the last 90 seconds 85 have passed, so this attempt is turned away; the next 5
        // complete the delay.
        Tick(85);
        Assert.Equal(1, Logged("Too early to reprocess"));
        Tick(5);
        WaitUntil(() => AllSent);
        Assert.Equal(["kept"], gateway.Accepted);
    }

    [Fact]
    public void A_gateway_that_hangs_holds_up_no_frame_and_loses_nothing()
    {
        gateway.Status = null;
        Track("before");
        Tick(5);
        WaitUntil(() => gateway.Requests == 1);

        // These frames span two ticks, and end while the request is still open.
        Track("meanwhile");
        pilot.Wait(11);
        // The second batch goes out although the first request was never answered, so a hanging
        // request does not block later ones.
        WaitUntil(() => gateway.Requests == 2);
        Assert.Equal(0, Logged("Retry pushing"));

        gateway.Status = HttpStatusCode.OK;
        // A minute is enough for both open requests to be given up, and each of them then reports
        // a retry.
        Tick(60);
        WaitUntil(() => Logged("Retry pushing") == 2);
        Tick(5);
        WaitUntil(() => AllSent);
        // The batches may arrive in either order, so the names are sorted before comparing.
        Assert.Equal(["before", "meanwhile"], gateway.Accepted.Order());
    }

    [Fact]
    public void Torn_lines_are_set_aside_and_the_lines_that_parse_arrive()
    {
        // The text breaks off inside a string, as a write cut short would leave it.
        var torn = """{"name":"torn","created_at":"2025-""";
        // The first file has a torn line between two good ones, the second nothing else; both have
        // to leave the folder.
        File.WriteAllText(Tracker.PersistenceFolder + "events_1.jsonl", $"{{\"name\":\"first\"}}\n{torn}\n{{\"name\":\"last\"}}\n");
        File.WriteAllText(Tracker.PersistenceFolder + "events_2.jsonl", $"{torn}\n");

        Tick(5);
        WaitUntil(() => AllSent);

        Assert.Equal(["first", "last"], gateway.Accepted);
        Assert.Equal([torn], File.ReadAllLines(Tracker.PersistenceFolder + "torn/events_1.jsonl"));
        Assert.Equal([torn], File.ReadAllLines(Tracker.PersistenceFolder + "torn/events_2.jsonl"));
        Assert.Equal(2, Logged("torn line"));
    }

    [Fact]
    public void What_is_unsent_at_quit_arrives_in_the_next_run()
    {
        gateway.Status = null;
        Track("in flight");
        Tick(5);
        WaitUntil(() => gateway.Requests == 1);
        // Tracked without a flush, so it depends on the game saving its events when it quits.
        Kestrum.TrackCustomEvent("last words");

        gateway.Status = HttpStatusCode.OK;
        pilot.Relaunch();
        Tick(5);

        WaitUntil(() => AllSent);
        Assert.Equal(["in flight", "last words"], gateway.Accepted.Order());
    }

    private static void Track(string name)
    {
        Kestrum.TrackCustomEvent(name);
        // Flushing at once makes the event available to the next tick instead of leaving it in
        // memory.
        Tracker.Instance.Flush();
    }

    private static void WaitUntil(Func<bool> condition)
    {
        // Polls every 2 milliseconds, because the answers arrive on other threads and the game's
        // clock says nothing about them.
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
            Assert.True(watch.Elapsed < Patience, "Waited in vain.");
    }

    private void Tick(int seconds) => pilot.Clock.Advance(TimeSpan.FromSeconds(seconds));

    // Only the timer is rung: were time to pass this fast, requests would be given up and arrive twice.
    private static void TickUntil(Func<bool> condition) => WaitUntil(() =>
    {
        Tracker.Instance.RetrieveAndSendEvents();
        return condition();
    });

    private int Logged(string words)
    {
        // New lines are added to those seen before, so counts cover the whole test. This needs
        // Events() to hand out each line once, or polling would count it again. A caller that
        // reads log directly must call this first.
        log.AddRange(pilot.Events().Log);
        return log.Count(line => line.Contains(words));
    }

    private sealed class Gateway : IDisposable
    {
        private readonly HttpListener listener = new();
        private int requests;

        public Gateway()
        {
            // Port 0 lets the system pick a free port. The probe has to be closed again before the
            // listener can take that port.
            using (var probe = new TcpListener(IPAddress.Loopback, 0))
            {
                probe.Start();
                Address = $"http://{probe.LocalEndpoint}/";
            }

            listener.Prefixes.Add(Address);
            listener.Start();
            // A background thread does not keep the test process alive.
            new Thread(Serve) { IsBackground = true }.Start();
        }

        public string Address { get; }

        /// <summary>With none, a request is read and never answered.</summary>
        public HttpStatusCode? Status { get; set; } = HttpStatusCode.OK;

        /// <summary>
        /// Filled by the server thread while the test reads it, hence a concurrent queue.
        /// </summary>
        public ConcurrentQueue<string> Accepted { get; } = new();

        public int Requests => Volatile.Read(ref requests);

        /// <summary>
        /// Aborting makes the waiting GetContext throw, which is how the loop in Serve ends.
        /// </summary>
        public void Dispose() => listener.Abort();

        private void Serve()
        {
            try
            {
                while (true)
                    Answer(listener.GetContext());
            }
            catch (Exception closed) when (closed is HttpListenerException or InvalidOperationException)
            {
                // The test is over.
            }
        }

        private void Answer(HttpListenerContext context)
        {
            // The status is read once, after the body, so a change made by the test applies to
            // later requests and not halfway through this one.
            var (batch, status) = (Batch(context.Request.InputStream), Status);
            // Counted before the status is looked at, so a test can also wait for requests that
            // stay unanswered.
            Interlocked.Increment(ref requests);
            if (status is null)
                return;

            status = batch is null ? HttpStatusCode.BadRequest : status;

            // The names are recorded before the response goes out, so once the sender learns of
            // its success they are already there.
            foreach (var each in batch?.Where(_ => status == HttpStatusCode.OK) ?? [])
                Accepted.Enqueue($"{each!["name"]}");

            context.Response.StatusCode = (int)status;
            context.Response.Close();
        }

        // As a real gateway does, it refuses a batch that is not one JSON array.
        private static JsonArray? Batch(Stream body)
        {
            try
            {
                return JsonNode.Parse(body) as JsonArray;
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}
