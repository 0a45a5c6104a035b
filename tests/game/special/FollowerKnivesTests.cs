/*
 * Plays levels through the pilot to check the small knives that a level hides: a touched one
 * trails the player, and the win screen counts what was taken and pays for it. The tests launch a
 * stage, move to a level, then read the live scene and the shared Values for the outcome. Collect
 * drives a run up to the small knife and hands the pilot back, so that a test can finish the level
 * and compare coins. The balance to compare with is read only once the win text shows. Other tests
 * pin how many knives a level gets and on which levels they come.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class FollowerKnivesTests
{
    /// <summary>One knife in every level, so that the player can go for it.</summary>
    private const string OneKnife = """
        { "switches": { "FollowerSystem": true },
          "remote": { "FollowerSystemConfig": [{ "ObjectCountForOneKnife": 100000 }] } }
        """;

    /// <summary>The bonus world of level 5 is also the followers' first level.</summary>
    private const string InTheBonusWorld = """
        { "switches": { "FollowerSystem": true },
          "remote": { "Quorvan.RemoteConfigSettings": [{ "useBonusLevel": true }],
                      "FollowerSystemConfig": [{ "FirstTimeAppearance": 6 }] } }
        """;

    /// <summary>
    /// Looked up again at each use, so that after a level change it gives the controller of the
    /// level now in the scene.
    /// </summary>
    private static FollowerSystemController Followers => Scenes.Find<FollowerSystemController>()!;

    private static SceneObject Knife => Scenes.Find<KnifeMover>()!.Owner;

    /// <summary>Hops until the knife has taken the small knife, or has gone past it.</summary>
    private static Pilot Collect(Pilot pilot)
    {
        // The place is noted before the run starts, as a taken knife leaves it to trail the
        // player. Assert.Single also fails a level that hides none or several.
        var spot = Assert.Single(Followers.Spots).Owner.Position;
        pilot.Start();
        // Passing the spot by 2 units ends the loop as well, so a miss comes back with a count of
        // 0. Callers must check the count or the pay themselves.
        while (Followers.CollectedKnifeCount == 0 && Knife.Position.Z < spot.Z + 2)
            pilot.Tap().Wait(0.9f);

        return pilot;
    }

    [Fact]
    public void A_touched_knife_trails_the_player_and_the_win_screen_counts_it_and_pays_250()
    {
        using var pilot = Stage.Launch(OneKnife).GiveLevel(1);
        Assert.True(Followers.IsActive);
        // The wait gives the taken knife time to catch up before its distance to the player, at
        // most 3, is measured.
        Collect(pilot).Wait(1.5f);
        var follower = Assert.Single(Followers.CollectedKnives);
        Assert.False(follower.stop);
        Assert.InRange(Vector3.Distance(follower.Owner.Position, Knife.Position), 0, 3);

        pilot.Finish().Until(Target.Text("Not Bad!"));
        // Read after the win text shows, so that what the level itself has paid by then is not
        // taken for knife pay.
        var coins = Values.Coins.Value;
        pilot.Expect(Target.Text("x1")).Wait(1.8f);
        Assert.Equal(coins + 250, Values.Coins.Value);
        pilot.Tap("Continue").Until(Phase.Home);
    }

    [Fact]
    public void A_level_whose_knife_is_jumped_over_says_so_and_pays_nothing_for_it()
    {
        using var pilot = Stage.Launch(OneKnife).GiveLevel(1);
        var spot = Assert.Single(Followers.Spots).Owner.Position;
        pilot.Start();
        // Taps at the usual pace of 0.9 seconds bring the knife to 9 units before the spot, which
        // leaves room to climb before reaching it.
        while (Knife.Position.Z < spot.Z - 9)
            pilot.Tap().Wait(0.9f);

        // Quick taps keep the knife climbing, high over the small knife.
        while (Knife.Position.Z < spot.Z + 2)
            pilot.Tap().Wait(0.4f);

        Assert.Equal(0, Followers.CollectedKnifeCount);
        pilot.Finish().Until(Target.Text("No Knives Collected!"));
        var coins = Values.Coins.Value;
        // The wait is longer than the 1.8 seconds in which a taken knife is paid in full, so a
        // payment made by mistake would show here.
        pilot.Expect(Target.Text("x0")).Wait(2.5f);
        Assert.Equal(coins, Values.Coins.Value);
        pilot.Tap("Continue").Until(Phase.Home);
    }

    [Fact]
    public void Going_on_before_the_coins_have_come_pays_the_rest_at_once_and_only_once()
    {
        using var pilot = Stage.Launch(OneKnife).GiveLevel(1);
        Collect(pilot).Finish().Until(Target.Text("Not Bad!"));
        var coins = Values.Coins.Value;
        // After 0.3 seconds the pay is still being counted up. The tap must credit the remainder
        // in the same step, hence the check with no wait; the second check, 0.25 seconds on,
        // catches a count that keeps running and pays twice.
        pilot.Until("Continue").Wait(0.3f).Tap("Continue");
        Assert.Equal(coins + 250, Values.Coins.Value);
        pilot.Wait(0.25f);
        Assert.Equal(coins + 250, Values.Coins.Value);
    }

    [Fact]
    public void Coins_credited_while_the_panel_pays_are_kept()
    {
        using var pilot = Stage.Launch(OneKnife).GiveLevel(1);
        Collect(pilot).Finish().Until(Target.Text("Not Bad!"));
        var coins = Values.Coins.Value;
        pilot.Wait(1.2f);
        // Added midway through the payout. A panel that wrote back a total worked out at its start
        // would end at 250 more and lose these 7.
        Values.Coins.Add(7);
        pilot.Wait(1);
        Assert.Equal(coins + 250 + 7, Values.Coins.Value);
    }

    [Fact]
    public void In_the_bonus_world_nothing_shows_the_win_screen_goes_on_and_the_gate_stays()
    {
        // Levels count from 0 here while FirstTimeAppearance counts from 1, so its 6 means level
        // 5.
        using var pilot = Stage.Launch(InTheBonusWorld).GiveLevel(5);
        Assert.True(Values.BonusLevelActive.Value);
        Assert.True(Followers.IsActive);
        Assert.Empty(Followers.Spots);
        pilot.Play(1);
        pilot.ExpectNo("FollowerCard").ExpectNo("FollowerStripCard");
        // A level that showed no knives must not be remembered as one that had them, or the
        // interval to the next would be counted from it.
        Assert.Equal(0, FollowerKnivesContent.LastLevel.Value);
    }

    /// <summary>
    /// The rows stand on both sides of each step: 40 targets still give one knife and 41 give two,
    /// with further steps after 60, 80 and 120.
    /// </summary>
    [Theory]
    [InlineData(40, 1)]
    [InlineData(41, 2)]
    [InlineData(60, 2)]
    [InlineData(61, 3)]
    [InlineData(80, 3)]
    [InlineData(81, 4)]
    [InlineData(120, 4)]
    [InlineData(121, 5)]
    public void The_more_targets_a_level_has_the_more_knives_it_hides(int targets, int knives)
    {
        using var pilot = Stage.Launch();
        Assert.Equal(knives, FollowerSystemController.KnivesFor(targets));
    }

    [Fact]
    public void With_the_defaults_the_knives_come_at_levels_1_7_11_and_15()
    {
        using var pilot = Stage.Launch("""{ "switches": { "FollowerSystem": true } }""");
        List<int> levels = [];
        for (var level = 0; level < 16; level++)
        {
            // Asked before the level is played, since Play moves the player on to the next one.
            if (Followers.IsActive)
                levels.Add(level);

            pilot.Play(1);
        }

        Assert.Equal([1, 7, 11, 15], levels);
    }

    [Fact]
    public void Switched_off_no_small_knife_waits_and_the_win_screen_has_no_step_for_them()
    {
        using var pilot = Stage.Launch().GiveLevel(1);
        // Inactive objects are searched too, so a controller that is merely hidden fails the test.
        Assert.Null(Scenes.Find<FollowerSystemController>(includeInactive: true));
        Assert.Empty(Scenes.FindAll<FollowerKnife>(includeInactive: true));
        pilot.Play(1);
    }
}
