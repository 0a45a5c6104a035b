namespace Kerf.Game;

/// <summary>An invented participant as stored: the score is replayed from the seed, plus what was added.</summary>
internal sealed class CommunityEventsPlayerInfo
{
    public string name = "";
    public string countryCode = "";
    public int seed;

    /// <summary>The initial score and the shares of the player's runs.</summary>
    public int extraScore;
}

/// <summary>A row of the ranking.</summary>
internal sealed class CommunityEventsPlayerData
{
    public string name = "";
    public CountryData? countryData;
    public int score;
}
