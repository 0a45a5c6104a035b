/*
 * Turns moments of play into calls to the analytics SDK. A level's start and end use the SDK's own
 * game calls, while the rest goes through Track as custom events for the listed providers.
 * DeathCause and EndMultiplier are read at the moment the end is reported, so they must be set
 * before OnLevelFailed or OnLevelCompletedSuccess is called. TrackLevelStarted belongs before
 * either, as it puts the multiplier back to 1.
 */
using System.Globalization;
using static Kerf.Game.Kestrum.AnalyticsProvider;

namespace ZandrelManagers;

/// <summary>Reports each level's start and end, and the player's choices on the way, to the publisher.</summary>
internal sealed class TrackingInGameEvents : SingletonMB<TrackingInGameEvents>
{
    /// <summary>
    /// Has to match the key the rank is stored under, or TrackFinish reports the configured start
    /// rank instead.
    /// </summary>
    private const string WorldRankKey = "Quorvan.WorldRank.currentRank";
    private const string NoDeath = "none";

    /// <summary>
    /// Sent by OnLevelFailed only; a win reports "none" whatever this holds.
    /// </summary>
    public string DeathCause = NoDeath;

    /// <summary>Of the slab that this level ended on.</summary>
    public int EndMultiplier = 1;

    internal required IntValue playerLeve;
    internal required IntValue score;
    internal required IntValue knifeSelected;
    /// <summary>
    /// Read anew by Track for each custom event. The game-started and game-finished calls are not
    /// given this list.
    /// </summary>
    internal Kestrum.AnalyticsProvider[] analyticsProviders = [Gameplay, Attribution, QuorvanAnalytics];

    /// <summary>
    /// The SDK's game calls take the level as text, whereas Progress sends the number itself. The
    /// invariant culture keeps the text the same under any device language.
    /// </summary>
    private string Level => playerLeve.Value.ToString(CultureInfo.InvariantCulture);

    public void TrackLevelStarted()
    {
        Kestrum.OnGameStarted(Level, new() { ["skin"] = knifeSelected.Value, ["coins"] = score.Value });
        OnKnifeSelected(knifeSelected.Value);
        UnlockedKnivesTracking();
        // Without this, a level that sets no multiplier of its own would report the one left by
        // the level before.
        EndMultiplier = 1;
        if (KivSDK.instance is { } channel)
            (channel.GameStart, channel.levelnum) = (true, playerLeve.Value);
    }

    public void OnLevelCompletedSuccess() => TrackFinish(won: true, NoDeath);

    public void OnLevelFailed() => TrackFinish(won: false, DeathCause);

    public void OnKnifeSelected(int id) => Track("KnifeSelected", Progress(("new_skin", id)));

    public void UnlockedKnivesTracking() => Track("UnlockedKnives", []);

    public void OpenShop() => TrackShop("openShop");

    public void CloseShop() => TrackShop("closeShop");

    public void EnableSound() => Track("enableSound", new() { ["volume"] = 1 });

    public void LevelCutPercentage(int value) => Track("levelCutPercentage", new() { ["percent"] = value });

    public void DisableSound() => Track("disableSound");
    public void EnableVibration() => Track("enableVibration");
    public void DisableVibration() => Track("disableVibration");
    public void TrackSettingsClciked() => Track("settingsClicked");
    public void TrackRestartLevelClicked() => Track("restartClicked");

    public void TrackExtraLifeOffered() => Track("extraLifeOffered");
    public void OnPlayerClickedReviveRW() => Track("extraLifeWatched");
    public void TrackExtraLifeDeclined() => Track("extraLifeDeclined");

    public void AcceptedExtraMoneyMultiplier() => Track("AcceptedExtraMoneyMultiplier");
    public void DeclinedExtraMoneyMultiplier() => Track("DeclinedExtraMoneyMultiplier");
    public void AcceptedExtraKnifeThrow() => Track("AcceptedExtraKnifeThrow");
    public void DeclinedExtraKnifeThrow() => Track("DeclinedExtraKnifeThrow");
    public void OnMeterRVClicked() => Track("MeterRVClicked");
    public void OnMeterRVNOThanksClicked() => Track("MeterRVNoThanks");

    // Neither is reported: the level's end says it all.
    public void OnPlayerDied() { }
    public void OnPlayerOverTheGoal() { }

    /// <summary>
    /// The score goes out twice, as the SDK's own argument and as the coins property. The world
    /// rank is read from the preferences at each finish and falls back to the remote config's start
    /// rank while none is stored.
    /// </summary>
    private void TrackFinish(bool won, string deathCause) => Kestrum.OnGameFinished(won, score.Value, Level, new()
    {
        ["end_of_level_multiplier"] = EndMultiplier,
        ["coins"] = score.Value,
        ["world_rank"] = Preferences.GetInt(WorldRankKey, RemoteConfigLoader.WorldRankConfig.startRank),
        ["death_cause"] = deathCause,
    });

    private void TrackShop(string name) =>
        Track(name, Progress(("current_skin", knifeSelected.Value), ("coins", score.Value)));

    /// <summary>
    /// Puts the level and the game count first and the details after them. Choosing knife 3 on
    /// level 12 with 40 games counted gives level_number 12, game_count 40, new_skin 3. A detail
    /// that repeats a name replaces the earlier value, because the indexer is used rather than Add.
    /// </summary>
    private EventProperties Progress(params (string Name, int Value)[] details)
    {
        var properties = new EventProperties
        {
            ["level_number"] = playerLeve.Value,
            ["game_count"] = AnalyticsStorageHelper.Instance.GetGameCount(),
        };

        foreach (var (name, value) in details)
            properties[name] = value;

        return properties;
    }

    /// <summary>
    /// An event without properties passes null on, not an empty set.
    /// </summary>
    private void Track(string name, EventProperties? properties = null) =>
        Kestrum.TrackCustomEvent(name, properties, null, analyticsProviders);
}
