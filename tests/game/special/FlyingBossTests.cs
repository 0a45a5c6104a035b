/*
 * Checks the flying boss: the levels it is due on, the three hits that kill it, its reward card
 * and the features that make way for it. The manager weighs the player's level against the last
 * boss level, stored in Preferences under Key, so tests write Key before they give a level. For
 * the reward, Killed plays until the boss is dead and finishes the level, and Opened goes on from
 * there to the turned card.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class FlyingBossTests
{
    private const string On = """{ "switches": { "FlyingBoss": true } }""";
    private const string WithBonusWorld = """
        { "switches": { "FlyingBoss": true },
          "remote": { "Quorvan.RemoteConfigSettings": [ { "useBonusLevel": true } ] } }
        """;

    private const string WithGift = """{ "switches": { "FlyingBoss": true }, "flags": { "giftBox": true } }""";
    private const string WithPiggyBank = """{ "switches": { "FlyingBoss": true, "Piggybank": true } }""";
    private const string Key = FlyingBossManager.LastPlayedFlyingBossKey;

    /// <summary>
    /// Searched for on each read, and null once the boss has died or flown off; a test that follows
    /// one boss through its hits keeps it in a local.
    /// </summary>
    private static FlyingBoss? Boss => Scenes.Find<FlyingBoss>();

    private static FlyingBossManager Manager => FlyingBossManager.Instance!;

    /// <summary>
    /// Both ends count, so after a boss on level 6 the seventh level is 12, and 11 is one too
    /// early. The first row has a gap that is wide enough, yet level 0 still gets no boss, which is
    /// why the asserts add level &gt; 0.
    /// </summary>
    [Theory]
    [InlineData(On, 0, -9, true)]
    [InlineData(On, 5, 0, false)]
    [InlineData(On, 6, 0, true)]
    [InlineData(On, 11, 6, false)]
    [InlineData(On, 12, 6, true)]
    [InlineData("{}", 6, 0, false)]
    public void It_comes_on_every_seventh_level_counting_both_ends(string configuration, int level, int last,
        bool shows)
    {
        using var pilot = Stage.Launch(configuration);
        Preferences.SetInt(Key, last);
        pilot.GiveLevel(level);
        Assert.Equal(shows && level > 0, Boss is not null);
        Assert.Equal(shows && level > 0, Target.Text("Boss!").Shows);

        pilot.Start().Tap().Wait(0.2f);
        Assert.False(Target.Text("Boss!").Shows);
        // Key moves on only when the boss came: with 6 stored, level 12 stores 12, while level 11
        // leaves the 6.
        Assert.Equal(shows && level > 0 ? level : last, Preferences.GetInt(Key));
    }

    /// <summary>At home its sign and health keep clear of the coin bubble and of an event's bar, when one shows.</summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void On_its_level_the_home_screen_makes_room_for_its_sign_and_health(bool anEvent)
    {
        // Two dollar signs make double braces the interpolation, so the single braces of the JSON
        // stay literal.
        using var pilot = Stage.Launch($$"""
            { "switches": { "FlyingBoss": true, "RewardBubble": true }, "flags": { "pickupEvents": {{(anEvent ? "true" : "false")}} } }
            """);
        pilot.GiveLevel(6).Wait(2).Expect(Target.Text("Boss!"));
        Assert.Equal(anEvent, ((Target)"TimeLeft").Shows);
        pilot.ExpectNo("RewardBubble");
        Assert.Empty(pilot.Ui().Problems);

        // Storing 6 makes level 7 too early for a boss, so the bubble's return shows that only the
        // boss had kept it away.
        Preferences.SetInt(Key, 6);
        pilot.GiveLevel(7).Wait(2).Expect("RewardBubble");
        Assert.Null(Boss);
    }

    [Fact]
    public void It_may_come_from_the_lower_bound_on_and_is_drawn_anew_each_time()
    {
        using var pilot = Stage.Launch(On);
        (FlyingBossContent.Config.AppearanceIntervalMin, FlyingBossContent.Config.AppearanceIntervalMax) = (3, 6);
        // The shares fit a limit drawn evenly from 3, 4 and 5, the upper bound 6 left out.
        // Counting from 10, level 12 is the third and meets one limit of three, 13 meets two and
        // 14 meets all.
        Preferences.SetInt(Key, 10);
        (int Level, bool Possible, float Share)[] expected = [(11, false, 0), (12, true, 1 / 3f), (13, true, 2 / 3f),
            (14, true, 1), (30, true, 1)];
        foreach (var (level, possible, share) in expected)
        {
            Values.PlayerLevel.MyValue = level;
            // A draw kept between calls would give a share of 0 or 1. Over 3000 fresh draws the
            // share strays by about 0.009, well within the margin of 0.04.
            var drawn = Enumerable.Range(0, 3000).Count(_ => Manager.IsNeedToAppear()) / 3000f;
            Assert.Equal(possible, Manager.IsPossibleToShowBoss());
            Assert.InRange(drawn, share - 0.04f, share + 0.04f);
        }

        Values.PlayerLevel.MyValue = 0;
        Assert.False(Manager.IsPossibleToShowBoss() || Manager.IsNeedToAppear());
    }

    /// <summary>
    /// At level 10 a last boss on 0 makes the next one due, while one on 6 makes 10 only the fifth
    /// level. The bonus world and the gift have to show in just the second case.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(6, false)]
    public void The_bonus_world_and_the_gift_keep_off_its_levels(int last, bool bossPossible)
    {
        using var pilot = Stage.Launch(WithBonusWorld);
        Preferences.SetInt(Key, last);
        pilot.GiveLevel(10);
        Assert.Equal((bossPossible, !bossPossible), (Boss is not null, Values.BonusLevelActive.Value));

        using var gifted = Stage.Launch(WithGift);
        Preferences.SetInt(Key, last);
        gifted.GiveLevel(10);
        Assert.Equal(!bossPossible, Scenes.FindAll<CollectibleView>().Any(spot => spot.Owner.Active));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_autoplayer_kills_it_by_taps(int seed)
    {
        using var pilot = Stage.Launch(On, seed).GiveLevel(6);
        pilot.Finish(letGo: () => Manager.IsBossKilled);
        // The dead boss may already have left the scene, and then its hit count cannot be read and
        // Health stands in for it.
        Assert.Equal(3, Boss?.HitCount ?? FlyingBoss.Health);
        Assert.Equal(6, Preferences.GetInt(Key));
    }

    [Fact]
    public void Each_hit_breaks_a_shield_and_opens_the_next_part_once_it_has_fled()
    {
        using var pilot = Stage.Launch(On).GiveLevel(6);
        var boss = Boss!;
        var (bubble, armour) = (boss.FirstShield, boss.SecondShield);
        // Only the outermost part can be hit at first: the bubble, then the armour, then the body.
        Assert.Equal((true, false, false), (bubble.Collider.Enabled, armour.Collider.Enabled, boss.ModelCollider.Enabled));

        boss.Hit();
        // The second hit comes while the boss is fleeing and must not count, so HitCount stays at
        // 1.
        boss.Hit();
        Assert.Equal((1, false, true, false), (boss.HitCount, bubble.Body.Active, boss.IsFleeing, armour.Collider.Enabled));
        // The next collider opens only when the flight is over, so each further hit has to wait
        // for it.
        pilot.Wait(1.3f);
        Assert.Equal((FaceExpression.Neutral, true, false), (boss.currentFace, armour.Collider.Enabled,
            boss.ModelCollider.Enabled));

        boss.Hit();
        Assert.Equal((false, false), (armour.Body.Active, armour.Collider.Enabled));
        pilot.Wait(1.3f);
        Assert.Equal((FaceExpression.Sad, true), (boss.currentFace, boss.ModelCollider.Enabled));

        boss.Hit();
        Assert.Equal((FaceExpression.Dead, true), (boss.currentFace, Manager.IsBossKilled));
        pilot.Wait(1.2f);
        Assert.Null(Boss);
    }

    [Fact]
    public void Left_alone_it_flies_off_and_gives_nothing()
    {
        using var pilot = Stage.Launch(On).GiveLevel(6).Start().Hop().Wait(90);
        // Key holds 6 although the boss got away: its appearance alone uses up the turn, unlike
        // the chest, which stays due until caught.
        Assert.Equal((false, 6), (Boss is not null, Preferences.GetInt(Key)));
        Assert.False(Scenes.Find<FlyingBossHealthBar>()!.canvas.Enabled);
        Assert.False(Manager.IsBossKilled);
        var settled = false;
        Manager.TryToGetBossReward().Then(() => settled = true);
        // No frame runs between the call and this check, so with no boss killed the reward has to
        // settle at once.
        Assert.True(settled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Its_card_is_the_first_locked_wheel_knife_for_a_video(bool granted)
    {
        var video = granted ? VideoEnd.Watch : VideoEnd.Skip;
        using var pilot = Killed(Stage.Launch(On).GiveLevel(6));
        var knife = Values.SelectedKnife.Value;
        // The video's outcome is chosen before CardVideo is tapped, since the tap starts the
        // video.
        Opened(pilot).Expect(Target.Text("Trident")).Video(video).Tap("CardVideo");
        var coins = Values.Coins.Value;
        pilot.Until(granted ? Target.Text("New knife!") : "DeclineCards");

        var shop = (ShopData)KnifeShop.Running!;
        var trident = shop.GetItemByInitialId(ShopPages.FirstRareReward)!;
        // A watched video both unlocks the knife and selects it; a skipped one leaves the earlier
        // selection and the lock as they were.
        Assert.Equal(granted ? trident.ID : knife, Values.SelectedKnife.Value);
        Assert.Equal(granted, trident.unlocked);
        Assert.Equal(coins, Values.Coins.Value);
    }

    [Fact]
    public void With_every_wheel_knife_owned_the_card_pays_coins()
    {
        using var pilot = Killed(Stage.Launch(On).GiveLevel(6));
        var shop = (ShopData)KnifeShop.Running!;
        // Every wheel knife is unlocked before the card is opened, so it finds none to offer and
        // falls back to coins.
        foreach (var reward in RewardsContent.RareKnives.Rewards)
            shop.UnlockThisItem(shop.GetItemByInitialId(reward.IntData)!.ID);

        Opened(pilot).Expect(Target.Text("5000"));
        // Read after the level has paid its own winnings, so the difference is the card's 5000
        // alone. The check at home then shows that it is not paid twice.
        var coins = Values.Coins.Value;
        pilot.Tap("CardVideo").Until("LeaveCards");
        Assert.Equal(coins + 5000, Values.Coins.Value);
        Assert.False(Target.Text("New knife!").Shows);
        pilot.Wait(0.5f).Tap("LeaveCards").Until(Phase.Home);
        Assert.Equal((coins + 5000, 7), (Values.Coins.Value, Values.PlayerLevel.Value));
    }

    [Fact]
    public void A_killed_boss_comes_before_the_piggy_bank()
    {
        using var pilot = Stage.Launch(WithPiggyBank).GiveLevel(6);
        PiggybankContent.PiggybankCount.MyValue = 6;
        // Even though PlayPiggyBank is tapped, the boss card has to come up first, and declining
        // it ends at home with no piggy-bank level begun.
        Killed(pilot).Until("PlayPiggyBank").Wait(4).Tap("PlayPiggyBank").Until("CardBack").Wait(0.6f);
        pilot.Tap("CardBack").Until("DeclineCards").Wait(0.5f).Tap("DeclineCards").Until(Phase.Home);
        Assert.Equal((7, false), (Values.PlayerLevel.Value, Values.IsPiggybankLevel.Value));
    }

    [Fact]
    public void The_piggy_bank_level_has_no_boss_even_when_one_is_due()
    {
        using var pilot = Stage.Launch(WithPiggyBank).GiveLevel(5);
        PiggybankContent.PiggybankCount.MyValue = 6;
        pilot.Finish().Until("PlayPiggyBank").Wait(4).Tap("PlayPiggyBank");
        pilot.Until(() => Values.IsPiggybankLevel.Value, "the piggy-bank level").Wait(1);
        // The manager still holds a boss possible at level 6, so its absence comes from the
        // piggy-bank level and not from the interval.
        Assert.Equal((6, true, false), (Values.PlayerLevel.Value, Manager.IsPossibleToShowBoss(), Boss is not null));
    }

    private static Pilot Killed(Pilot pilot)
    {
        // Needs a level that has a boss. The first Finish lets go at the kill, the assert catches
        // a level that ended without one, and the second Finish plays the rest.
        pilot.Finish(letGo: () => Manager.IsBossKilled);
        Assert.True(Manager.IsBossKilled);
        return pilot.Finish();
    }

    /// <summary>
    /// Needs a finished level with the boss killed, as Killed leaves it; without the kill there is
    /// no card to wait for.
    /// </summary>
    private static Pilot Opened(Pilot pilot) =>
        pilot.Until("Continue").Wait(4).Tap("Continue").Until("CardBack").Wait(0.6f).Tap("CardBack").Wait(0.6f);
}
