/*
 * Takes events from callers and passes them to the Tracker, holding them back until Init has
 * supplied the parameters. TrackEvent turns the caller's data into JSON at once and packs it into
 * a Draft. Under the state's Gate the draft is then either sent or queued. Init stores the
 * parameters, starts the Tracker and sends the queue in order, all under the same Gate.
 */
namespace Quorvan.Analytics;

/// <summary>The way into the publisher's analytics, from any thread. Events wait for <see cref="Init"/>.</summary>
internal static class QuorvanAnalyticsManager
{
    private const string Tag = "QuorvanAnalyticsManager";

    private static readonly PerRun<State> Current = new(() => new());

    /// <summary>Added to the context of every event, under the keys that it lacks. Fill it before tracking.</summary>
    public static EventProperties GlobalContext => Current.Value.GlobalContext;

    /// <summary>Only the first call counts.</summary>
    public static void Init(
        QaltEventBasicParameters parameters, Action? beforeEvent, IConfig config, string proxyServer, string gatewayUrl)
    {
        var state = Current.Value;
        // Held until the queue is empty, so an event tracked meanwhile on another thread waits and
        // cannot overtake the queued ones.
        lock (state.Gate)
        {
            // Parameters doubles as the mark that Init has run, so a null argument would leave
            // events queueing.
            if (state.Parameters is not null)
                return;

            (state.Parameters, state.BeforeEvent) = (parameters, beforeEvent);
            // Must come before the queue is sent, because Tracker.TrackEvent reads the
            // configuration that this call stores.
            Tracker.Instance.Init(config, proxyServer, gatewayUrl);
            while (state.Queued.TryDequeue(out var waiting))
                Send(waiting, state);
        }
    }

    public static void TrackCustomEvent(
        string name,
        EventProperties? customVariables = null,
        string? type = null,
        EventProperties? contextVariables = null) => TrackEvent(name, null, type, customVariables, contextVariables);

    public static void TrackEvent(
        string name,
        EventProperties? data = null,
        string? type = null,
        EventProperties? customVariables = null,
        EventProperties? contextVariables = null,
        string? eventId = null)
    {
        // The JSON is made here, outside the lock, so later changes to the caller's properties or
        // to GlobalContext do not reach a queued event.
        var draft = new Draft(
            name,
            type,
            eventId,
            data is null ? null : EventJson.Of(data),
            customVariables is null ? null : EventJson.OfCustomVariables(customVariables),
            ContextJson(contextVariables));

        var state = Current.Value;
        lock (state.Gate)
        {
            if (state.Parameters is not null)
            {
                Send(draft, state);
                return;
            }

            state.Queued.Enqueue(draft);
            AnalyticsLog.Log(Tag, $"Add event {name} to the queue ({type})");
        }
    }

    private static string? ContextJson(EventProperties? own)
    {
        var context = new EventProperties();
        // The event's own pairs come first and TryAdd keeps the first value of a key. Own a=1 with
        // global a=2, b=3 gives a=1, b=3.
        foreach (var (key, value) in (own ?? []).Concat(GlobalContext))
            context.TryAdd(key, value);

        return context.Count > 0 ? EventJson.OfContextVariables(context) : null;
    }

    /// <summary>
    /// Call it with the Gate held and Parameters set. BeforeEvent runs when the event is sent, not
    /// when it is tracked, so for queued events it runs inside Init.
    /// </summary>
    private static void Send(Draft draft, State state)
    {
        state.BeforeEvent?.Invoke();
        AnalyticsLog.Log(Tag, $"Create event {draft.Name} ({draft.Type})");
        QaltEvent.Create(
            draft.Name,
            state.Parameters!,
            draft.Data,
            draft.CustomVariables,
            draft.Context,
            draft.Type,
            created => Tracker.Instance.TrackEvent(created),
            draft.Id);
    }

    private sealed record Draft(
        string Name, string? Type, string? Id, string? Data, string? CustomVariables, string? Context);

    private sealed class State
    {
        public readonly Lock Gate = new();
        public readonly Queue<Draft> Queued = new();
        public readonly EventProperties GlobalContext = [];
        public QaltEventBasicParameters? Parameters;
        public Action? BeforeEvent;
    }
}
