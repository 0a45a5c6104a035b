/*
 * Animates the climb from the stored rank to a better one. OnGameWonInterstitialComplete checks
 * that the feature applies, lets Initialize record the layout, picks the target and starts Reveal.
 * On each frame Reveal turns the eased time into a whole rank and a progress from 0 to 1 between
 * two ranks. SetOpponentRankAndNames uses the pair to fill the rows and
 * UpdateLinesPositionsAndScale uses the progress to move them. Finish settles the rows on the
 * target and stores it for the next win.
 */
namespace Kerf.Game;

/// <summary>
/// The player's place in a made-up worldwide ranking, on the win screen. After each win the rank counts down by a
/// few places, more for a better score, and the rows of the players passed scroll by.
/// </summary>
internal sealed partial class WorldRankView : Component
{
    public const int LOW_PROGRESSION_NB_RANKS_MIN = 10;
    public const int LOW_PROGRESSION_NB_RANKS_MAX = 20;
    public const int LOW_PROGRESSION_MAX_SCORE = 500;
    public const int MID_PROGRESSION_NB_RANKS_MIN = 20;
    public const int MID_PROGRESSION_NB_RANKS_MAX = 100;
    public const int MID_PROGRESSION_MAX_SCORE = 3000;
    public const int HIGH_PROGRESSION_NB_RANKS_MIN = 100;
    public const int HIGH_PROGRESSION_NB_RANKS_MAX = 500;
    public const string CURRENT_RANK_KEY = "Quorvan.WorldRank.currentRank";

    private const float RevealPause = 2;

    internal required CanvasGroup PlayerRank_CG;
    internal required Label PlayerRank_desc_text, PlayerRank_nb_text;
    internal required SceneObject PlayerRank_PreviousMedal, PlayerRank_NextMedal;
    internal required UiParticles PlayerRank_RevealRankEffect;
    internal required Sprite[] CountryImages;
    internal required WorldRankOpponentListItem[] oppSlotsBeforePlayer, oppSlotsAfterPlayer;
    internal required IntValue inGameScore;
    internal required SceneObject confettiEffect;
    internal IAnalyticStorage analytics = AnalyticsStorageHelper.Instance;
    internal Vector3 OpponentCrossOffset = new(-10, 0, 0);
    internal Vector3 PlayerCrossOffset = new(5, 0, 0);
    internal float rankRevealAnimDuration = 2;
    internal Vector3 PlayerRank_CG_startPosition;

    private int _currentRank, _nextRank;
    private Routine? reveal;

    private static WorldRankConfig Config => RemoteConfigLoader.WorldRankConfig;

    /// <summary>
    /// Gives the configured start rank until a first reveal has finished and stored one.
    /// </summary>
    private static int StoredRank => Preferences.GetInt(CURRENT_RANK_KEY, Config.startRank);

    private int Above => oppSlotsBeforePlayer.Length;

    public void OnGameWonInterstitialComplete()
    {
        // A player whose rank is no greater than the number of rows above has no places left to
        // climb, because the target below is never smaller than that number.
        if (!Config.enabled || analytics.GetGameCount() < Config.activationGameCount || StoredRank <= Above)
        {
            Owner.Active = false;
            return;
        }

        Owner.Active = true;
        Initialize();
        var score = inGameScore.Value;
        // Initialize must have run, as it loads _currentRank. With 3 rows above, rank 12 and a
        // step of 15, the target is 3 and not -3.
        _nextRank = Math.Max(Above, _currentRank - Step(score));
        PlayerRank_RevealRankEffect.Owner.Active = score >= LOW_PROGRESSION_MAX_SCORE;
        reveal?.Stop();
        reveal = StartRoutine(Reveal());
    }

    public void Initialize()
    {
        _currentRank = StoredRank;
        confettiEffect.Active = false;
        PlayerRank_desc_text.Text = LocalizationManager.Translate("Previous rank:");
        (PlayerRank_PreviousMedal.Active, PlayerRank_NextMedal.Active) = (true, false);
        (PlayerRank_RevealRankEffect.Emitting, PlayerRank_RevealRankEffect.GravityModifier) = (false, 0);

        // Takes the present positions as the layout at rest. Finish puts the rows back there, so
        // the next win records the same ones.
        foreach (var row in oppSlotsBeforePlayer.Concat(oppSlotsAfterPlayer))
            row.startPosition = row.Owner.LocalPosition;
        PlayerRank_CG_startPosition = PlayerRank_CG.Owner.LocalPosition;
        SetEndPositions();
        SetOpponentRankAndNames(_currentRank, 0);
    }

    /// <summary>Shows the player at rank <paramref name="currentPlayerRank"/>, a share of the way past the next.</summary>
    public void SetOpponentRankAndNames(int currentPlayerRank, float progressInRank)
    {
        PlayerRank_nb_text.Text = $"{currentPlayerRank}";
        // From halfway on, the player counts as past the opponent in the last row above.
        var (rank, passed) = (currentPlayerRank, progressInRank >= 0.5f);
        for (var j = 0; j < Above; j++)
        {
            var overtaken = passed && j == Above - 1;
            // With 3 rows above and rank 100, the rows read 97, 98, 99 before halfway. Past it
            // they read 98, 99, 101, the last being the opponent just overtaken.
            var shown = overtaken ? rank + 1 : rank - Above + j + (passed ? 1 : 0);
            Show(oppSlotsBeforePlayer[j], shown, overtaken ? rank : shown);
        }

        // An opponent's number is the rank held before the player passed, so a row below shows a
        // rank one higher than its number. Opponent 100 thus keeps name and flag on dropping to
        // 101.
        for (var j = 0; j < oppSlotsAfterPlayer.Length; j++)
            Show(oppSlotsAfterPlayer[j], rank + 1 + j + (passed ? 1 : 0), rank + j + (passed ? 1 : 0));
    }

    public void UpdateLinesPositionsAndScale(float progressInRank)
    {
        var p = progressInRank;
        // A hump that is 0 at both ends and 1 at halfway, so the player and the overtaken row
        // swing apart as they cross and are back in line at each whole rank.
        var c = 1 - (2 * p - 1) * (2 * p - 1);
        PlayerRank_CG.Owner.LocalScale = new(1.1f + 0.05f * c);
        PlayerRank_CG.Owner.LocalPosition = PlayerRank_CG_startPosition + PlayerCrossOffset * c;

        foreach (var row in oppSlotsBeforePlayer.Concat(oppSlotsAfterPlayer))
            row.Owner.LocalPosition = Vector3.Lerp(row.startPosition, row.endPosition, p);

        // Needs at least one row above the player. The offset is added to the position that the
        // loop has just set, so it must come after it.
        var overtaken = oppSlotsBeforePlayer[^1];
        overtaken.Owner.LocalScale = new(1 - 0.05f * c);
        overtaken.Owner.LocalPosition += OpponentCrossOffset * c;

        // The outer rows fade so that the wrap to the next rank does not show: the top row ends at
        // 0.5, where the second row starts again at progress 0. The bottom two do the same in
        // reverse.
        Fade(oppSlotsBeforePlayer, 0, 0.5f * p);
        Fade(oppSlotsBeforePlayer, 1, 0.5f + 0.5f * p);
        Fade(oppSlotsAfterPlayer, oppSlotsAfterPlayer.Length - 1, 0.5f * (1 - p));
        Fade(oppSlotsAfterPlayer, oppSlotsAfterPlayer.Length - 2, 0.5f + 0.5f * (1 - p));
    }

    /// <summary>
    /// Slow at both ends and fast in the middle, for t from 0 to 1: 0.25 gives about 0.07, 0.5
    /// gives 0.5 and 0.75 gives about 0.93.
    /// </summary>
    public static float easeInOutCircle(float t)
    {
        var u = 2 * t;
        return u <= 1 ? (1 - MathF.Sqrt(1 - u * u)) / 2 : (MathF.Sqrt(1 - (u - 2) * (u - 2)) + 1) / 2;
    }

    /// <summary>
    /// A score on a limit belongs to the higher band: 499 draws from the low range, 500 from the
    /// middle one and 3000 from the high one.
    /// </summary>
    internal static int Step(int score) => score switch
    {
        < LOW_PROGRESSION_MAX_SCORE => Rng.Range(LOW_PROGRESSION_NB_RANKS_MIN, LOW_PROGRESSION_NB_RANKS_MAX),
        < MID_PROGRESSION_MAX_SCORE => Rng.Range(MID_PROGRESSION_NB_RANKS_MIN, MID_PROGRESSION_NB_RANKS_MAX),
        _ => Rng.Range(HIGH_PROGRESSION_NB_RANKS_MIN, HIGH_PROGRESSION_NB_RANKS_MAX),
    };

    private static void Fade(WorldRankOpponentListItem[] rows, int index, float alpha)
    {
        // Skips a missing row, so a short list of rows needs no special case.
        if (index >= 0 && index < rows.Length)
            rows[index].canvasGroup.Alpha = alpha;
    }

    private IEnumerator<Wait> Reveal()
    {
        UpdateLinesPositionsAndScale(0);
        PlayerRank_desc_text.Text = LocalizationManager.Translate("New rank:");
        yield return Wait.Seconds(RevealPause);

        (PlayerRank_PreviousMedal.Active, PlayerRank_NextMedal.Active) = (false, true);
        (PlayerRank_RevealRankEffect.Emitting, PlayerRank_RevealRankEffect.GravityModifier) = (true, 0);
        var (lastShown, elapsed) = (_currentRank, 0f);
        while (elapsed < rankRevealAnimDuration)
        {
            var a = easeInOutCircle(elapsed / rankRevealAnimDuration);
            var v = _currentRank + a * (_nextRank - _currentRank);
            var rank = (int)MathF.Round(v);
            // The value counts down, so progress is the distance below the last whole rank: 999.7
            // gives rank 1000 and 0.3, and 999.3 gives rank 999 and 0.7. A whole value would give
            // 1 with the new rank already shown, so it is set to 0.
            var p = v == rank ? 0 : MathF.Floor(v) - v + 1;
            // One tap per frame at most, however many ranks the frame skipped.
            if (rank != lastShown)
                HapticPlayer.Play(HapticKind.LightImpact);

            PlayerRank_RevealRankEffect.GravityModifier = Gravity(a);
            SetOpponentRankAndNames(rank, p);
            UpdateLinesPositionsAndScale(p);
            lastShown = rank;
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }

        Finish();
    }

    private void Finish()
    {
        PlayerRank_RevealRankEffect.Emitting = false;
        HapticPlayer.Play(HapticKind.HeavyImpact);
        confettiEffect.Active = true;
        // The loop ends before the easing reaches 1, so the exact target is set here.
        SetOpponentRankAndNames(_nextRank, 0);
        UpdateLinesPositionsAndScale(0);
        // Stored only once the count has run to its end.
        Preferences.SetInt(CURRENT_RANK_KEY, _nextRank);
        reveal = null;
    }

    /// <summary>The sparks hang at first, fall hard in the middle of the count and hang again at its end.</summary>
    private static float Gravity(float a) => a switch
    {
        < 0.25f => Maths.Lerp(0.1f, 1, 4 * a),
        > 0.75f => Maths.Lerp(1, 0.1f, 4 * (a - 0.75f)),
        _ => 1,
    };

    private void SetEndPositions()
    {
        // Each row slides to the place of the row below it, and the last one above crosses the
        // player to the first place below.
        for (var j = 0; j < Above - 1; j++)
            oppSlotsBeforePlayer[j].endPosition = oppSlotsBeforePlayer[j + 1].startPosition;
        if (Above > 0 && oppSlotsAfterPlayer.Length > 0)
            oppSlotsBeforePlayer[^1].endPosition = oppSlotsAfterPlayer[0].startPosition;

        var below = oppSlotsAfterPlayer;
        for (var j = 0; j < below.Length - 1; j++)
            below[j].endPosition = below[j + 1].startPosition;
        // The last row has none below it, so it moves on by the spacing of the last two: from -200
        // and -260 it ends at -320.
        if (below.Length > 1)
            below[^1].endPosition = 2 * below[^1].startPosition - below[^2].startPosition;
    }

    /// <summary>A row shows opponent <paramref name="opponent"/>; one whose rank is below 1 is nobody's.</summary>
    private void Show(WorldRankOpponentListItem row, int rank, int opponent)
    {
        // At rank 3 with 3 rows above, the top row would be rank 0 and is hidden.
        row.Owner.Active = rank >= 1;
        // The unsigned remainder keeps the index in range even for a negative number, as a hidden
        // row is still filled in.
        var k = (int)((uint)opponent % (uint)pseudos.Length);
        row.nbText.Text = $"{rank}";
        row.descText.Text = pseudos[k];
        row.countryImage.Sprite = CountryImages[countryIndex[k] % CountryImages.Length];
    }
}

/// <summary>One opponent's row in the world rank.</summary>
internal sealed class WorldRankOpponentListItem : Component
{
    internal required CanvasGroup canvasGroup;
    internal required Label descText, nbText;
    internal required Image countryImage;
    /// <summary>
    /// Local positions at progress 0 and 1, written by the view before it moves the row.
    /// </summary>
    internal Vector3 startPosition, endPosition;
}
