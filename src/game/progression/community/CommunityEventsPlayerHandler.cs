/*
 * Creates, stores and scores the invented players. Their seeds and extra scores are saved as JSON,
 * while the score rows are derived from them and rebuilt by every UpdatePlayersDataScore, which
 * also passes the total to the manager and may trigger the event's judgement. PreparePlayerList
 * must have filled the players before that update, and the update must have run before scores are
 * given out, since those go to the rows it built. Nearly all of it needs a running event, whose
 * settings supply counts, ranges and intervals.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kerf.Game;

/// <summary>
/// The invented participants of the running event. Each is kept as a name, a country and a seed; its score at any
/// moment is replayed from the seed and the time since the event began, so it moves on while the game is closed.
/// </summary>
internal sealed partial class CommunityEventsPlayerHandler : Component
{
    /// <summary>
    /// The leaderboard also finds the player's entry by this name.
    /// </summary>
    public const string PlayerName = "YOU";

    private const int SeedRange = 10_000_000, SeedRetries = 151;

    private static readonly JsonSerializerOptions Json =
        new() { IncludeFields = true, TypeInfoResolver = PlayersJson.Default };

    /// <summary>
    /// What is saved; the score rows below are worked out from it.
    /// </summary>
    internal List<CommunityEventsPlayerInfo> playersList = [];
    /// <summary>
    /// Sorted by score and replaced as a whole on each update, so a reference to it or its rows
    /// goes stale.
    /// </summary>
    internal List<CommunityEventsPlayerData> playerDataList = [];
    internal readonly string playersDataKey = "CEvent_Players";

    /// <summary>Provisional until the player's country is known.</summary>
    internal CommunityEventsPlayerData currentUserData = new() { name = PlayerName };

    public CommunityEventsManager EventsManager => Owner.Require<CommunityEventsManager>();

    public string PlayersData => Preferences.GetString(playersDataKey);

    private CommunityEventsData Row => EventsManager.ActiveEventData!;

    public static int GenerateRandomSeed(List<int> seeds)
    {
        var seed = Rng.Range(0, SeedRange);
        // After 151 repeated draws a duplicate is accepted, so the loop cannot run forever. The
        // caller passes the same list each time, as the new seed is added to it.
        for (var retry = 0; retry < SeedRetries && seeds.Contains(seed); retry++)
            seed = Rng.Range(0, SeedRange);

        seeds.Add(seed);
        return seed;
    }

    /// <summary>Descending by score; equal scores keep their order.</summary>
    public static List<CommunityEventsPlayerData> BubbleSortEvent(IReadOnlyList<CommunityEventsPlayerData> list)
    {
        // The list is copied but its rows are shared, so the caller's order stays while a changed
        // score shows in both.
        var sorted = list.ToList();
        for (var pass = 0; pass < sorted.Count; pass++)
        {
            // Each pass carries the lowest remaining score to the end, so the next can stop one
            // place earlier. From 10, 30, 20 the first pass gives 30, 20, 10.
            for (var j = 1; j < sorted.Count - pass; j++)
            {
                if (sorted[j].score > sorted[j - 1].score)
                    (sorted[j - 1], sorted[j]) = (sorted[j], sorted[j - 1]);
            }
        }

        return sorted;
    }

    public void PreparePlayerList()
    {
        if (playersList.Count > 0)
            return;

        LoadPlayers();
        // Too few stored players means the whole list is drawn anew, not topped up.
        if (playersList.Count < Row.howManyFakePlayerJoin)
            CreatePlayerList(Row);
    }

    public void LoadPlayers()
    {
        playersList = [.. GetSavedEventsPlayerInfos()];
        CountryCodeProvider.Get(code =>
        {
            var profile = PlayerProfileGenerator.GetProfile(PlayerName, code);
            // Replaces the provisional entry once the country code arrives. The score is read
            // again on each ranking, so this one need not stay current.
            currentUserData = new()
            {
                name = profile.Name,
                countryData = profile.Country,
                score = CommunityEventsManager.UserScore,
            };
        });
    }

    public void CreatePlayerList(CommunityEventsData row)
    {
        playersList.Clear();
        var seeds = new List<int>();
        var profiles = CommunityEventsProfileGenerator.GetRandomProfiles(row.howManyFakePlayerJoin);
        // Stops early if there are fewer profiles than players wanted.
        for (var i = 0; i < row.howManyFakePlayerJoin && profiles.Count > 0; i++)
            playersList.Add(CreatePlayerInfo(row, profiles, seeds));

        SavePlayers();
    }

    public CommunityEventsPlayerInfo CreatePlayerInfo(
        CommunityEventsData row, List<PlayerProfile> profiles, List<int> seeds)
    {
        var profile = profiles[Rng.Range(0, profiles.Count)];
        // A used profile is taken out so it cannot be drawn twice; Give looks players up by name.
        profiles.Remove(profile);
        var seed = GenerateRandomSeed(seeds);
        return new() { name = profile.Name, countryCode = profile.Country?.Code ?? "", seed = seed };
    }

    /// <summary>Empty when nothing readable is stored.</summary>
    public List<CommunityEventsPlayerInfo> GetSavedEventsPlayerInfos()
    {
        try
        {
            var stored = JsonSerializer.Deserialize<CommunityEventsSerializableList<CommunityEventsPlayerInfo>>(
                PlayersData, Json);
            // A missing or empty list counts as nothing stored, as does text that cannot be
            // parsed, and PreparePlayerList then draws new players.
            return stored?.list is { Count: > 0 } list ? list : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public void SavePlayers()
    {
        var wrapper = new CommunityEventsSerializableList<CommunityEventsPlayerInfo> { list = [.. playersList] };
        Preferences.SetString(playersDataKey, JsonSerializer.Serialize(wrapper, Json));
        Preferences.Save();
    }

    public void ClearPlayers()
    {
        Preferences.Delete(playersDataKey);
        playersList.Clear();
        playerDataList.Clear();
    }

    public void UpdatePlayersDataScore()
    {
        var manager = EventsManager;
        var (passed, duration) = (manager.EventTimer.PassedTime, TimeSpan.FromMinutes(Row.eventDuration));
        // Capped at the event's duration, so scores stop growing at its end however late they are
        // worked out.
        var elapsed = passed > duration ? duration : passed;

        // Points handed out by Give survive this rebuild because they are also held in extraScore.
        playerDataList = [.. playersList.Select(info => GetPlayerScoreGivenTime(info, elapsed))];
        manager.TotalProgress = playerDataList.Sum(row => row.score);
        playerDataList = BubbleSortEvent(playerDataList);

        // Kept as the last step, because the judgement may start a new event, which clears and
        // refills these lists.
        if (!manager.isGameRunning && manager.isFeatureSetupComplete && manager.EventSuccess)
            manager.OnEventTargetSuccess();
    }

    /// <summary>The same seed, extra score and time always give the same score.</summary>
    public CommunityEventsPlayerData GetPlayerScoreGivenTime(CommunityEventsPlayerInfo info, TimeSpan elapsed)
    {
        var row = new CommunityEventsPlayerData
        {
            name = info.name,
            countryData = CommunityEventsProfileGenerator.Instance?.GetCountryData(info.countryCode),
        };
        var interval = Row.secondsForIncrementFakePlayersProgress;
        // Without an interval the score stays 0, and the extra score is not added either.
        if (interval == 0)
            return row;

        var seconds = MathF.Floor((float)elapsed.TotalSeconds);
        var (min, max) = Row.FakePlayerIncrementScoreRangeInt;
        var random = new SeededRandom(info.seed);
        // One draw per step, so a later time repeats the earlier draws and adds to them; another
        // draw in the loop would change the scores of a running event. With an interval of 10, 35
        // seconds give three steps and exactly 30 give two.
        for (var step = 1; (float)step * interval < seconds; step++)
            row.score += (int)((max - min) * Unit(random) + min);

        row.score += info.extraScore;
        return row;
    }

    /// <summary>The ranking with the player, who ranks below everyone with the same score.</summary>
    public List<CommunityEventsPlayerData> GetUserIncludedDataList()
    {
        // The shared entry is brought up to date first, since cuts saved after a level change the
        // stored score alone.
        currentUserData.score = CommunityEventsManager.UserScore;
        return BubbleSortEvent([.. playerDataList, currentUserData]);
    }

    /// <summary>Shares the level's cuts, multiplied, among a band of ranks.</summary>
    public void EndGameScoreSharing()
    {
        var cuts = EventsManager.playerProgressTemporary;
        if (cuts <= 0)
            return;

        var (least, most) = Row.PlayerScoreMultiplyRangeInt;
        var (lo, hi) = Row.FakePlayerScoreShareRangeInt;
        // Equal bounds would divide by zero, so they give a share of 0.
        var share = hi == lo ? 0 : cuts * Rng.Range(least, most) / (hi - lo);
        for (var place = lo; place <= hi && place <= playerDataList.Count; place++)
        {
            // Ranks count from 1 among the invented players alone, in the order left by the last
            // update. A band that starts below 1 or runs past the list is cut to the ranks that
            // exist.
            if (place >= 1)
                Give(playerDataList[place - 1], share);
        }

        SavePlayers();
    }

    public void AddInitialFakeScore()
    {
        // Does nothing before the first score update, when there are no rows yet.
        foreach (var row in playerDataList)
            Give(row, Rng.Range(Row.minScoreIncrement, Row.maxScoreIncrement));

        SavePlayers();
    }

    /// <summary>From 0 up to, not including, 1.</summary>
    private static float Unit(SeededRandom random) => random.Range(0, 1 << 24) / (float)(1 << 24);

    private void Give(CommunityEventsPlayerData row, int score)
    {
        // The row shows the points at once, while extraScore carries them into later updates. The
        // caller has to save the players, and the manager's total follows at the next update.
        row.score += score;
        if (playersList.Find(info => info.name == row.name) is { } info)
            info.extraScore += score;
    }

    [JsonSerializable(typeof(CommunityEventsSerializableList<CommunityEventsPlayerInfo>))]
    [JsonSourceGenerationOptions(IncludeFields = true)]
    private sealed partial class PlayersJson : JsonSerializerContext;
}

/// <summary>How a list is stored: one object with the list under "list".</summary>
internal sealed class CommunityEventsSerializableList<T>
{
    /// <summary>
    /// A field, so it is stored only because IncludeFields is set. Renaming it would make saved
    /// players read as an empty list.
    /// </summary>
    public List<T> list = [];
}
