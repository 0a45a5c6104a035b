/*
 * Works out how many ranks a level earns, saves the new rank in preferences, and hands the climb
 * to the screen. ShowDynamicLeaderboard must run before Play, since it gives the screen the ranks
 * and duration that Play animates. The screen's two click events are passed on: the multiplier as
 * RvWatch once the rewarded video reports back, the other as Next.
 */
namespace Quorvan.Optimisation.DynamicLeaderboard;

/// <summary>
/// Keeps the player's place on the leaderboard and the player's country, and tells the win screen which offer
/// was taken.
/// </summary>
internal sealed class DynamicLeaderboardController : SingletonMB<DynamicLeaderboardController>
{
    public const string CurrentRankKey = "Quorvan_DynamicLeaderboard_CurrentRank";
    public const string CountryCodeKey = "Quorvan_DynamicLeaderboard_CountryCode";
    public const string RvTag = "DynamicLeaderboard_Multiplier";

    internal required DynamicLeaderboardSettingsModel settings;
    internal required DynamicLeaderboardScreen dynamicLeaderboardScreen;

    public event Action<bool>? RvWatch;

    public event Action? Next;

    public string LocalCountryCode => Preferences.GetString(CountryCodeKey);

    public DynamicLeaderboardSettingsModel Settings => settings;

    public DynamicLeaderboardScreen DynamicLeaderboardScreen => dynamicLeaderboardScreen;

    /// <summary>Shows the climb that this level earns, and stores the new place at once.</summary>
    public float ShowDynamicLeaderboard(int currentLevel)
    {
        var table = settings.RankIncreasePerLevel;
        // Levels past the end of the table reuse its last entry, and the cast drops the fraction,
        // so an entry of 72.9 climbs 72 ranks.
        var ranks = table.Length == 0 ? 0 : (int)table[Math.Clamp(currentLevel, 0, table.Length - 1)];
        var currentRank = Preferences.GetInt(CurrentRankKey, settings.RankStartPosition);

        // The top row is the stored rank, and nobody is above the first.
        ranks = Math.Clamp(ranks, 0, Math.Max(0, currentRank - 1));
        var (fewest, most) = settings.ScrollRanksMinMax;
        // With a range of 10 to 200 ranks and 1.5 to 4 seconds, a climb of 105 gives t = 95 / 190
        // = 0.5 and lasts 2.75 seconds. Equal bounds would divide by zero, so they take the
        // longest duration.
        var t = most == fewest ? 1 : Maths.Clamp01((float)(ranks - fewest) / (most - fewest));
        var duration = float.Lerp(settings.ScrollDurationMinMax.X, settings.ScrollDurationMinMax.Y, t);

        Preferences.SetInt(CurrentRankKey, currentRank - ranks);
        Preferences.Save();

        dynamicLeaderboardScreen.Show(true, currentRank, ranks, duration);
        return duration;
    }

    public Promise Play() => dynamicLeaderboardScreen.Play();

    protected override void OnCreate()
    {
        dynamicLeaderboardScreen.MultiplierClick += OnMultiplierClick;
        dynamicLeaderboardScreen.Finish += OnNextClicked;
    }

    protected override void OnStart()
    {
        if (Preferences.Has(CountryCodeKey))
            return;

        CountryCodeProvider.Get(code =>
        {
            Preferences.SetString(CountryCodeKey, code);
            Preferences.Save();
        });
    }

    protected override void OnDestroySpecific()
    {
        dynamicLeaderboardScreen.MultiplierClick -= OnMultiplierClick;
        dynamicLeaderboardScreen.Finish -= OnNextClicked;
    }

    private void OnMultiplierClick() => KestrumMediator.Instance?.ShowRewardedVideo(success =>
    {
        // The buttons go whether or not the video succeeded, so a listener of RvWatch has to offer
        // another way on in both cases.
        dynamicLeaderboardScreen.HideButtons();
        RvWatch?.Invoke(success);
    }, RvTag);

    private void OnNextClicked() => Next?.Invoke();
}
