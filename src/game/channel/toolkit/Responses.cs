/*
 * Shapes the answers of web services for their callers. XRsp envelopes carry their own verdict
 * inside the JSON, while HdnpApiResponse wraps a finished HTTP post and judges it by its status
 * code.
 */
using System.Text.Json.Serialization.Metadata;

namespace Halden;

/// <summary>The envelope of a service's answer.</summary>
internal class XRsp
{
    public string ret { get; init; } = "";

    public string error { get; init; } = "";

    public bool IsOK() => ret == "ok";
}

internal class XRsp<T> : XRsp
{
    public T? result { get; init; }
}

/// <summary>
/// Names itself as the result type, so the object under result has the envelope's fields again.
/// </summary>
internal sealed class InitSdkRsp : XRsp<InitSdkRsp>;

/// <summary>An answer of the publisher's user service.</summary>
internal class HdnpApiResponse(HttpPostSuccessResult httpResponse)
{
    public HttpPostSuccessResult HttpResponse => httpResponse;

    public string BodyString => httpResponse.Data;

    public long StateCode => httpResponse.StateCode;

    /// <summary>
    /// Narrower than XHttpClient, which hands a 201 or 204 to the success callback; here those
    /// count as failed.
    /// </summary>
    public bool IsSuccess => StateCode == 200;

    public T ReadBodyAs<T>(JsonTypeInfo<T> type) => XJson.FromJson(BodyString, type);

    public HdnpApiResponse<T> ToResponse<T>(JsonTypeInfo<T> type) => new(httpResponse, type);
}

internal sealed class HdnpApiResponse<T> : HdnpApiResponse
{
    /// <summary>
    /// The body is parsed once, here. Any status but 200 leaves Body at its default, and a 200
    /// whose text does not parse makes the constructor throw.
    /// </summary>
    public HdnpApiResponse(HttpPostSuccessResult httpResponse, JsonTypeInfo<T> type) : base(httpResponse) =>
        Body = IsSuccess ? ReadBodyAs(type) : default;

    public T? Body { get; }
}

// The answers of the mini-game channels' script-side HTTP bridge, spelt as that spells them.
internal sealed record HttpGetRsp(bool success, ScriptHttpResult? successResult, ScriptHttpError? errResult);

internal sealed record HttpPostRsp(bool success, ScriptHttpResult? succesResult, ScriptHttpError? errResult);

internal sealed record ScriptHttpResult(string data, Dictionary<string, string> header, long statusCode);

internal sealed record ScriptHttpError(string errMsg, int errno);
