/*
 * Plays the community events through the real screens: joining, cuts flying into the bar, the
 * result popup, the rest between events and the leaderboard. Most tests start from Joined, which
 * passes the first level and joins the running event, then finish a level or move the clock. They
 * check the visible labels together with the stored preferences, because a reward must be both
 * shown and saved. Relaunching afterwards shows whether a payment or a claimed result survives.
 * Small helpers at the end read labels, save entries and owned prizes.
 */
using System.Globalization;
using System.Text.Json;
using Kerf.Content;

namespace Kerf.Tests;

/// <summary>The community events, played through their screens.</summary>
public class CommunityTests
{
    private const string On = """{ "switches": { "CommunityEvents": true } }""";

    private static CommunityEventsManager Manager => CommunityEventsManager.Instance!;

    [Fact]
    public void A_joined_player_sees_the_level_cuts_fly_into_the_bar_one_by_one_and_keeps_them()
    {
        using var pilot = TwentyCuts(Joined()).Finish().Until("CommunityPanel");
        // Both labels are read as soon as the panel appears, before the cuts start to fly, so they
        // give the starting values for the comparison below.
        var (cuts, start) = (Label("Cuts", "Count"), Number(Label("CommunityPanel/Community", "Reached")));
        Assert.Equal("20", cuts);

        pilot.Until(() => Label("Cuts", "Count") == "0", "every cut to fly", 10).Until("ContinueCommunity").Wait(1);
        Assert.Equal(start + 20, Number(Label("CommunityPanel/Community", "Reached")));
        Assert.Equal(20, Preferences.GetInt("CEvent_UserScore"));
        // The flying cuts may turn the bar's icon, and it must be upright again once they have
        // landed.
        Assert.Equal(Quaternion.Identity, Scenes.FindNamed("CommunityPanel/Community")!.LocalRotation);
        Assert.Matches("^You're [0-9]+(st|nd|rd|th) in the event$", Label("CommunityPanel", "Rank"));

        pilot.Tap("ContinueCommunity").Until(Phase.Home);
        // Leaving the panel must not add the same 20 cuts a second time.
        Assert.Equal(20, Preferences.GetInt("CEvent_UserScore"));
    }

    [Fact]
    public void An_event_that_ended_away_offers_double_for_a_video_then_rests_four_hours_in_grey()
    {
        using var pilot = TwentyCuts(Joined()).Finish().Until("ContinueCommunity").Wait(3);
        pilot.Tap("ContinueCommunity").Until(Phase.Home);
        // Read after the return home, so the level's own winnings are already in and only the
        // event's reward can change the sum.
        var coins = pilot.State.Coins;

        pilot.Later(TimeSpan.FromHours(3)).Until(Target.Text("GET X2")).Until(Target.Text("CLAIM"));
        pilot.Tap("ClaimCommunity").Wait(4).UntilNo("ClaimCommunity");
        // The lost event's 300 is doubled to 600, and the stored flag marks the reward as taken.
        Assert.Equal((coins + 2 * 300, 1), (pilot.State.Coins, Preferences.GetInt("CEvent_PlayerGotReward")));

        // The four hours count from the claim, not from the end of the event: three hours have
        // gone by, yet nearly four are left.
        pilot.Expect(Target.Text("03:59"));
        var badge = (KitButton)Scenes.FindNamed("OpenCommunity")!;
        Assert.Equal((false, Theme.Slate), (badge.Button.Interactable, badge.Skin.Color));

        // The relaunch reads the saved state, so a claim that was not stored would open the result
        // again here.
        pilot.Relaunch().Wait(2).ExpectNo("ClaimCommunity");
        Assert.Equal(coins + 2 * 300, pilot.State.Coins);
    }

    /// <summary>
    /// Missing the target pays 300; reaching it pays 1500 and one rare knife.
    /// </summary>
    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 1500)]
    public void Taking_the_coins_by_the_green_button_pays_once_however_often_it_is_tapped(bool reached, int paid)
    {
        using var pilot = Joined();
        // The score is written straight into the preferences, high enough to pass the target
        // without playing for it.
        if (reached)
            Preferences.SetInt("CEvent_UserScore", 10_000);

        pilot.Later(TimeSpan.FromHours(3)).Until(Target.Text("CLAIM")).Wait(3);
        // These are taken before the tap, to be compared afterwards. The save entry is kept as raw
        // text, so a difference means that a new unlock was written.
        var (coins, knives, owned) = (pilot.State.Coins, OwnedPrizes(), SavedEntry("UnlockedItems"));
        var wayOn = (KitButton)Scenes.FindNamed(reached ? "CommunityWonDecline" : "CommunityLostDecline")!;
        Assert.Equal(Skins.Raised(Theme.Green), wayOn.Skin.Sprite);
        // The second tap of the pair arrives while the first is still being handled and must not
        // pay again.
        pilot.DoubleTap(wayOn.Name).Wait(2);
        Assert.Equal(reached, SavedEntry("UnlockedItems") != owned);

        Assert.Equal(coins + paid, pilot.State.Coins);
        Assert.Equal(knives + (reached ? 1 : 0), OwnedPrizes());
        // The new sum has to be in the save record already, before the relaunch relies on it.
        Assert.Contains($":{coins + paid}", Preferences.GetString("JsonData"));
        pilot.UntilNo("ClaimCommunity").Relaunch().Wait(2).ExpectNo("ClaimCommunity");
        Assert.Equal(coins + paid, pilot.State.Coins);
    }

    [Fact]
    public void An_event_that_ends_on_the_home_screen_is_judged_on_fresh_scores_and_opens_its_result_once()
    {
        using var pilot = Joined();
        Preferences.SetInt("CEvent_UserScore", 3000);
        // Only the clock moves, by two hours and seven seconds, with the home screen left open;
        // the tests of an event that ended away use Later instead.
        pilot.Clock.Set(pilot.Clock.GetUtcNow() + new TimeSpan(2, 0, 7));

        // At its start the invented players had almost nothing; by the end they have passed the target.
        pilot.Until("ClaimCommunity", 5).Expect("CommunityWon").ExpectNo("CommunityLost");
        // More than one check may notice the end, but just one result may open.
        Assert.Single(Scenes.FindAllNamed("CommunityWon"));
        pilot.Wait(3).Tap("CommunityWonDecline").Wait(2).ExpectNo("ClaimCommunity");
    }

    [Fact]
    public void Without_a_pause_the_next_event_starts_at_once_with_a_fresh_board()
    {
        // The remote configuration sets the cooldown to zero minutes, so closing the result leads
        // directly into the next event.
        using var pilot = Stage.Launch("""
            { "switches": { "CommunityEvents": true },
              "remote": { "CommunityEventsConfig": [{ "CooldownMinute": 0 }] } }
            """).GiveLevel(1).Wait(1.5f).Tap("JoinCommunity").Until("CommunityEvent").Wait(1).Tap("Close");
        pilot.Later(TimeSpan.FromHours(3)).Until(Target.Text("CLAIM")).Wait(3).Tap("CommunityLostDecline").Wait(2);

        Assert.Equal((1, "1-2-0"), (Manager.ActiveEventID, Preferences.GetString("CEvent_Que")));
        Assert.True(Manager.EventTimer.IsActive);
        // Hidden rows are counted too: rows left over from the previous event would push the
        // number above ten.
        Assert.Equal(10, Scenes.FindAll<CommunityEventsLeaderboardItemController>(includeInactive: true)
            .Count(row => row.Owner.Name == "Player(Clone)"));
        // Joining does not carry over; the new event offers it again.
        pilot.Tap("OpenCommunity").Until("CommunityEvent").Expect("JoinEvent");
    }

    [Fact]
    public void Cuts_count_only_for_a_joined_player_who_wins()
    {
        // Close leaves the welcome without joining, so the win that follows must add nothing to
        // the score.
        using var pilot = Stage.Launch(On).GiveLevel(1).Wait(1.5f).Tap("Close").Wait(0.5f);
        pilot.Finish().Until(Phase.Won).Wait(3);
        Assert.Equal(0, Preferences.GetInt("CEvent_UserScore"));
        pilot.ExpectNo("CommunityPanel");
    }

    [Fact]
    public void Switched_off_it_shows_nothing_and_counts_nothing_yet_cuts_still_find_it()
    {
        using var pilot = Stage.Launch().GiveLevel(3).Wait(1.5f).ExpectNo("OpenCommunity").ExpectNo("CommunityWelcome");
        // The manager exists even with the switch off, so code that reports cuts can reach it
        // without a check of its own.
        Assert.NotNull(CommunityEventsManager.Instance);

        pilot.Finish().Until("Continue").Wait(1).ExpectNo("ContinueCommunity").Tap("Continue").Until(Phase.Home);
        Assert.False(Preferences.Has("CEvent_Start"));
        Assert.Equal(0, Preferences.GetInt("CEvent_UserScore"));
    }

    [Fact]
    public void With_the_first_event_joined_for_the_player_the_event_popup_opens_instead_of_the_welcome()
    {
        // This switch alone is enough to run the events, and it stores the player as joined
        // without a tap.
        using var pilot = Stage.Launch("""{ "switches": { "CommunityEventsV1_1": true } }""").GiveLevel(1).Wait(1.5f);
        pilot.Expect("CommunityEvent").ExpectNo("CommunityWelcome").ExpectNo("JoinEvent");
        Assert.Equal(1, Preferences.GetInt("CEvent_PlayerJoined"));
    }

    [Fact]
    public void With_an_avatar_the_first_event_waits_for_its_screen_to_close()
    {
        using var pilot = Stage.Launch("""{ "switches": { "CommunityEvents": true, "AvatarV1": true } }""")
            .GiveLevel(1).Wait(1.5f).ExpectNo("CommunityWelcome").ExpectNo("OpenCommunity");
        // No start has been stored, so the event's time does not run while the avatar's screen is
        // still due.
        Assert.False(Preferences.Has("CEvent_Start"));

        // The avatar's screen calls this as it closes.
        Manager.OnExitAvatarScreen();
        pilot.Wait(1).Expect("CommunityWelcome");
        Assert.Equal("0-1-2", Preferences.GetString("CEvent_Que"));
    }

    [Fact]
    public void With_the_pet_the_first_event_begins_once_its_screen_has_been_closed_by_a_tap()
    {
        // Unlike the test before, nothing calls OnExitAvatarScreen by hand; the stored queue shows
        // that ordinary play gets past the screen holding the event back.
        using var pilot = Stage.Launch("""{ "switches": { "CommunityEvents": true, "AvatarV1": true } }""");
        pilot.Play(2);

        Assert.Equal(("0-1-2", 1), (Preferences.GetString("CEvent_Que"), Preferences.GetInt("CEvent_PlayerJoined")));
        Assert.True(Preferences.GetInt("CEvent_UserScore") > 0);
    }

    [Fact]
    public void Offline_the_player_is_you_from_the_United_States_among_different_opponents()
    {
        using var pilot = Stage.Launch(On);
        // The connection goes before the event begins, so the player's country cannot come from a
        // lookup and the default has to serve.
        pilot.IsOnline = false;
        pilot.GiveLevel(1).Wait(1.5f).Tap("JoinCommunity").Wait(1);
        pilot.Expect("CommunityEvent").Expect(Target.Text("YOU"));

        // Rows that are hidden or carry no name are left out, since the search returns row objects
        // whether or not they are filled in.
        var rows = Scenes.FindAll<CommunityEventsLeaderboardItemController>()
            .Where(row => row.Owner.ActiveInScene && row.ShownName != "").ToList();
        var you = Assert.Single(rows, row => row.ShownName == "YOU");
        Assert.Same(Countries.Storage.GetCountryData("US")!.Flag, you.flagImage.Sprite);

        var others = rows.Where(row => row.ShownName != "YOU").ToList();
        Assert.Equal(10, others.Count);
        Assert.Equal(others.Count, others.Select(row => row.ShownName).Distinct().Count());
        Assert.All(others, row => Assert.NotNull(row.flagImage.Sprite));
        // Countries are drawn at random and may repeat, so the test asks for some variety and not
        // for ten different flags.
        Assert.True(others.Select(row => row.flagImage.Sprite).Distinct().Count() > 3);
    }

    [Fact]
    public void The_pinned_row_shows_only_while_the_player_is_outside_the_top_rows()
    {
        using var pilot = Joined().Tap("OpenCommunity").Until("CommunityEvent").Wait(1);
        // Twelve invented players stand above a player without points, which makes rank 13,
        // outside the ten rows at the top.
        Assert.Equal("13", Label("CommunityEvent/Card/Body/You", "Rank"));

        Preferences.SetInt("CEvent_UserScore", 100);
        // The score was changed behind the screen's back, so the rows have to be refilled by hand.
        Manager.mainScreenHandler.UpdateLeaderboardFields();
        pilot.Wait(0.5f).ExpectNo("CommunityEvent/Card/Body/You");
        var first =
            Scenes.FindAll<CommunityEventsLeaderboardItemController>().First(row => row.playerOrder.Text == "1");
        Assert.Equal(("YOU", RowColor(2)), (first.ShownName, first.backgroundImage.Color));
    }

    /// <summary>
    /// The palette is read from whichever row is found first; index 2 is the colour expected for
    /// the player's own row.
    /// </summary>
    private static Color RowColor(int index) =>
        Scenes.FindAll<CommunityEventsLeaderboardItemController>().First().colors[index];

    /// <summary>What the save record holds now for one entry.</summary>
    private static string? SavedEntry(string name) => JsonSerializer
        .Deserialize<DataRaw>(Preferences.GetString("JsonData"), SaveDataHolder.Format)!.saveDataHolders!
        .First(entry => entry?.name == name)!.jsondata;

    /// <summary>
    /// Counts the rare knives that the scene's RewardHandler reports as given, so a scene with that
    /// handler must be loaded.
    /// </summary>
    private static int OwnedPrizes() =>
        RewardsContent.RareKnives.Rewards.Count(reward => Scenes.Find<RewardHandler>()!.IsRewardedWith(
            RewardsContent.RareKnives, reward));

    /// <summary>
    /// Accepts grouped figures such as "1,234" whatever the machine's culture.
    /// </summary>
    private static int Number(string text) =>
        int.Parse(text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    /// <summary>
    /// The name is matched against the label's owner, below the object found by name or path. A
    /// missing object or label throws, which fails the test.
    /// </summary>
    private static string Label(string within, string name) =>
        Scenes.FindNamed(within)!.GetAllInChildren<Label>().First(label => label.Owner.Name == name).Text;

    /// <summary>Past the first level, in the event, on the home screen of the second.</summary>
    private static Pilot Joined() =>
        Stage.Launch(On).GiveLevel(1).Wait(1.5f).Tap("JoinCommunity").Until("CommunityEvent").Wait(1).Tap("Close")
            .Wait(0.5f);

    /// <summary>A level of two stacks of ten, which the knife falls through by taps.</summary>
    internal static Pilot TwentyCuts(Pilot pilot) => pilot.Staging(24, chunk => chunk.Flat()
        .Stack(MissionSliceTargetType.SquarePlank, 10, 6).Stack(MissionSliceTargetType.SquarePlank, 10, 14));
}
