using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kerf.Game;

/// <summary>
/// Tells the player's country from a web lookup of the caller's address. Without an address it asks nobody and
/// answers <see cref="DEFAULT_CODE"/>; an answer that comes after the scene has gone is dropped.
/// </summary>
internal sealed partial class CountryCodeProvider : SingletonMB<CountryCodeProvider>
{
    public const string DEFAULT_CODE = "US";

    private const float TimeOut = 5;

    private static readonly JsonSerializerOptions Reading =
        new() { IncludeFields = true, TypeInfoResolver = AnswerJson.Default };

    /// <summary>A service that answers a plain GET with a JSON object holding <c>countryCode</c>.</summary>
    internal string address = "";

    /// <summary>Calls back once, with a code: empty when the answer has none.</summary>
    public static void Get(Action<string> onCode)
    {
        if (Instance is not { address: not "" } provider)
            onCode(DEFAULT_CODE);
        else
            provider.StartRoutine(provider.Request(onCode));
    }

    /// <summary>The code of a reply's body, or the default when the body is no JSON object.</summary>
    public static string Read(string? body)
    {
        if (string.IsNullOrEmpty(body))
            return DEFAULT_CODE;

        try
        {
            using var document = JsonDocument.Parse(body);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return DEFAULT_CODE;

            return document.RootElement.Deserialize<WebCountryData>(Reading)?.countryCode ?? "";
        }
        catch (JsonException)
        {
            return DEFAULT_CODE;
        }
    }

    private IEnumerator<Wait> Request(Action<string> onCode)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Error($"Request error [{Log.Quote(address)}, not a web address]");
            onCode(DEFAULT_CODE);
            yield break;
        }

        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(TimeOut));
        var request = Network.Client.GetStringAsync(page, limit.Token);
        var giveUp = Time.UnscaledNow + TimeOut;
        yield return Wait.Until(() => request.IsCompleted || Time.UnscaledNow > giveUp);

        if (!request.IsCompletedSuccessfully)
            Log.Error($"Request error [{Log.Quote(address)}, {Log.Quote(request.Exception?.GetBaseException().Message ?? "timed out")}]");

        onCode(Read(request.IsCompletedSuccessfully ? request.Result : null));
    }

    [JsonSerializable(typeof(WebCountryData))]
    [JsonSourceGenerationOptions(IncludeFields = true)]
    private sealed partial class AnswerJson : JsonSerializerContext;
}
