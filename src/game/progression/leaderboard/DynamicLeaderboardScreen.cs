/*
 * Builds each row from its rank and runs the climb as a chain of promises. Show must come first:
 * it stores the ranks and duration, and resets the list, overlay and buttons that Play then
 * animates. During the climb the list reports the places passed to OnPlayerRankMoved, which
 * redraws the player's row. The end of the multiplier button's animation sets the timer that
 * OnUpdate watches to bring in the no-thanks button.
 */
namespace Quorvan.Optimisation.DynamicLeaderboard;

/// <summary>
/// The board on the win screen: the player's row lifts out, the ranks above scroll by as the player climbs past
/// them, and the row drops back in where the board makes room. The offers come in after.
/// </summary>
internal sealed class DynamicLeaderboardScreen : UiComponent
{
    private const int Opponents = 100;
    private const float LiftDelay = 0.3f, DropDelay = 0.25f;
    private const string PlayerName = "You";

    internal required FadeAnimationView boardOverlay;
    internal required DynamicLeaderboardContentView content;
    internal required LeaderboardPlayerListItemView playerListItem;
    internal required RvButton multiplierButton;
    internal required AbstractAnimationView multiplierButtonView, noThanksButtonView;
    internal required Button noThanksButton;
    internal required SceneObject confettiParticles;
    internal required DynamicLeaderboardSettingsModel settings;
    internal int startPosition = 14500;
    internal int playerRanksMoved;
    internal List<PlayerProfile> playerProfiles = [];
    /// <summary>
    /// The time at which the no-thanks button is due, or null when none is pending.
    /// </summary>
    internal float? showNoThanksTimer;
    internal int ranks;
    internal float duration;

    private readonly CachedComponentModel<AnimationSequenceController> animationSequenceController = new();

    public event Action? MultiplierClick, Finish;

    public RvButton MultiplierButton => multiplierButton;

    public void Show(bool show, int currentRank, int ranks, float duration)
    {
        (this.ranks, this.duration) = (ranks, duration);
        var sequence = animationSequenceController.Initialize(this, addIfNotFound: true)!;
        if (!show)
        {
            Owner.Active = false;
            return;
        }

        // The profiles are generated once and kept, so a rank shows the same opponent in later
        // showings.
        if (playerProfiles.Count == 0)
            playerProfiles = PlayerProfileGenerator.GetRandomProfiles(Opponents);

        (startPosition, playerRanksMoved) = (currentRank, 0);
        // GetListItem adds startPosition to an index, so it has to be set before any row is drawn.
        UpdatePlayerListItem();
        content.ListItemModelCallback = GetListItem;
        content.ResetToDefault();

        Owner.Active = true;
        boardOverlay.Rewind(activateObject: true);
        multiplierButtonView.Rewind();
        noThanksButtonView.Rewind();
        sequence.Play();
    }

    public Promise Play() => PromiseTools.Duration(LiftDelay, scaledTime: true)
        .Then(playerListItem.PlayComeOutOfBoard)
        .Then(() => boardOverlay.Play())
        .Then(() => StartRoutine(ShowButtonsAfterDelay()))
        .Then(() => content.MoveUpPlaces(ranks, duration, OnPlayerRankMoved))
        .Then(() =>
        {
            // The sum of the reported steps is replaced by the exact total, so the row ends on the
            // right rank however the steps came in.
            playerRanksMoved = ranks;
            UpdatePlayerListItem();
        })
        .Duration(DropDelay, scaledTime: true)
        .Then(() =>
        {
            // Switching off first makes an object left active by an earlier climb activate afresh.
            confettiParticles.Active = false;
            confettiParticles.Active = true;
            playerListItem.PlayInsertIntoBoard();
            boardOverlay.Play(deactivateOnFinish: true, forward: false);
            // The drop and the overlay's fade are started without being waited for; the chain ends
            // with this move of the list.
            return content.MakeRoomForPlayerPosition(playerListItem.Owner.Position);
        });

    public void HideButtons()
    {
        // Clearing a pending timer keeps OnUpdate from bringing the no-thanks button back after it
        // is hidden.
        showNoThanksTimer = null;
        multiplierButtonView.Rewind();
        noThanksButtonView.Rewind();
    }

    public void SetRvButtonText(string text) => multiplierButton.Text = text;

    internal LeaderboardListItemModel GetListItem(int index)
    {
        var rank = index + startPosition;
        // Opponents repeat by remainder: with 100 profiles, rank 14500 uses index 0 and rank 14499
        // index 99. A negative rank could give a negative remainder, so it takes the last profile.
        var profile = playerProfiles.Count == 0 ? null
            : rank < 0 ? playerProfiles[^1] : playerProfiles[rank % playerProfiles.Count];
        var (hue, saturation, value) = League(rank).ToHsv();
        return new()
        {
            Rank = rank,
            Name = profile?.Name ?? "",
            Flag = profile?.Country?.Flag,
            NameBackgroundColor = League(rank),
            RankBackgroundColor = Hsv(hue, saturation, value + settings.RankColorSaturationAdd),
            BackgroundColor = Hsv(hue, saturation + settings.BackgroundColorSaturationAdd, value),
        };
    }

    protected override void OnStart()
    {
        multiplierButton.Button.Clicked += () => MultiplierClick?.Invoke();
        noThanksButton.Clicked += () => Finish?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (showNoThanksTimer is not { } due || Time.Now < due)
            return;

        // Cleared before playing, so that the animation starts once and not again on every later
        // frame.
        showNoThanksTimer = null;
        noThanksButtonView.Play();
    }

    private static Color Hsv(float hue, float saturation, float value) =>
        Color.Hsv(hue, Maths.Clamp01(saturation), Maths.Clamp01(value));

    private Color League(int rank)
    {
        var colors = settings.LeagueColors;
        if (colors.Count == 0)
            return Color.White;

        // LeagueCount is the number of ranks in one league: at 500, rank 1499 falls in league 2
        // and rank 1500 in league 3.
        var league = settings.LeagueCount == 0 ? 0 : rank / settings.LeagueCount;
        // The second remainder keeps the index in range for negative leagues: -1 with 4 colours
        // gives (-1 + 4) % 4 = 3.
        return colors[(league % colors.Count + colors.Count) % colors.Count];
    }

    private void UpdatePlayerListItem()
    {
        // The player sits in the middle row. With 11 items that is index 5, so a startPosition of
        // 14500 shows as 14505, and as 14502 after 3 places.
        var model = GetListItem((content.ItemCount - 1) / 2 - playerRanksMoved);
        var you = PlayerProfileGenerator.GetProfile(PlayerName, DynamicLeaderboardController.Instance?.LocalCountryCode ?? "");
        var (hue, saturation, value) = League(model.Rank).ToHsv();
        // The same amount is added to saturation and brightness, for the rank and name panels; the
        // row's background keeps the colour that GetListItem gave it.
        var own = Hsv(hue, saturation + settings.PlayerColorSaturationAdd, value + settings.PlayerColorSaturationAdd);
        (model.Name, model.Flag, model.RankBackgroundColor, model.NameBackgroundColor) =
            (LocalizationManager.Translate(you.Name), you.Country?.Flag, own, own);
        playerListItem.UpdateView(model);
    }

    private void OnPlayerRankMoved(int places)
    {
        playerRanksMoved += places;
        HapticController.Instance?.DoHapticLight();
        UpdatePlayerListItem();
    }

    private IEnumerator<Wait> ShowButtonsAfterDelay()
    {
        yield return Wait.Seconds(settings.ShowMultiplierDelay);
        // The no-thanks delay counts from the end of this animation, so it comes on top of
        // ShowMultiplierDelay.
        multiplierButtonView.Play().Then(() => showNoThanksTimer = Time.Now + settings.ShowNoThanksDelay);
    }
}
