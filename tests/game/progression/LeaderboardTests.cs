/*
 * Covers the leaderboard shown after a win, first on its screen and then as bare rules. The screen
 * tests switch it on by a flag, finish a level and compare the player's row, the stored rank and
 * the coins paid by each way out. The stored rank is that of the board's top row, and the player
 * stands four places below it. The rule tests need no scene: they build the settings and a screen
 * without its views, and read ranks and colours from the row data.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class LeaderboardTests
{
    private const string Flag = """{ "flags": { "dynamicLeaderboard": true } }""";

    [Fact]
    public void The_player_climbs_the_level_s_places_while_the_winnings_count_up_and_a_video_triples_them()
    {
        using var pilot = Stage.Launch(Flag).Finish().Until("Board");
        Assert.Equal(("#14504", "You"), PlayerRow);
        // One level climbs 72 places, from 14504 to 14432. The stored rank is four better than the
        // player's, 14428, and it is already final while the row still shows the old place.
        Assert.Equal(14428, Preferences.GetInt(DynamicLeaderboardController.CurrentRankKey));

        // Both are read before anything is paid, so the final sum can be set against them.
        var coins = Values.Coins.Value;
        var score = Values.ExtraScore.Value;
        Assert.True(score > 0);
        // The video offers twice the winnings on top of the plain ones, which makes the three
        // times paid below.
        pilot.Until("Multiply").Wait(4).Expect(Target.Text($"+{2 * score}")).Expect(Target.Text($"{score}"));
        Assert.Equal(("#14432", "You"), PlayerRow);

        pilot.Video(VideoEnd.Watch).Tap("Multiply").Until("Next").ExpectNo("Multiply").Expect(Target.Text($"{3 * score}"));
        pilot.Tap("Next").Until(Phase.Home);
        Assert.Equal(coins + 3 * score, Values.Coins.Value);
        Assert.Equal(1, Values.PlayerLevel.Value);
    }

    /// <summary>
    /// With no video to watch, Multiply leads to a Next that pays the plain winnings. In the second
    /// case the video setting plays no part, as NoThanks is tapped directly.
    /// </summary>
    [Theory]
    [InlineData(VideoEnd.None, "Next"), InlineData(VideoEnd.Watch, "NoThanks")]
    internal void Taking_the_winnings_by_a_green_button_pays_them_once_and_runs_none_of_the_usual_steps(VideoEnd video, string way)
    {
        using var pilot = Stage.Launch(Flag).Finish().Until("NoThanks");
        var (coins, score) = (Values.Coins.Value, Values.ExtraScore.Value);
        Assert.Equal(Skins.Raised(Theme.Green), ((KitButton)Scenes.FindNamed("NoThanks")!).Skin.Sprite);

        if (way == "Next")
            pilot.Video(video).Tap("Multiply").Until("Next");
        pilot.Tap(way).Wait(0.1f).ExpectNo("WinScreen");
        // The usual end screen's button must stay hidden, or its own steps could pay the winnings
        // again.
        Assert.False(EndScreenManager.Instance.mainContinueButton.Active);

        pilot.Until(Phase.Home);
        Assert.Equal(coins + score, Values.Coins.Value);
    }

    [Theory]
    [InlineData(Flag, "Board"), InlineData("{}", "Continue")]
    internal void Either_screen_tells_the_channel_of_the_win_once(string configuration, string screen)
    {
        using var pilot = Stage.Launch(configuration);
        pilot.Events();
        pilot.Finish().Until(screen).Wait(3);

        // Calls that carry a code are left out. Each of the two texts must then occur in exactly
        // one report, so a doubled report fails just like a missing one.
        var reports = pilot.Events().Bridge.FindAll(call => call.Code is null).ConvertAll(call => call.Text);
        Assert.Single(reports, report => report.Contains("winPanel"));
        // The quotation marks belong to the search, which keeps "winPanel" from matching here.
        Assert.Single(reports, report => report.Contains("\"win\""));
    }

    [Fact]
    public void Winnings_of_nothing_still_end_the_count_with_the_offer_written()
    {
        using var pilot = Stage.Launch(Flag).Finish().Until("Board");
        // Set once the board is up and before the count has finished: a count from zero to zero
        // must still reach its end and bring the buttons.
        Values.ExtraScore.MyValue = 0;
        pilot.Until("NoThanks").Expect(Target.Text("+0"));
    }

    [Fact]
    public void Near_the_top_the_climb_stops_with_the_top_row_at_the_first_rank()
    {
        using var pilot = Stage.Launch(Flag);
        // A full climb of 72 from 30 would go below the first rank, so the top row stops at 1 and
        // the player, four places lower, at 5.
        Preferences.SetInt(DynamicLeaderboardController.CurrentRankKey, 30);
        pilot.Finish().Until("NoThanks").Wait(2);

        Assert.Equal(("#5", "You"), PlayerRow);
        Assert.Equal(1, Preferences.GetInt(DynamicLeaderboardController.CurrentRankKey));
        Assert.Equal("#1", Scenes.Find<DynamicLeaderboardContentView>()!.items[0].rankText.Text);
    }

    [Fact]
    public void Off_the_usual_screen_shows_and_the_board_never_does()
    {
        using var pilot = Stage.Launch().Finish().Until("Continue");
        Assert.False(((Target)"Board").Shows);
        // Merely finishing a level must not store a rank while the flag is off.
        Assert.False(Preferences.Has(DynamicLeaderboardController.CurrentRankKey));
    }

    /// <summary>
    /// Looks the view up on every read, so a test can compare the row before and after the climb.
    /// </summary>
    private static (string Rank, string Name) PlayerRow =>
        (Scenes.Find<LeaderboardPlayerListItemView>()!.rankText.Text, Scenes.Find<LeaderboardPlayerListItemView>()!.playerText.Text);
}

/// <summary>The leaderboard's tables and colours, without a scene.</summary>
public sealed class LeaderboardRuleTests : EngineTest
{
    /// <summary>
    /// Default settings cover 200 levels, and 72 places for each make 14400 in all.
    /// </summary>
    [Fact]
    public void Generated_with_an_even_distribution_every_level_climbs_seventy_two_places()
    {
        var settings = new DynamicLeaderboardSettingsModel();
        settings.GenerateRanksPerLevel();
        Assert.Equal(200, settings.RankIncreasePerLevel.Length);
        Assert.All(settings.RankIncreasePerLevel, places => Assert.Equal(72, places));
    }

    /// <summary>
    /// The league is the rank divided by the league's size, in whole numbers, and the palette
    /// repeats: 14432 / 500 is 28, and 28 modulo 6 is colour 4. A size of zero gives the first
    /// colour instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(25, 10, 6, 2), InlineData(35, 10, 3, 0), InlineData(14432, 500, 6, 4), InlineData(7, 0, 6, 0)]
    public void A_row_takes_its_league_s_colour(int rank, int leagueCount, int colours, int expected)
    {
        var palette = Enumerable.Range(0, colours).Select(i => Color.Hsv(i / 10f, 0.5f, 0.8f)).ToList();
        var screen = Screen(new() { leagueCount = leagueCount, leagueColors = palette });
        // List items are indexed from startPosition, so the wanted rank is turned into an offset
        // first.
        var row = screen.GetListItem(rank - screen.startPosition);

        Assert.Equal(rank, row.Rank);
        Assert.Equal(palette[expected], row.NameBackgroundColor);
    }

    [Fact]
    public void Colours_shift_by_their_settings_in_value_and_saturation()
    {
        var league = Color.Hsv(0.6f, 0.5f, 0.6f);
        var screen = Screen(new()
        {
            leagueColors = [league],
            rankColorSaturationAdd = 0.2f,
            backgroundColorSaturationAdd = -0.3f,
        });
        var row = screen.GetListItem(0);

        // Despite its name, rankColorSaturationAdd raises the value, from 0.6 to 0.8, and leaves
        // the saturation at 0.5.
        Assert.Equal((0.6f, 0.5f, 0.8f), Rounded(row.RankBackgroundColor.ToHsv()));
        // The background setting does act on saturation: 0.5 less 0.3 is 0.2.
        Assert.Equal((0.6f, 0.2f, 0.6f), Rounded(row.BackgroundColor.ToHsv()));
    }

    /// <summary>
    /// Converting to a colour and back leaves small float errors, which exact tuple comparison
    /// would not forgive.
    /// </summary>
    private static (float, float, float) Rounded((float H, float S, float V) hsv) =>
        (MathF.Round(hsv.H, 3), MathF.Round(hsv.S, 3), MathF.Round(hsv.V, 3));

    /// <summary>
    /// Only the settings are real. The views are null, so a test may call only members that work
    /// from the settings, such as GetListItem.
    /// </summary>
    private static DynamicLeaderboardScreen Screen(DynamicLeaderboardSettingsModel settings) => new()
    {
        boardOverlay = null!,
        content = null!,
        playerListItem = null!,
        multiplierButton = null!,
        multiplierButtonView = null!,
        noThanksButtonView = null!,
        noThanksButton = null!,
        confettiParticles = null!,
        settings = settings,
    };
}
