using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.Tracing;
using Level = System.Diagnostics.Tracing.EventLevel;

namespace Kerf.Tests;

/// <summary>
/// The game makes no code while it runs, as the runtime under Wine fails when it frees such code. Alone, so that
/// what another test makes is not counted.
/// </summary>
[CollectionDefinition(nameof(MadeCodeTests), DisableParallelization = true)]
[Collection(nameof(MadeCodeTests))]
public class MadeCodeTests
{
    [Fact]
    public void The_shipped_game_makes_no_code_as_it_starts_plays_and_saves()
    {
        using var made = new MadeMethods();
        using (var pilot = new Pilot().Launch())
            pilot.Play(3, accepts: true);

        Assert.Empty(made.Settled());
    }

    /// <summary>The methods that the runtime reports as made at run time, but its own stubs into native code.</summary>
    private sealed class MadeMethods : EventListener
    {
        private const long JitEvents = 0x10, CollectorEvents = 0x1;

        private readonly ConcurrentQueue<string> names = new();
        private int collections;

        /// <summary>Waits until a collection asked for now has been reported, and so what came before it.</summary>
        public IEnumerable<string> Settled()
        {
            var asked = Volatile.Read(ref collections);
            GC.Collect();
            var waited = Stopwatch.StartNew();
            while (Volatile.Read(ref collections) == asked && waited.Elapsed < TimeSpan.FromSeconds(10))
                Thread.Sleep(50);

            return names.Distinct();
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, Level.Verbose, (EventKeywords)(JitEvents | CollectorEvents));
        }

        protected override void OnEventWritten(EventWrittenEventArgs happened)
        {
            if (happened.EventName?.StartsWith("GCEnd") == true)
                Interlocked.Increment(ref collections);

            if (happened.EventName?.StartsWith("MethodLoadVerbose") != true)
                return;

            const uint Dynamic = 1;
            var method = Field("MethodName");
            if ((uint.Parse(Field("MethodFlags")) & Dynamic) != 0 && !method.StartsWith("IL_STUB"))
                names.Enqueue($"{Field("MethodNamespace")}.{method}");

            string Field(string name) => $"{happened.Payload![happened.PayloadNames!.IndexOf(name)]}";
        }
    }
}
