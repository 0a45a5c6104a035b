using System.Globalization;

namespace Halden;

/// <summary>A callback that waits under an id, for a side of the bridge that can only hand back a number.</summary>
internal abstract class CallBackHandler
{
    private static readonly PerRun<Dictionary<long, CallBackHandler>> Pending = new(() => []);
    private static readonly PerRun<long> LastId = new();

    private readonly long id = ++LastId.Value;

    protected CallBackHandler() => Pending.Value[id] = this;

    /// <summary>The id of the newest handler.</summary>
    public static long GetCallBackID() => LastId.Value;

    public static void Run(long callbackId, object data) => Pending.Value.GetValueOrDefault(callbackId)?.Execute(data);

    public void Execute(object data)
    {
        Pending.Value.Remove(id);
        OnExecute(data);
    }

    protected abstract void OnExecute(object data);
}

internal sealed class GetCacheSizeResultHandler(Action<long>? complete) : CallBackHandler
{
    public Action<long>? Complete { get; private set; } = complete;

    protected override void OnExecute(object data)
    {
        Complete?.Invoke(Convert.ToInt64(data, CultureInfo.InvariantCulture));
        Complete = null;
    }
}
