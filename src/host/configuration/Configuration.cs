using System.Text.Json.Nodes;

namespace Kerf.Host;

/// <summary>
/// What config/default.json and the files laid over it say. A public member added to one of the sections is
/// at once a member that the files may set; any other is refused. The members have setters, not init accessors:
/// the reader made at build time would give every init member that a file leaves out its type's default.
/// </summary>
internal sealed record Configuration
{
    /// <summary>The stored feature switches, spelt as in <see cref="FeatureConfiguration"/>.</summary>
    public Switches Switches { get; set; } = [];

    public AbFlags Flags { get; set; } = new();

    /// <summary>The remote configuration in its wire format: an array for each class.</summary>
    public JsonObject Remote { get; set; } = [];

    public HostSettings Host { get; set; } = new();

    public Addresses Addresses { get; set; } = new();

    /// <summary>Shows the developer panels.</summary>
    public bool Developer { get; set; }

    /// <summary>The shipped configuration with each layer, a variant's name or a file, laid over it in turn.</summary>
    /// <exception cref="StartupException">A file is missing or malformed, or has an unknown member.</exception>
    public static Configuration Load(params IEnumerable<string> layers) => ConfigurationFiles.Read(layers);
}

internal sealed class Switches : Dictionary<string, bool>;

/// <summary>How the local stand-ins for the publisher and the phone behave.</summary>
internal sealed record HostSettings
{
    public bool Videos { get; set; } = true;

    /// <inheritdoc cref="SdkPreference.VideoWatchSuccess"/>
    public bool VideoWatchSuccess { get; set; } = true;

    /// <inheritdoc cref="SdkPreference.VideoAnswers"/>
    public bool VideoAnswers { get; set; } = true;

    public float VideoSeconds { get; set; } = 2;

    public bool Interstitials { get; set; }

    /// <summary>How long an interstitial shows before it can be closed.</summary>
    public float InterstitialSeconds { get; set; } = 1;

    /// <summary>The seconds without an interstitial that follow the launch and every full-window ad.</summary>
    public float InterstitialGap { get; set; } = 60;

    public bool NativeCard { get; set; }

    public bool Banner { get; set; }

    public bool MediumRectangle { get; set; }

    /// <inheritdoc cref="Content.GameSetup.KeyChestPage"/>
    public bool KeyChestPage { get; set; }

    public bool PromotionSquare { get; set; }

    /// <summary>One of the ids of <see cref="Kerf.Game.ChannelName"/>.</summary>
    public int ChannelName { get; set; } = -1;

    public string? SdkUserId { get; set; }

    public int LoginsToFail { get; set; }

    /// <summary>The back key asks whether to quit.</summary>
    public bool ExitSupport { get; set; } = true;
}

/// <summary>Where the game may send requests. An empty address fails at once, without opening a socket.</summary>
internal sealed record Addresses
{
    public string AnalyticsGateway { get; set; } = "";

    public string AnalyticsProxy { get; set; } = "";

    /// <summary>The service whose path "/info" tells the caller's IP address and the time.</summary>
    public string ChannelInfo { get; set; } = "";

    /// <summary>The service whose path "/json" tells the region of an IP address.</summary>
    public string RegionService { get; set; } = "";

    /// <summary>The sites that the overseas channel asks for the time, in order.</summary>
    public string[] TimeSites { get; set; } = [];

    /// <summary>The service that answers a GET with a JSON object whose <c>countryCode</c> is the caller's.</summary>
    public string CountryLookup { get; set; } = "";

    /// <summary>For the browser. With none, it shows the page that comes with the game.</summary>
    public string PrivacyPage { get; set; } = "";
}
