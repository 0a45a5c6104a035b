/*
 * Shows the running event's ranking and keeps it moving while the list is open. Setup creates the
 * rows, which are then refilled in place from the player handler's sorted list, with the player's
 * own entry included. A routine started by PrepareVisual repeats the refill, recomputes the
 * invented scores between refills, and ends when the target is reached or the event has no data.
 * The pinned row is filled apart from the others, because the player may rank below the last
 * created row. Refills and scrolling both decide whether it shows.
 */
namespace Kerf.Game;

/// <summary>
/// The event's ranking: a scrolled list of the top rows, and the player's own row pinned beneath it while the
/// player is not in view.
/// </summary>
internal sealed class CommunityEventsLeaderboardManager : Component
{
    private const float PinnedRowHides = 0.21f;

    internal required UiObject leaderboardContentParent;
    internal required Template leaderboardPlayerItem;
    internal required ScrollView scrollRect;
    internal required UiObject scrollTransform, scrollRectViewport, scrollContentRect;
    internal UiObject? scrollbar;
    internal required CommunityEventsLeaderboardItemController userItemController;

    private readonly List<CommunityEventsLeaderboardItemController> _leaderboardItemControllers = [];
    private Routine? _refresh;

    private static CommunityEventsManager Manager => CommunityEventsManager.Instance!;

    private static CommunityEventsPlayerHandler Players => Manager.playerHandler;

    public void SetupLeaderBoard()
    {
        PrepareUser();
        SetupLeaderBoardItems();
        UpdateLeaderboardFields();
    }

    /// <summary>The rows of an earlier event go first.</summary>
    public void SetupLeaderBoardItems()
    {
        foreach (var old in _leaderboardItemControllers)
            old.Owner.DestroyNow();

        _leaderboardItemControllers.Clear();
        // Needs a running event, because the number of rows is read from its data.
        for (var i = 0; i < Manager.ActiveEventData!.numberOfTopFakePlayers; i++)
        {
            var row = leaderboardPlayerItem.Instantiate(leaderboardContentParent);
            row.Active = true;
            _leaderboardItemControllers.Add(row.Require<CommunityEventsLeaderboardItemController>());
        }
    }

    public void UpdateLeaderboardFields()
    {
        var ranking = Players.GetUserIncludedDataList();
        if (ranking.Count == 0)
        {
            Log.Error("Can't Update Leaderboard because player list count is 0");
            return;
        }

        // The shorter list sets the end: with 20 rows and 12 ranked entries, rows 13 to 20 keep
        // what they held.
        for (var i = 0; i < _leaderboardItemControllers.Count && i < ranking.Count; i++)
            _leaderboardItemControllers[i].Setup(ranking[i], i + 1, IsPlayer(ranking[i]));

        // The loop above has just written the names into the rows, so searching them tells whether
        // the player made the top.
        if (_leaderboardItemControllers.Count > 0)
            userItemController.Owner.Active = PlayerRow() is null;
    }

    public void PrepareUser() => CountryCodeProvider.Get(code =>
    {
        // Checked inside the callback, so it judges the event as it stands when the country code
        // arrives.
        if (Manager.ActiveEventData is null)
            return;

        var profile = PlayerProfileGenerator.GetProfile(CommunityEventsPlayerHandler.PlayerName, code);
        var user = new CommunityEventsPlayerData
        {
            name = profile.Name,
            countryData = profile.Country,
            score = CommunityEventsManager.UserScore,
        };
        // The player is appended last and the sort keeps ties in order, so a player on 30 among
        // 50, 30 and 30 gets rank 4. IndexOf counts from 0, hence the added 1.
        var ranking = CommunityEventsPlayerHandler.BubbleSortEvent([.. Players.playerDataList, user]);
        userItemController.Setup(user, ranking.IndexOf(user) + 1, isUser: true);
    });

    public void PrepareVisual()
    {
        // Position 1 is the top of the list and 0 the bottom.
        scrollRect.NormalizedPosition = 1;
        // Reopening the list while the routine runs must not start a second one, which would
        // refill and step the scores twice.
        if (_refresh is not { IsRunning: true })
            _refresh = StartRoutine(UpdateProgress());
    }

    /// <summary>The list stays as it is while hidden.</summary>
    public void Hide() { }

    /// <summary>A second after each step of the invented players, until the community reaches its target.</summary>
    public IEnumerator<Wait> UpdateProgress()
    {
        var complete = false;
        while (!complete && Manager.ActiveEventData is { } row)
        {
            UpdateLeaderboardFields();
            PrepareUser();
            Manager.mainScreenHandler.UpdateProgressBar();
            complete = Manager.TotalProgress >= row.targetScore;
            if (complete)
                break;

            yield return Wait.Until(CanLeaderboardUpdate);
            // A step counts only once more than its seconds have passed, so with an interval of 5
            // the first shows at second 6, not 5. The wait also moves off the multiple that
            // CanLeaderboardUpdate just matched.
            yield return Wait.Seconds(1);
            // The event may have gone during the waits, and the score update reads its data
            // unchecked.
            if (Manager.ActiveEventData is null)
                break;

            Players.UpdatePlayersDataScore();
        }

        _refresh = null;
    }

    public bool CanLeaderboardUpdate()
    {
        var seconds = (long)Manager.EventTimer.PassedTime.TotalSeconds;
        // True during any second that is a multiple of the interval: with 30, at 60 but not at 61.
        // An interval of 0 is kept away from the modulo and matches the first second alone.
        var interval = Manager.ActiveEventData?.secondsForIncrementFakePlayersProgress ?? 0;
        return interval == 0 ? seconds == 0 : seconds % interval == 0;
    }

    /// <summary>The pinned row gives way while the player's own row is in view.</summary>
    public void OnScrollLeaderBoard()
    {
        if (_leaderboardItemControllers.Count == 0 || PlayerRow() is not { } row)
            return;

        // Both values lie in 0 to 1, so their distance is a share of the scroll range: a row
        // centred at 0.8 hides the pinned row while the list stands between about 0.59 and 1.
        var (at, now) = (GetItemNormalizedPos((UiObject)row.Owner).Y, Math.Clamp(scrollRect.NormalizedPosition, 0, 1));
        userItemController.Owner.Active = MathF.Abs(now - at) >= PinnedRowHides;
    }

    /// <summary>The scroll position at which this row is centred in the view.</summary>
    public Vector2 GetItemNormalizedPos(UiObject rect)
    {
        var (view, content) = (scrollRectViewport.Size, scrollContentRect.Size);
        // Screen pixels are divided into the units that Size uses; a row below the view's centre
        // gives a negative Y.
        var offset = (GetWidgetWorldPoint(rect) - GetWidgetWorldPoint(scrollRectViewport)) / Canvas.PixelsPerUnit;
        // With a view of 400, content of 1400 and a row 200 below the centre, moved is 200 / 1000
        // = 0.2, so position 1 becomes 0.8. Content that fits the view has no scroll range to
        // divide by.
        var moved = content.Y > view.Y ? -offset.Y / (content.Y - view.Y) : 0;
        return new(0, Math.Clamp(scrollRect.NormalizedPosition - moved, 0, 1));
    }

    /// <summary>The rectangle's centre on the screen.</summary>
    public Vector2 GetWidgetWorldPoint(UiObject rect) => rect.ScreenRect.Center with { Y = -rect.ScreenRect.Center.Y };

    /// <summary>
    /// Undoes the Y flip of GetWidgetWorldPoint before asking the rectangle for its local point.
    /// </summary>
    public Vector2 GetWorldPointInWidget(UiObject rect, Vector2 worldPoint) =>
        rect.FromScreen(worldPoint with { Y = -worldPoint.Y });

    private static bool IsPlayer(CommunityEventsPlayerData row) => row.name == CommunityEventsPlayerHandler.PlayerName;

    /// <summary>
    /// Searches the names the rows show, so it gives the player's row only after
    /// UpdateLeaderboardFields has filled them.
    /// </summary>
    private CommunityEventsLeaderboardItemController? PlayerRow() =>
        _leaderboardItemControllers.Find(row => row.ShownName == CommunityEventsPlayerHandler.PlayerName);
}
