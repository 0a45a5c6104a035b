/*
 * Checks the portal to a coin level far below the main one, and the offer of that level as a bonus
 * at the finish. The tests launch a configuration, go to a level with GiveLevel, which counts from
 * zero, and call TryShowOffer or the path manager directly instead of playing to the finish.
 * Whether an offer is due is kept in the preferences and outlives a relaunch, so the order of the
 * calls within a test matters. Positions tell where the knife is: the coin level lies about a
 * thousand units down.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class AlternatePathTests
{
    private const string Offer = """{ "flags": { "bonusLevelOffer": true } }""";
    private const string PathOnly = """{ "remote": { "AlternatePathConfig": [ { "Enabled": true } ] } }""";
    private const string WithBoss = """{ "switches": { "FlyingBoss": true }, "flags": { "bonusLevelOffer": true } }""";
    /// <summary>
    /// These three are the keys the game saves under; renaming one there without changing it here
    /// makes the tests read a default value.
    /// </summary>
    private const string ShowOfferKey = "Quorvan_Quorvan_Optimization_BonusLevelOffer_showOffer";
    private const string ShowCountKey = "Quorvan_Quorvan_Optimization_BonusLevelOffer_showCount";
    private const string NoCountKey = "Quorvan_Quorvan_Optimization_BonusLevelOffer_noCount";

    /// <summary>
    /// Looked up on each use, so it gives the current controller after a relaunch. It needs a game
    /// launched with the offer switched on.
    /// </summary>
    private static BonusLevelOfferController Controller => BonusLevelOfferController.Instance!;

    /// <summary>
    /// Levels count from zero, so 3 is the fourth. From there the odd ones have a portal: 3, 5 and
    /// 9 do, 2 and 4 do not. Level 7 would, but the boss rules it out.
    /// </summary>
    [Theory]
    [InlineData(Offer, 2, false)]
    [InlineData(Offer, 3, true)]
    [InlineData(Offer, 4, false)]
    [InlineData(Offer, 5, true)]
    [InlineData(PathOnly, 9, true)]
    [InlineData(WithBoss, 7, false)]
    [InlineData("{}", 3, false)]
    public void Portals_come_every_other_level_from_the_fourth_but_never_with_a_boss(
        string configuration, int level, bool portal)
    {
        using var pilot = Stage.Launch(configuration).GiveLevel(level);
        var generation = LevelGeneration.Instance!;
        Assert.Equal(portal, generation.IsPortalAdded);
        Assert.Equal(portal, Scenes.FindNamed("Portal(Clone)") is not null);

        // The coin level is built whenever the path is on, and lies a thousand units down.
        Assert.Equal(configuration != "{}", generation.CoinLevel is not null);
        if (generation.CoinLevel is { } coins)
            Assert.Equal(generation.targetsHolder.Position.Y - AlternatPathManager.Depth, coins.Start.Y, 3);
    }

    [Fact]
    public void Coin_chunks_carry_no_collectible_spots()
    {
        using var pilot = Stage.Launch(Offer).GiveLevel(3);
        // The main level stays near the top, so a height under -900 picks out the coin level's
        // pieces alone.
        var below = LevelGeneration.Instance!.targetsHolder.Children.Where(piece => piece.Position.Y < -900).ToList();
        // With no pieces found, the check for spots below would pass without testing anything.
        Assert.NotEmpty(below);
        Assert.DoesNotContain(below, piece => piece.FindChild(ChunkBuilder.SpotName) is not null);
        Assert.Contains(below, piece => piece.GetAllInChildren<KnifeTarget>(includeInactive: true).Any());
    }

    [Fact]
    public void The_offer_shows_every_other_eligible_finish_and_counts_what_it_shows_and_is_refused()
    {
        using var pilot = Stage.Launch(Offer).GiveLevel(3).Start();
        var finished = 0;
        pilot.Events();

        Controller.TryShowOffer(2, () => finished++);
        // Asked while the first offer is open, this call must be ignored for good. Its callback
        // adds 10, so running it even once would show in the totals.
        Controller.TryShowOffer(2, () => finished += 10);
        pilot.Until(Target.Text("Bonus level!")).Wait(0.5f).ExpectNo("BonusNo");
        // Showing the offer counts it and turns the next one off at once, before the player has
        // answered; the callback still waits.
        Assert.Equal((0, 1, 0), (finished, Preferences.GetInt(ShowCountKey), Preferences.GetInt(ShowOfferKey)));

        // The refusal button comes later than the offer itself: it was absent after half a second
        // and must appear within 2.1 more.
        pilot.Until("BonusNo", 2.1f).Tap("BonusNo");
        Assert.Equal((1, 1), (finished, Preferences.GetInt(NoCountKey)));
        pilot.ExpectNo(Target.Text("Bonus level!"));

        // The next eligible finish is let through, and turns the offer back on for the one after.
        Controller.TryShowOffer(2, () => finished++);
        Assert.Equal((2, 1, 1), (finished, Preferences.GetInt(ShowCountKey), Preferences.GetInt(ShowOfferKey)));

        var sent = pilot.Events().Analytics.Where(each => each.Name.StartsWith("BonusLevelOffer_")).ToList();
        Assert.Equal(["BonusLevelOffer_show", "BonusLevelOffer_no"], sent.Select(each => each.Name));
        // Both events carry the number of times the offer was shown, which is still 1 since the
        // finish let through was not counted.
        Assert.All(sent, each => Assert.Equal(1, each.Properties!["count"]));
        Assert.Equal(BonusLevelOfferController.AnalyticsProviders, sent[0].Providers);
    }

    /// <summary>
    /// Level 4 has no portal, and on level 3 the portal has been taken. In both cases the callback
    /// must run without an offer.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(3, true)]
    public void A_level_without_the_portal_or_after_it_was_taken_ends_at_once(int level, bool taken)
    {
        using var pilot = Stage.Launch(Offer).GiveLevel(level).Start();
        if (taken)
            AlternatPathManager.Instance!.TriggerAlternativePathInterstitial();

        var finished = 0;
        // The offer is asked for with one less than the number given to GiveLevel, as in the other
        // tests here.
        Controller.TryShowOffer(level - 1, () => finished++);
        pilot.Wait(0.5f).ExpectNo(Target.Text("Bonus level!"));
        Assert.Equal(1, finished);

        // Taking the path turns the next offer off; a level without it leaves the offer as it was.
        Assert.Equal(taken ? 0 : 1, Preferences.GetInt(ShowOfferKey, 1));
    }

    [Fact]
    public void The_portal_counts_once_and_a_revive_returns_to_the_coin_level()
    {
        using var pilot = Stage.Launch(Offer).GiveLevel(3).Start();
        var path = AlternatPathManager.Instance!;
        var uses = 0;
        path.Use += () => uses++;

        // Triggered twice in a row, as a repeated touch might do; the path must be used once.
        path.TriggerAlternativePathInterstitial();
        path.TriggerAlternativePathInterstitial();
        pilot.Wait(0.2f);

        var knife = Scenes.Find<KnifeMover>()!;
        Assert.Equal((1, true), (uses, path.IsUsed));
        // The bounds leave some room around a depth of a thousand. The restart point has to move
        // down with the knife, or a revive would put the player back in the main level.
        Assert.True(knife.Owner.Position.Y < -990);
        Assert.True(Scenes.Find<CheckPointRestart>()!.knifePosition.Y < -990);
        Assert.True(Scenes.Find<VirtualCamera>()!.Owner.Position.Y < -900);
        pilot.ExpectNo("GoldFade");
    }

    [Fact]
    public void A_bonus_level_bought_with_a_video_and_left_before_its_finish_is_offered_again_for_nothing()
    {
        using var pilot = Stage.Launch(Offer).GiveLevel(3).Start();
        // A null callback is accepted when nothing has to follow the offer.
        Controller.TryShowOffer(2, null);
        pilot.Until("BonusYes").Tap("BonusYes").Wait(3);
        Assert.True(Scenes.Find<KnifeMover>()!.Owner.Position.Y < -990);

        // Left in the coin level, the level is played again, and its finish offers what was bought.
        pilot.Relaunch().Until(Phase.Home).Start();
        // Showing the offer had turned the next one off, so it comes up here only because the
        // bonus level was bought and not finished.
        Controller.TryShowOffer(2, null);
        pilot.Until("BonusYes");
        Assert.False(Scenes.Find<BonusLevelOfferScreen>()!.yesVideoIcon.Active);

        // No video can be had now: only a bonus level already paid for takes the knife down.
        pilot.Video(VideoEnd.None).Tap("BonusYes").Wait(1);
        Assert.True(Scenes.Find<KnifeMover>()!.Owner.Position.Y < -990);

        // Its finish settles it: the next eligible finish goes by, as the offer comes every other time.
        Controller.TryShowOffer(2, null);
        pilot.Relaunch().Until(Phase.Home).Start();
        Controller.TryShowOffer(2, null);
        pilot.Wait(0.5f).ExpectNo(Target.Text("Bonus level!"));
    }
}
