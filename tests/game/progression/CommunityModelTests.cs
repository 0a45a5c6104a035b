/*
 * Checks the arithmetic and stored state under the community events: replayed scores, shares,
 * ranking, timers and the event queue. Each test gets its own launched game with an event already
 * running, then overwrites the live event row or the stored preferences and calls the handlers
 * directly. Score tests narrow the random ranges to a single possible value, so exact totals can
 * be expected. The queue tests move the clock instead and read back what the manager has stored.
 */
using Kerf.Content;

namespace Kerf.Tests;

/// <summary>The rules under the community events, on a running event.</summary>
public sealed class CommunityModelTests : IDisposable
{
    /// <summary>
    /// The wait lets the event start, so ActiveEventData is set before a test body reads it through
    /// Row.
    /// </summary>
    private readonly Pilot pilot =
        Stage.Launch("""{ "switches": { "CommunityEvents": true } }""").GiveLevel(1).Wait(1.5f);

    private static CommunityEventsManager Manager => CommunityEventsManager.Instance!;

    private static CommunityEventsPlayerHandler Players => Manager.playerHandler;

    private static CommunityEventsData Row => Manager.ActiveEventData!;

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// A step counts only once its interval has been passed: 30 seconds at 10 per step still gives
    /// 2, and 31 gives 3. Bounds of 5 and 6 leave 5 as the only step, so 25 seconds score 5 * 2 + 7
    /// = 17.
    /// </summary>
    [Theory]
    [InlineData(25, 2), InlineData(30, 2), InlineData(31, 3), InlineData(9, 0)]
    public void A_score_is_replayed_from_its_seed_one_step_per_whole_interval(int seconds, int steps)
    {
        (Row.secondsForIncrementFakePlayersProgress, Row.minScoreIncrement, Row.maxScoreIncrement) = (10, 5, 6);
        var info = new CommunityEventsPlayerInfo { name = "Kiwi", seed = 1234, extraScore = 7 };

        var score = Players.GetPlayerScoreGivenTime(info, TimeSpan.FromSeconds(seconds)).score;
        Assert.Equal(5 * steps + 7, score);
        // Asking again must not draw on from where the first call stopped; the seed restarts the
        // sequence.
        Assert.Equal(score, Players.GetPlayerScoreGivenTime(info, TimeSpan.FromSeconds(seconds)).score);
    }

    [Fact]
    public void Scores_stop_at_the_end_of_the_event_to_the_second()
    {
        Row.eventDuration = 10;
        (Row.secondsForIncrementFakePlayersProgress, Row.minScoreIncrement, Row.maxScoreIncrement) = (1, 1, 2);
        Players.playersList = [new() { name = "Kiwi", seed = 3 }];

        // Ten minutes are 600 one-second intervals, and the last has not been passed at the very
        // end, hence 599 single points.
        var atEnd = Players.GetPlayerScoreGivenTime(Players.playersList[0], TimeSpan.FromMinutes(10)).score;
        // Well past the end, the live update must still give the score of the final second.
        pilot.Clock.Set(pilot.Clock.GetUtcNow() + TimeSpan.FromMinutes(10.4));
        Players.UpdatePlayersDataScore();
        Assert.Equal(atEnd, Players.playerDataList[0].score);
        Assert.Equal(599, atEnd);
    }

    /// <summary>
    /// Ten cuts times three make 30, and ranks 2 to 4 gain 15 apiece, so the band receives 45 in
    /// total. With equal bounds nobody gains.
    /// </summary>
    [Theory]
    [InlineData(2, 4, new[] { 0, 15, 15, 15, 0 })]
    [InlineData(3, 3, new[] { 0, 0, 0, 0, 0 })]
    public void A_won_level_shares_its_cuts_among_a_band_of_ranks(int lo, int hi, int[] shares)
    {
        (Row.minScoreShare, Row.maxScoreShare, Row.minPlayerScoreMultiply, Row.maxPlayerScoreMultiply) = (lo, hi, 3, 3);
        Players.playersList = [.. Enumerable.Range(0, 5).Select(i => new CommunityEventsPlayerInfo { name = $"P{i}" })];
        // Both lists carry the same names in the same order, so a share worked out from a rank has
        // a matching entry in playersList to land on.
        Players.playerDataList =
            [.. Enumerable.Range(0, 5).Select(i => new CommunityEventsPlayerData { name = $"P{i}" })];
        Manager.playerProgressTemporary = 10;

        Players.EndGameScoreSharing();
        Assert.Equal(shares, Players.playersList.Select(info => info.extraScore));
    }

    /// <summary>
    /// The sort has to be stable, since A and C tie at 5, and the player's own 5 goes after both.
    /// </summary>
    [Fact]
    public void Equal_scores_keep_their_order_and_the_player_ranks_below_them()
    {
        Players.playerDataList =
            [new() { name = "A", score = 5 }, new() { name = "B", score = 9 }, new() { name = "C", score = 5 }];
        Preferences.SetInt("CEvent_UserScore", 5);

        Assert.Equal("B A C YOU", string.Join(' ', Players.GetUserIncludedDataList().Select(row => row.name)));
        // Ranking must leave the handler's own list in its old order.
        Assert.Equal("A B C", string.Join(' ', Players.playerDataList.Select(row => row.name)));
    }

    /// <summary>
    /// The last two digits decide first: 11, 12, 13 and 111 take "th", while 102 ends in 02 and
    /// takes "nd".
    /// </summary>
    [Theory]
    [InlineData(1, "1st"), InlineData(2, "2nd"), InlineData(3, "3rd"), InlineData(4, "4th"), InlineData(11, "11th")]
    [InlineData(12, "12th"), InlineData(13, "13th"), InlineData(21, "21st"), InlineData(22, "22nd")]
    [InlineData(23, "23rd"), InlineData(111, "111th"), InlineData(102, "102nd")]
    public void Ranks_read_with_their_ordinals(int rank, string text) =>
        Assert.Equal(text, CommunityEventsEndScreenHandler.Ordinal(rank));

    [Fact]
    public void A_timer_is_stored_in_a_fixed_culture_and_a_text_that_does_not_read_has_ended()
    {
        var timer = new CommunityEventsTimer();
        // The text is a start, day before month, then "@" and a duration: 14:07:09 plus two hours
        // finishes at 16:07:09.
        timer.Load("05/03/2024 14:07:09@02:00:00");
        Assert.Equal(new DateTime(2024, 3, 5, 16, 7, 9), timer.FinishDate);
        Assert.Equal("05/03/2024 14:07:09@02:00:00", timer.GetSaveData());

        // In turn: nothing at all, no duration, an unreadable date and an unreadable duration.
        foreach (var text in new[] { "", "05/03/2024 14:07:09", "yesterday@02:00:00", "05/03/2024 14:07:09@soon" })
        {
            timer.Load(text);
            Assert.False(timer.IsActive);
        }
    }

    [Fact]
    public void The_time_left_hides_whole_days()
    {
        // The extra half second keeps the display at 09 while a little time passes. The whole day
        // is dropped, and the colons come with the returned texts.
        Manager.EventTimer.Active(new TimeSpan(1, 2, 5, 9, 500));
        Manager.CalculateTimer(out var hours, out var minutes, out var seconds);
        Assert.Equal("02:05:09", hours + minutes + seconds);
    }

    [Fact]
    public void The_first_queue_starts_with_the_introduction_which_later_goes_to_the_back()
    {
        Assert.Equal(("0-1-2", 0), (Preferences.GetString("CEvent_Que"), Manager.ActiveEventID));

        // The player never joined, so there is nothing to claim. The figures fit a two-hour event
        // and a four-hour rest: three hours in, just under three remain. Five hours more pass the
        // end of that rest.
        pilot.Later(TimeSpan.FromHours(3)).ExpectNo("ClaimCommunity").Expect(Target.Text("02:59"));
        pilot.Later(TimeSpan.FromHours(5)).Wait(1);
        Assert.Equal(("1-2-0", 1), (Preferences.GetString("CEvent_Que"), Manager.ActiveEventID));
        Assert.True(Manager.EventTimer.IsActive);
    }

    [Theory]
    [InlineData("CEvent_Que", "one-two")]
    [InlineData("CEvent_ActiveID", 9)]
    public void An_unreadable_queue_or_an_unknown_event_starts_anew(string key, object stored)
    {
        // The boxed value's type picks the setter, as the queue is stored as text and the active
        // event as a number.
        if (stored is int id)
            Preferences.SetInt(key, id);
        else
            Preferences.SetString(key, (string)stored);

        pilot.Later(TimeSpan.FromHours(8));
        Assert.NotNull(Manager.ActiveEventData);
        Assert.True(Manager.EventTimer.IsActive);
        Assert.Matches("^[0-9]+(-[0-9]+)*$", Preferences.GetString("CEvent_Que"));
    }

    [Fact]
    public void The_stored_players_are_one_list_of_names_countries_seeds_and_extra_scores()
    {
        var stored = Preferences.GetString("CEvent_Players");
        Assert.StartsWith("{\"list\":[{\"name\":\"", stored);
        Assert.Matches("\"countryCode\":\"[A-Z]{2}\",\"seed\":[0-9]+,\"extraScore\":[0-9]+}", stored);
        Assert.Equal(12, Players.GetSavedEventsPlayerInfos().Count);

        // Broken text must come back as an empty list, not as an exception.
        Preferences.SetString("CEvent_Players", "{broken");
        Assert.Empty(Players.GetSavedEventsPlayerInfos());
    }
}
