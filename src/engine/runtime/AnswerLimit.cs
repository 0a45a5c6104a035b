/*
 * Wraps another message handler and copies each answer's body into a size-limited buffer before
 * returning it. SendAsync forwards the request, Buffered swaps the streamed content for an
 * in-memory copy, and an oversized body is logged and surfaces as an HttpRequestException.
 */
namespace Kerf.Engine;

/// <summary>
/// Reads every answer whole before its asker sees it, and fails one that is larger than the game would ever need,
/// so that no server can fill the memory.
/// </summary>
internal sealed class AnswerLimit(HttpMessageHandler carrier, bool ownsCarrier = true) : HttpMessageHandler
{
    /// <summary>
    /// 4 × 1,048,576 = 4,194,304 bytes; an answer declaring exactly that passes the length check.
    /// </summary>
    public const int Bytes = 4 << 20;

    private readonly HttpMessageInvoker inner = new(carrier, ownsCarrier);

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var response = await inner.SendAsync(request, cancellationToken).ConfigureAwait(false);
        try
        {
            using var streamed = response.Content;
            response.Content = await Buffered(streamed, request.RequestUri, cancellationToken).ConfigureAwait(false);
            return response;
        }
        catch
        {
            // The asker never receives this response, so it must be released here.
            response.Dispose();
            throw;
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            inner.Dispose();

        base.Dispose(disposing);
    }

    private static async Task<HttpContent> Buffered(HttpContent content, Uri? from, CancellationToken cancellation)
    {
        // Refuses before reading when the length is declared; a missing length is null, compares
        // false, and leaves the limit to the buffer.
        if (content.Headers.ContentLength > Bytes)
            throw TooLarge(from);

        var buffer = new LimitedBuffer(Bytes);
        try
        {
            await content.CopyToAsync(buffer, cancellation).ConfigureAwait(false);
        }
        catch (Exception) when (buffer.Overflowed)
        {
            throw TooLarge(from);
        }

        var buffered = new ByteArrayContent(buffer.GetBuffer(), 0, (int)buffer.Length);
        // Content-Length is left out because the new content works out its own from the buffered
        // bytes.
        foreach (var (name, values) in content.Headers.NonValidated.Where(each => each.Key != "Content-Length"))
            buffered.Headers.TryAddWithoutValidation(name, values);

        return buffered;
    }

    private static HttpRequestException TooLarge(Uri? from)
    {
        var why = $"The answer from {Log.Quote(from?.AbsoluteUri)} is {LimitedBuffer.TooLarge(Bytes)}; it is dropped.";
        Log.Warning(why);
        return new(HttpRequestError.InvalidResponse, why);
    }
}
