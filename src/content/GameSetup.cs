namespace Kerf.Content;

/// <summary>What the host and its configuration have to say about how the scenes are built.</summary>
internal sealed record GameSetup
{
    private static readonly PerRun<GameSetup> Chosen = new(() => new());

    public static ref GameSetup Current => ref Chosen.Value;

    /// <summary>The feature switches by name. One that is not listed is off.</summary>
    public IReadOnlyDictionary<string, bool> Switches { get; init; } = new Dictionary<string, bool>();

    public AbFlags Flags { get; init; } = new();

    public ILocalNotifications? Notifications { get; init; }

    public Func<string> PrivacyAddress { get; init; } = () => "";

    /// <summary>The service that tells the player's country. Empty, as shipped, it asks nobody.</summary>
    public string CountryLookup { get; init; } = "";

    /// <summary>The key chests that have no switch of their own.</summary>
    public bool KeyChestPage { get; init; }

    /// <summary>Shows the developer panels.</summary>
    public bool Developer { get; init; }
}
