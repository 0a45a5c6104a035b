/*
 * Checks that three web clients give up on an oversized answer, log it and stop reading. Flood
 * listens on a loopback port and pours out JSON from its own thread, while the test asks through
 * one client and plays frames until an answer is noted. The list of answers is filled on the main
 * thread, and the byte count is shared between threads through Interlocked.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quorvan.Analytics;

namespace Kerf.Tests;

/// <summary>Servers on the loopback address that answer far more than anyone asked for.</summary>
public sealed class AnswerLimitTests : EngineTest
{
    /// <summary>
    /// 64 MiB, sent as 1024 blocks of 64 KiB if the client keeps reading.
    /// </summary>
    private const int Sent = 64 << 20;

    private readonly Flood server = new();
    private readonly List<string> answers = [];

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    public enum Asker
    {
        Toolkit,
        Country,
        Gateway,
    }

    [Theory]
    [InlineData(Asker.Toolkit, true)]
    [InlineData(Asker.Toolkit, false)]
    [InlineData(Asker.Country, false)]
    [InlineData(Asker.Gateway, false)]
    public void An_answer_past_the_limit_fails_with_a_line_that_says_so(Asker asker, bool declared)
    {
        server.Declares = declared;

        Ask(asker);
        PlayUntil(() => answers is not [], 30);

        // The flood names FR, so US shows that the provider fell back instead of using the cut
        // answer.
        Assert.Equal(asker == Asker.Country ? "US" : "failed", Assert.Single(answers));
        Assert.Contains(Logged, entry => entry.Message.Contains($"The answer from {server.Address} is larger than"));
        // Written counts what the server's socket took, which includes bytes still in buffers; the
        // bound of half leaves room for those.
        Assert.True(server.Written < Sent / 2, $"{server.Written} bytes were read.");
    }

    private void Ask(Asker asker)
    {
        switch (asker)
        {
            case Asker.Toolkit:
                XHttpClient.CreateInstance().Get(server.Address, _ => answers.Add("read"), _ => answers.Add("failed"));
                break;
            case Asker.Country:
                Spawn(new CountryCodeProvider { address = server.Address });
                CountryCodeProvider.Get(answers.Add);
                break;
            case Asker.Gateway:
                AnalyticsApi.AnalyticsGatewayUrl = server.Address;
                // The runtime is taken before the call, and the callback posts to it, so that the
                // list is changed on the game's thread whichever thread the callback runs on.
                var game = Runtime.Current;
                _ = AnalyticsApi.SendEvents(
                    ["{}"], taken => game.Post(() => answers.Add(taken ? "read" : "failed")), default);
                break;
        }
    }

    /// <summary>Answers every request with a JSON object that goes on and on.</summary>
    private sealed class Flood : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, so Address is usable only after Start in the
        /// constructor.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private long written;

        public Flood()
        {
            listener.Start();
            new Thread(Serve) { IsBackground = true }.Start();
        }

        public string Address => $"http://{listener.LocalEndpoint}/";

        public bool Declares { get; set; }

        public long Written => Interlocked.Read(ref written);

        /// <summary>
        /// Closing the listener makes the waiting AcceptSocket throw, which ends the serving
        /// thread.
        /// </summary>
        public void Dispose() => listener.Dispose();

        private void Serve()
        {
            try
            {
                while (true)
                {
                    using var client = listener.AcceptSocket();
                    client.Receive(new byte[4096]);
                    Pour(client);
                }
            }
            catch (Exception closed) when (closed is SocketException or InvalidOperationException)
            {
                // The test is over.
            }
        }

        private void Pour(Socket client)
        {
            var (start, end) = ("{\"countryCode\":\"FR\",\"padding\":\"", "\"}");
            // With a length the client can refuse at the headers; without one it has to count
            // while it reads, since the end is marked by the closing connection.
            var length = Declares ? $"Content-Length: {start.Length + Sent + end.Length}\r\n" : "";
            client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\n{length}\r\n{start}"));
            var padding = Enumerable.Repeat((byte)' ', 64 << 10).ToArray();
            try
            {
                while (Written < Sent)
                    Interlocked.Add(ref written, client.Send(padding));

                client.Send(Encoding.ASCII.GetBytes(end));
            }
            catch (SocketException)
            {
                // The client has hung up.
            }
        }
    }
}
