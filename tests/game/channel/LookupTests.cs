/*
 * Checks the SDK's time, area, configuration, GET and POST requests against a small server on the
 * loopback address that sends back any text, valid HTTP or not. The constructor points the lookup
 * addresses at that server; a test then sets Answer and sends its request through Await, which
 * turns the success and failure callbacks into one value. The server runs on its own thread while
 * the test plays frames, so requests are passed back through a concurrent queue.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kerf.Tests;

public sealed class LookupTests : EngineTest
{
    /// <summary>
    /// One minute and 40 seconds after the Unix epoch, hence the 100L that the tests expect.
    /// </summary>
    private const string Date = "Date: Thu, 01 Jan 1970 00:01:40 GMT\r\n";

    private readonly Server server = new();
    private readonly RecordingActivity activity;

    public LookupTests()
    {
        activity = new();
        LookupAddresses.Current = new(server.Address, server.Address, [$"{server.Address}/1", $"{server.Address}/2"]);
    }

    private static HaldenSdk Sdk => HaldenSdk.Instance;

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Only_a_sound_info_answer_is_cached_and_its_address_is_escaped_on_the_way_to_the_region()
    {
        // The part after the bar is no number, so the lookup fails and nothing may be cached.
        server.Answer = _ => Http("6.6.6.6|soon");
        Assert.IsType<Failure>(Await<long>(Sdk.GetNTP));

        // The fraction of 100.9 is dropped, giving 100. The odd address holds characters that have
        // a meaning in a query, to show that they are escaped.
        server.Answer = request => Http(request.Contains("/info") ? "1.2&x=#|100.9" : """{"country":"中","code":200}""");
        Assert.Equal(100L, Await<long>(Sdk.GetNTP));
        Assert.Equal("中", Assert.IsType<AreaData>(Await<AreaData>(Sdk.GetArea)).country);
        // Element 1 of the request line is its target. The failed lookup leads to a second /info
        // request, while the area lookup sends none because it uses the cached address: & becomes
        // %26, = becomes %3D and # becomes %23.
        Assert.Equal(["/info", "/info", "/json?ip=1.2%26x%3D%23"], server.Requests.Select(each => each.Split(' ')[1]));
    }

    [Theory]
    [InlineData("", Date, 100L)]
    [InlineData("Date: never\r\n", Date, 100L)]
    [InlineData("Date: never\r\n", "", "header no  key:Date")]
    public void Overseas_the_sites_are_asked_in_turn_for_their_date(string first, string second, object expected)
    {
        activity.Channel = (int)ChannelName.HuaWei_Sea;
        // Site 1 gets the first header and site 2 the second. A missing or unreadable date moves
        // the lookup on, and when both fail the expected error is the last site's.
        server.Answer = request => Http("", headers: request.Contains("GET /1") ? first : second);

        var answer = Await<long>(Sdk.GetNTP);

        // A failure is compared by its error text, a success by its number.
        Assert.Equal(expected, (answer as Failure)?.Error ?? answer);
    }

    [Theory]
    [InlineData(204, true)]
    [InlineData(304, true)]
    [InlineData(400, false)]
    public void A_post_carries_its_body_and_headers_and_fails_from_status_400(int status, bool succeeds)
    {
        server.Answer = _ => Http("", status);

        var answer = Await<HttpPostSuccessResult>((success, fail) =>
            Sdk.HttpPost(server.Address, "a=b c", success, fail, new() { ["Content-Type"] = "text/x" }));

        Assert.Equal(succeeds, answer is HttpPostSuccessResult);
        // The (?s) lets the dot cross line ends, and the $ demands that the request ends with the
        // body, unescaped.
        Assert.Matches("(?s)^POST .*Content-Type: text/x.*a=b c$", server.Requests.Single());
    }

    [Fact]
    public void An_empty_address_fails_at_once_and_a_silent_server_after_the_time_out()
    {
        LookupAddresses.Current = new("", "", []);
        var failed = false;
        // No frame runs between the call and the check, so the failure must come from within the
        // call itself.
        Sdk.GetArea(_ => { }, _ => failed = true);
        Assert.True(failed);

        // Without an answer the server holds the connection open, so only the client's own time
        // limit can end the request.
        server.Answer = _ => null;
        Assert.IsType<Failure>(Await<HttpGetSuccessResult>((success, fail) =>
            Sdk.HttpGet(server.Address, success, fail, timeOut: 1)));
    }

    [Fact]
    public void Mangled_answers_never_throw_and_each_lookup_is_answered_exactly_once()
    {
        var random = new Random(6);
        for (var round = 0; round < 60; round++)
        {
            // Drops the instance and the address it cached, so that each round looks everything up
            // again.
            HaldenSdk.SetInstanceNull();
            activity.Channel = round % 3 == 0 ? (int)ChannelName.HuaWei_Sea : -1;
            // Both texts are made before any request is sent, so the server thread never touches
            // the random generator, which is not thread-safe.
            var (info, json) = (Spoil("1.2.3.4|100.5"), Spoil("""{"country":"x","code":200}"""));
            server.Answer = request => request.Contains("/info") ? info : json;

            // Either outcome is accepted here; Await itself fails if there is no answer or more
            // than one.
            Await<long>(Sdk.GetNTP);
            Await<AreaData>(Sdk.GetArea);
            Assert.NotNull(Await<Dictionary<string, object?>>((complete, _) =>
                Sdk.LoadCdnConfig(server.Address, complete)));
        }

        // About one time in three the whole response is mangled, status line and headers included;
        // otherwise only the body is, inside valid HTTP.
        string Spoil(string body) =>
            random.Next(3) == 0 ? random.Mangle(Http(body, headers: Date)) : Http(random.Mangle(body));
    }

    /// <summary>
    /// There is no content length: the body ends where the server closes the connection. Each
    /// header passed in must bring its own line end, as the blank line follows directly.
    /// </summary>
    private static string Http(string body, int status = 200, string headers = "") =>
        $"HTTP/1.1 {status} X\r\nConnection: close\r\n{headers}\r\n{body}";

    /// <summary>The one answer that a request gets.</summary>
    private object? Await<T>(Action<Action<T>, Action<string>> request)
    {
        List<object?> answers = [];
        request(value => answers.Add(value), error => answers.Add(new Failure(error)));
        PlayUntil(() => answers is not [], 20);

        // A few more frames give a wrong second callback time to arrive, which Single would then
        // reject.
        Frames(3);
        return Assert.Single(answers);
    }

    private sealed record Failure(string Error);

    /// <summary>Answers on the loopback address with whatever text it is told to, HTTP or not.</summary>
    private sealed class Server : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port, which Address reads back once the listener has
        /// started.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public Server()
        {
            listener.Start();
            new Thread(Serve) { IsBackground = true }.Start();
        }

        public string Address => $"http://{listener.LocalEndpoint}";

        /// <summary>With no text, it waits until the client gives up.</summary>
        public Func<string, string?> Answer { get; set; } = _ => null;

        public ConcurrentQueue<string> Requests { get; } = new();

        /// <summary>
        /// Stopping the listener makes the blocked accept throw, which is how the server thread
        /// ends.
        /// </summary>
        public void Dispose() => listener.Dispose();

        private void Serve()
        {
            var buffer = new byte[4096];
            try
            {
                while (true)
                {
                    using var client = listener.AcceptSocket();
                    var request = Encoding.UTF8.GetString(buffer, 0, client.Receive(buffer));
                    Requests.Enqueue(request);
                    // The second Receive blocks until the client closes its end. Leaving the loop
                    // body then disposes the socket, and that also marks the end of a sent body.
                    _ = Answer(request) is { } text
                        ? client.Send(Encoding.UTF8.GetBytes(text))
                        : client.Receive(buffer);
                }
            }
            catch (Exception closed) when (closed is SocketException or InvalidOperationException)
            {
                // The test is over.
            }
        }
    }
}
