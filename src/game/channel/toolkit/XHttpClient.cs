/*
 * Sends GET and POST requests and reports each through a success or a fail callback. Get and Post
 * start Send, which does the network work as a task, and hand that task to the Await routine,
 * which watches it and picks the callback. Send reports every problem by throwing, so a bad
 * address, a refused header and an error status all reach fail in the same way.
 */
using System.Text;

namespace Halden;

internal readonly record struct HttpGetSuccessResult(string Data, Dictionary<string, string> Header, long StatusCode);

internal readonly record struct HttpPostSuccessResult(string Data, Dictionary<string, string> Header, long StateCode);

/// <summary>Small HTTP requests. Each is answered once, on the game's thread; a status from 400 up fails.</summary>
internal sealed class XHttpClient : Component
{
    /// <summary>In seconds. With less than 1 a request has no time-out of its own.</summary>
    public const int DefaultTimeOut = 60;

    public static XHttpClient CreateInstance() =>
        Scenes.Kept.Add(new SceneObject(nameof(XHttpClient))).Add(new XHttpClient());

    public void Get(
        string url, Action<HttpGetSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header = null, int timeOut = DefaultTimeOut) =>
        StartRoutine(Await(Send(url, null, header, timeOut), success, fail));

    /// <summary>
    /// ByteArrayContent sets no Content-Type, so a service that needs one must be given it in
    /// header.
    /// </summary>
    public void Post(
        string url, string postData, Action<HttpPostSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header = null, int timeOut = DefaultTimeOut) =>
        StartRoutine(Await(
            Send(url, new ByteArrayContent(Encoding.UTF8.GetBytes(postData)), header, timeOut),
            answer => success?.Invoke(new(answer.Data, answer.Header, answer.StatusCode)),
            fail));

    private static IEnumerator<Wait> Await(
        Task<HttpGetSuccessResult> request, Action<HttpGetSuccessResult>? success, Action<string>? fail)
    {
        // Send continues on other threads because of ConfigureAwait(false); polling the task from
        // the routine is what brings the callbacks back to the game.
        yield return Wait.Until(() => request.IsCompleted);
        // A cancelled task has no Exception, which is how the time-out text gets chosen; other
        // failures give the innermost message.
        if (request.IsCompletedSuccessfully)
            success?.Invoke(request.Result);
        else
            fail?.Invoke(request.Exception?.GetBaseException().Message ?? "The request timed out.");
    }

    private static async Task<HttpGetSuccessResult> Send(
        string url, HttpContent? body, Dictionary<string, string>? header, int timeOut)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new HttpRequestException($"\"{Log.Quote(url)}\" is not a web address.");

        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
        request.Content = body;
        foreach (var (name, value) in header ?? [])
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new HttpRequestException($"The header {Log.Quote(name)} holds a line break.");

            // Headers such as Content-Type belong to the content, and the request's own collection
            // refuses them by returning false. A GET has no body, so there they are dropped.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                body?.Headers.TryAddWithoutValidation(name, value);
        }

        using var limit = timeOut < 1 ? new CancellationTokenSource() : new(TimeSpan.FromSeconds(timeOut));
        using var response = await Network.Client.SendAsync(request, limit.Token).ConfigureAwait(false);
        if ((int)response.StatusCode >= 400)
            throw new HttpRequestException($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");

        var bytes = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
        // GetString keeps a leading byte order mark, which a JSON parser would reject.
        return new(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'), HeadersOf(response), (long)response.StatusCode);
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response) =>
        response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
            .ToDictionary(each => each.Key, each => each.Value.ToString(), StringComparer.OrdinalIgnoreCase);
}
