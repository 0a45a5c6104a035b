using System.Text.Json.Serialization.Metadata;

namespace Halden;

internal interface ISessionCallBackResult
{
    long Session { get; set; }
}

/// <summary>A callback that waits for the JSON answer of one numbered request.</summary>
internal sealed class SessionCallBackResult<T>(long session, JsonTypeInfo<T> type, Action<T?>? _onExecute)
    : ISessionCallBackResult
{
    public long Session { get; set; } = session;

    public T? Rsp { get; private set; }

    public void Parser(string json) => Rsp = XJson.FromJson(json, type);

    public void Execute() => _onExecute?.Invoke(Rsp);
}
