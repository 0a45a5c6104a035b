namespace Quorvan.Optimisation.DynamicLeaderboard;

/// <summary>The leaderboard's tuning: how fast it scrolls, how far a level climbs, and the colours of the leagues.</summary>
internal sealed class DynamicLeaderboardSettingsModel : DataAsset
{
    internal Vector2 scrollDurationMinMax = new(1.5f, 4);
    internal (int Min, int Max) scrollRanksMinMax = (10, 200);
    internal Curve scrollCurve = Curve.Smooth((0, 0), (1, 1));
    internal float placePlayerDuration = 0.35f;
    internal int leagueCount;
    internal IReadOnlyList<Color> leagueColors = [];
    internal float rankColorSaturationAdd, playerColorSaturationAdd, backgroundColorSaturationAdd;
    internal float showMultiplierDelay, showNoThanksDelay;
    internal int rankStartPosition = 14500;
    internal float[] rankIncreasePerLevel = [];
    internal int levelsToReachFirst = 200;
    internal int ranksToReachFirst = 14500;
    internal Curve rankPerLevelDistribution = Curve.Constant(1);

    public Vector2 ScrollDurationMinMax => scrollDurationMinMax;

    public (int Min, int Max) ScrollRanksMinMax => scrollRanksMinMax;

    public Curve ScrollCurve => scrollCurve;

    public float PlacePlayerDuration => placePlayerDuration;

    public int LeagueCount => leagueCount;

    public IReadOnlyList<Color> LeagueColors => leagueColors;

    public float RankColorSaturationAdd => rankColorSaturationAdd;

    public float PlayerColorSaturationAdd => playerColorSaturationAdd;

    public float BackgroundColorSaturationAdd => backgroundColorSaturationAdd;

    public float ShowMultiplierDelay => showMultiplierDelay;

    public float ShowNoThanksDelay => showNoThanksDelay;

    public int RankStartPosition => rankStartPosition;

    public float[] RankIncreasePerLevel => rankIncreasePerLevel;

    /// <summary>
    /// Shares the places to the first rank out among the levels: each level takes its point of the distribution,
    /// and the rest of its share is spread evenly over the others.
    /// </summary>
    public void GenerateRanksPerLevel()
    {
        rankIncreasePerLevel = new float[Math.Max(0, levelsToReachFirst)];
        if (levelsToReachFirst <= 0)
            return;

        var share = ranksToReachFirst / levelsToReachFirst;
        for (var level = 0; level < levelsToReachFirst; level++)
        {
            var own = rankPerLevelDistribution.Evaluate((float)level / levelsToReachFirst);
            for (var other = 0; other < levelsToReachFirst; other++)
                rankIncreasePerLevel[other] += other == level
                    ? own * share
                    : levelsToReachFirst > 1 ? (1 - own) * share / (levelsToReachFirst - 1) : 0;
        }
    }
}
