using System.Text.Json.Nodes;

namespace Kerf.Host;

/// <summary>
/// What config/default.json and the files laid over it say. A public member added to one of the sections is
/// at once a member that the files may set; any other is refused.
/// </summary>
internal sealed record Configuration
{
    /// <summary>The stored feature switches, spelt as in <see cref="FeatureConfiguration"/>.</summary>
    public Switches Switches { get; init; } = [];

    public AbFlags Flags { get; init; } = new();

    /// <summary>The remote configuration in its wire format: an array for each class.</summary>
    public JsonObject Remote { get; init; } = [];

    public HostSettings Host { get; init; } = new();

    public Addresses Addresses { get; init; } = new();

    /// <summary>Shows the developer panels.</summary>
    public bool Developer { get; init; }

    /// <summary>The shipped configuration with each layer, a variant's name or a file, laid over it in turn.</summary>
    /// <exception cref="StartupException">A file is missing or malformed, or has an unknown member.</exception>
    public static Configuration Load(params IEnumerable<string> layers) => ConfigurationFiles.Read(layers);
}

internal sealed class Switches : Dictionary<string, bool>;

/// <summary>How the local stand-ins for the publisher and the phone behave.</summary>
internal sealed record HostSettings
{
    public bool Videos { get; init; } = true;

    /// <inheritdoc cref="SdkPreference.VideoWatchSuccess"/>
    public bool VideoWatchSuccess { get; init; } = true;

    /// <inheritdoc cref="SdkPreference.VideoAnswers"/>
    public bool VideoAnswers { get; init; } = true;

    public float VideoSeconds { get; init; } = 2;

    public bool Interstitials { get; init; }

    /// <summary>How long an interstitial shows before it can be closed.</summary>
    public float InterstitialSeconds { get; init; } = 1;

    /// <summary>The seconds without an interstitial that follow the launch and every full-window ad.</summary>
    public float InterstitialGap { get; init; } = 60;

    public bool NativeCard { get; init; }

    public bool Banner { get; init; }

    public bool MediumRectangle { get; init; }

    /// <inheritdoc cref="Content.GameSetup.KeyChestPage"/>
    public bool KeyChestPage { get; init; }

    public bool PromotionSquare { get; init; }

    /// <summary>One of the ids of <see cref="Kerf.Game.ChannelName"/>.</summary>
    public int ChannelName { get; init; } = -1;

    public string? SdkUserId { get; init; }

    public int LoginsToFail { get; init; }

    /// <summary>The back key asks whether to quit.</summary>
    public bool ExitSupport { get; init; } = true;
}

/// <summary>Where the game may send requests. An empty address fails at once, without opening a socket.</summary>
internal sealed record Addresses
{
    public string AnalyticsGateway { get; init; } = "";

    public string AnalyticsProxy { get; init; } = "";

    /// <summary>The service whose path "/info" tells the caller's IP address and the time.</summary>
    public string ChannelInfo { get; init; } = "";

    /// <summary>The service whose path "/json" tells the region of an IP address.</summary>
    public string RegionService { get; init; } = "";

    /// <summary>The sites that the overseas channel asks for the time, in order.</summary>
    public string[] TimeSites { get; init; } = [];

    /// <summary>The service that answers a GET with a JSON object whose <c>countryCode</c> is the caller's.</summary>
    public string CountryLookup { get; init; } = "";

    /// <summary>For the browser. With none, it shows the page that comes with the game.</summary>
    public string PrivacyPage { get; init; } = "";
}
