/*
 * Wraps the HTTP client and builds on it the lookups of time, IP address, area and remote
 * configuration. IsSeaApp splits the paths: overseas, the time comes from the Date headers of a
 * list of sites, while address and area are fixed. Elsewhere one info request yields both time and
 * address, and the area is looked up from that address. Results come through callbacks, and a
 * readable info answer fills the address cache that GetIp tries first.
 */
using System.Globalization;

namespace Halden;

// HTTP, and what is looked up through it. An answer that cannot be read counts as a failed request.
internal sealed partial class HaldenSdk
{
    private const string LocalIp = "127.0.0.1";
    /// <summary>
    /// A date that names no zone is read as UTC. Read as local time, it would shift the Unix
    /// seconds by the device's offset.
    /// </summary>
    private const DateTimeStyles Utc = DateTimeStyles.AssumeUniversal;

    private XHttpClient? _httpClient;
    /// <summary>
    /// The flag and the address are set together by a readable info answer, so _ip means something
    /// only while the flag is true. GetNTP fills them too when it asks for the info.
    /// </summary>
    private bool _hasCacheIp;
    private string _ip = "";

    private XHttpClient Http => _httpClient ??= XHttpClient.CreateInstance();

    public static long TimeStampNow() => Time.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>An address that no cache has seen. One that has a query gets a second "?".</summary>
    public string GetUrl(string url) => FormattableString.Invariant($"{url}?={TimeStampNow()}");

    public void HttpGet(
        string url, Action<HttpGetSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header = null, int timeOut = XHttpClient.DefaultTimeOut) =>
        Http.Get(url, success, fail, header, timeOut);

    public void HttpPost(
        string url, string data, Action<HttpPostSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header = null, int timeOut = XHttpClient.DefaultTimeOut) =>
        Http.Post(url, data, success, fail, header, timeOut);

    /// <summary>The network's time in Unix seconds.</summary>
    public void GetNTP(Action<long> success, Action<string>? fail)
    {
        // Each call gets its own queue, because AskForDate uses it up while it tries the sites.
        if (IsSeaApp())
            AskForDate(new(LookupAddresses.Current.TimeSites), success, fail, lastError: "");
        else
            AskForInfo((_, seconds) => success(seconds), fail);
    }

    public void GetIp(Action<string> success, Action<string>? fail)
    {
        // With a cached address, or overseas, success runs before GetIp returns. Callers must not
        // count on it coming later.
        if (_hasCacheIp)
            success(_ip);
        else if (IsSeaApp())
            success(LocalIp);
        else
            AskForInfo((ip, _) => success(ip), fail);
    }

    public void GetArea(Action<AreaData> success, Action<string>? fail)
    {
        if (IsSeaApp())
            success(AreaData.Overseas);
        else
            GetIp(Locate, fail);

        // The address is raw text from the info answer, so it is escaped. An "&" in it would
        // otherwise start another query parameter.
        void Locate(string ip) =>
            HttpGet($"{LookupAddresses.Current.Region}/json?ip={Uri.EscapeDataString(ip)}", Read, fail);

        void Read(HttpGetSuccessResult answer)
        {
            if (XJson.TryFromJson(answer.Data, ChannelJson.Default.AreaData) is { } area)
                success(area);
            else
                fail?.Invoke("The region answer is malformed.");
        }
    }

    /// <summary>Always completes: after a failure, with an empty map.</summary>
    public void LoadCdnConfig(string url, Action<Dictionary<string, object?>> complete, int timeOut = -1)
    {
        // GetUrl adds the current second, so "a.json" is asked for as "a.json?=1700000000", and
        // two loads within one second share an address.
        HttpGet(GetUrl(url), Read, _ => Finish(null), timeOut: timeOut);

        void Read(HttpGetSuccessResult answer) =>
            Finish(XJson.TryFromJson(answer.Data, ChannelJson.Default.XJsonObject));

        void Finish(XJsonObject? config)
        {
            // Null stands for a failed request as well as for an answer that does not parse, and
            // the log does not tell them apart.
            Log(config is null ? "load config error" : "load config done");
            complete(config ?? []);
        }
    }

    private void AskForInfo(Action<string, long> success, Action<string>? fail)
    {
        HttpGet($"{LookupAddresses.Current.Info}/info", Read, fail);

        void Read(HttpGetSuccessResult answer)
        {
            // At least two parts are needed, and further ones are ignored. "a|1700000000.75|x"
            // gives the address "a" and the second 1700000000, as the cast drops the fraction.
            if (answer.Data.Split('|') is [var ip, var time, ..]
                && decimal.TryParse(time, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
                && Math.Abs(seconds) <= long.MaxValue)
            {
                (_hasCacheIp, _ip) = (true, ip);
                // A decimal can hold far more than a long, and casting one that is out of range
                // throws. The bound in the condition turns that case into a failure answer.
                success(ip, (long)seconds);
            }
            else
            {
                fail?.Invoke("The info answer is malformed.");
            }
        }
    }

    private void AskForDate(Queue<string> sites, Action<long> success, Action<string>? fail, string lastError)
    {
        // Sites are tried one after another until one sends a readable date. Once the queue is
        // empty, fail gets the error of the last site tried, or the text GetNTP passed in if there
        // were no sites.
        if (sites.TryDequeue(out var site))
            HttpGet(site, Read, TryNext);
        else
            fail?.Invoke(lastError);

        void TryNext(string error) => AskForDate(sites, success, fail, error);

        void Read(HttpGetSuccessResult answer)
        {
            if (!answer.Header.TryGetValue("Date", out var text))
                TryNext("header no  key:Date");
            else if (DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, Utc, out var date))
                success(date.ToUnixTimeSeconds());
            else
                TryNext("The Date header is malformed.");
        }
    }
}
