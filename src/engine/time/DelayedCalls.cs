using System.Runtime.InteropServices;

namespace Kerf.Engine;

/// <summary>
/// Calls waiting for their time. None runs in the frame that asked for it, and each ends with its owner.
/// </summary>
internal sealed class DelayedCalls
{
    /// <summary>Keeps rounding from adding a frame to a wait of a whole number of frames.</summary>
    public const float Tolerance = 1e-4f;

    private static readonly PerRun<DelayedCalls> Instance = new(() => new());

    private readonly List<Call> calls = [];

    public static DelayedCalls Current => Instance.Value;

    public void Add(Entity owner, float seconds, Action action, bool unscaled) =>
        calls.Add(new(owner, action, seconds, unscaled, Time.Frame));

    public void Cancel(Entity owner, Action? action)
    {
        foreach (ref var call in CollectionsMarshal.AsSpan(calls))
        {
            if (call.Owner == owner && (action is null || action.Equals(call.Action)))
                call.Action = null;
        }
    }

    public void Advance()
    {
        var count = calls.Count;
        for (var i = 0; i < count; i++)
        {
            var call = calls[i];
            if (call.IsOver || call.AskedOn == Time.Frame || Application.Holds(call.Owner.Scene)
                || Holding.Holds(call.Owner))
                continue;

            call.Remaining -= call.Unscaled ? Time.UnscaledDelta : Time.Delta;
            var isDue = call.Remaining <= Tolerance;
            calls[i] = isDue ? call with { Action = null } : call;
            if (isDue)
                Log.Guard(call.Action, call.Owner);
        }

        calls.RemoveAll(static call => call.IsOver);
    }

    private record struct Call(Entity Owner, Action? Action, float Remaining, bool Unscaled, int AskedOn)
    {
        public readonly bool IsOver => Action is null || Owner.IsDestroyed;
    }
}
