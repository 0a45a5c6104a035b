namespace Kerf.Engine;

/// <summary>
/// Reads every answer whole before its asker sees it, and fails one that is larger than the game would ever need,
/// so that a server can neither fill the memory nor keep a request reading for ever.
/// </summary>
internal sealed class AnswerLimit(HttpMessageHandler carrier, bool ownsCarrier = true) : HttpMessageHandler
{
    public const int Bytes = 4 << 20;

    private readonly HttpMessageInvoker inner = new(carrier, ownsCarrier);

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var response = await inner.SendAsync(request, cancellationToken).ConfigureAwait(false);
        try
        {
            response.Content = await Buffered(response.Content, request.RequestUri, cancellationToken)
                .ConfigureAwait(false);
            return response;
        }
        catch
        {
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
        if (content.Headers.ContentLength > Bytes)
            throw TooLarge(from);

        using var source = await content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        var buffer = new MemoryStream();
        var chunk = new byte[81920];
        for (int read; (read = await source.ReadAsync(chunk, cancellation).ConfigureAwait(false)) > 0;)
        {
            if (buffer.Length + read > Bytes)
                throw TooLarge(from);

            buffer.Write(chunk, 0, read);
        }

        var buffered = new ByteArrayContent(buffer.GetBuffer(), 0, (int)buffer.Length);
        foreach (var (name, values) in content.Headers.NonValidated.Where(each => each.Key != "Content-Length"))
            buffered.Headers.TryAddWithoutValidation(name, values);

        return buffered;
    }

    private static HttpRequestException TooLarge(Uri? from)
    {
        var why = $"The answer from {Log.Quote(from?.AbsoluteUri)} is larger than {Bytes >> 20} MB; it is dropped.";
        Log.Warning(why);
        return new(HttpRequestError.InvalidResponse, why);
    }
}
