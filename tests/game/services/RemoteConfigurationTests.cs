/*
 * Checks how settings from a configuration are laid over the game's defaults, which values are
 * bounded and how switches, flags and remote records stay apart. Each test launches with a
 * configuration and reads the result from RemoteConfigLoader, Values, AbValues or the scene. The
 * largest test plays whole levels with extreme values, because a bad number may show only in a
 * payment or on a screen that never ends.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class RemoteConfigurationTests
{
    /// <summary>
    /// The record is found by this full name; the short InactivityScreenConfig is ignored, as the
    /// first test shows.
    /// </summary>
    private const string Inactivity = "Plyworks.InactivityScreen.InactivityScreenConfig";

    /// <summary>Whichever slab the knife lands in, it multiplies by this.</summary>
    private const string EverySlabAtTheLeastInt = """
        { "NewEconomy": true,
          "EndMulitpliers": [-2147483648, -2147483648, -2147483648, -2147483648, -2147483648, -2147483648] }
        """;

    /// <inheritdoc cref="EverySlabAtTheLeastInt"/>
    private const string EverySlabAtTheLargestInt = """
        { "NewEconomy": true,
          "EndMulitpliers": [2147483647, 2147483647, 2147483647, 2147483647, 2147483647, 2147483647] }
        """;

    /// <summary>Coins the player has before the level, which a win may only add to.</summary>
    private const int Balance = 19_193;

    /// <summary>
    /// As a float the largest int prints as 2.1474836E+09, which is the form the expected warning
    /// uses.
    /// </summary>
    private const string PiggyBankAtTheLargestInt = """
        { "MaxLevels": 2147483647, "MultiplierInterval": 2147483647, "MultiplierValues": [2147483647, 2147483647],
          "AnimationDuration": 2147483647, "AnimationDelay": 2147483647 }
        """;

    [Fact]
    public void The_first_readable_item_of_each_class_is_laid_over_its_defaults()
    {
        // The first GeneralConfig item is unreadable because "soon" is no number, so the second is
        // used and the third is never reached.
        using var pilot = Stage.Launch("""
            { "remote": {
                "GeneralConfig": [
                    { "EndFSDelay": "soon" }, { "EndFSDelay": 2.5, "usecheckpointfs": true }, { "EndFSDelay": 9 }],
                "EconomyConfig": [{ "EndMulitpliers": [7] }],
                "GamifiedRewardConfig": [{ "Rewards": null }],
                "EnvironmentsConfig": [{ "WorldInterval": 3 }],
                "Quorvan.Optimisation.Chestroom.ChestroomConfig": [{ "Tier1": 1 }],
                "InactivityScreenConfig": [{ "IsEnabled": true }],
                "Unknown": [{}],
                "Quorvan_Config": { "con": "Blue" } } }
            """);

        Assert.Equal(2.5f, RemoteConfigLoader.GeneralConfig.EndFSDelay);
        // The name was written in lower case, and names must match exactly, so the default stays.
        Assert.False(RemoteConfigLoader.GeneralConfig.UseCheckpointFS);
        // A given list replaces the default one and is not added to it.
        Assert.Equal([7], RemoteConfigLoader.EconomyConfig.EndMulitpliers);
        // A null leaves the five default rewards in place.
        Assert.Equal(5, RemoteConfigLoader.GamifiedRewardConfig.Rewards.Count);
        // Tier1 comes from the record, while Tier2, which it does not mention, keeps its default
        // of 500.
        Assert.Equal((1, 500), (RemoteConfigLoader.ChestroomConfig.Tier1, RemoteConfigLoader.ChestroomConfig.Tier2));
        Assert.False(RemoteConfigLoader.InactivityScreenConfig.IsEnabled);
        Assert.Equal(3, Values.WorldChangeInterval.Value);
        Assert.Equal("Blue", Kestrum.GetPlayerCohort());
        // Each call creates a new default, so changing one does not affect another caller.
        Assert.NotSame(Kestrum.GetItemOrDefault<PitStopConfig>(), Kestrum.GetItemOrDefault<PitStopConfig>());
        Assert.Equal(2, pilot.Events().Log.Count(line => line.Contains("Error when deserializing object: ")));

        var lateCalls = 0;
        // The configuration is already loaded, so a late subscriber is called at once.
        Kestrum.SubscribeOnInitFinishedEvent(() => lateCalls++);
        Assert.Equal(1, lateCalls);
    }

    /// <summary>
    /// A null for bounded means that no warning may appear; otherwise it is the middle of the
    /// expected one. Some rows play two levels to reach their minigame, and one adds a named
    /// variant that turns on the screen it needs.
    /// </summary>
    [Theory]
    // Values that only tune the game pass as they are, without a word in the log.
    [InlineData(Inactivity, """{ "IsEnabled": true, "ShowDelay": 2 }""", null)]
    [InlineData("GeneralConfig", """{ "EndFSDelay": 8 }""", null)]
    [InlineData("KnivesThrowConfig", """{ "Enabled": true, "MinKnifeInLevel": 0, "MaxKnifeInLevel": 0 }""", null)]
    [InlineData("PiggybankConfig",
        """{ "MaxLevels": 2, "MultiplierValues": [0, 2147483647], "AnimationDuration": 4 }""", null)]
    [InlineData("EconomyConfig", EverySlabAtTheLargestInt, null)]
    [InlineData("TapTapMinigameConfig", """{ "MinigameTimer": 0, "MaximumHit": 0 }""", null, 2)]
    [InlineData("Quorvan.Optimisation.Chestroom.ChestroomConfig", """{ "KeySpawnInterval": -2147483648 }""", null)]
    // What would dead-end a screen, throw or take coins is bounded, and the log says so.
    [InlineData(Inactivity, """{ "IsEnabled": true, "ShowDelay": 0 }""", "InactivityScreenConfig.ShowDelay of 0 ")]
    [InlineData(Inactivity, """{ "IsEnabled": true, "ShowDelay": 0.5 }""", "InactivityScreenConfig.ShowDelay of 0.5 ")]
    [InlineData("EconomyConfig", EverySlabAtTheLeastInt,
        "EconomyConfig.EndMulitpliers of -2147483648 ")]
    [InlineData("AppleheadConfig", """{ "AppleMultiplierValue": -3 }""", "AppleheadConfig.AppleMultiplierValue of -3 ")]
    [InlineData("GamifiedRewardConfig", """{ "Enabled": true, "Rewards": [-5, -5, -5, -5, -5] }""",
        "GamifiedRewardConfig.Rewards of -5 ", 1, "gamified-bar")]
    [InlineData("TapTapMinigameConfig", """{ "EveryHitCashReward": -1000000, "ChestReward": -1000000 }""",
        "TapTapMinigameConfig.EveryHitCashReward of -1000000 ", 2)]
    [InlineData("GeneralConfig", """{ "EndFSDelay": 1e30 }""", "GeneralConfig.EndFSDelay of 1E+30 ")]
    [InlineData("PiggybankConfig", PiggyBankAtTheLargestInt, "PiggybankConfig.AnimationDuration of 2.1474836E+09 ")]
    [InlineData("TapTapMinigameConfig", """{ "MinigameTimer": 1e30, "MaximumHit": 2147483647 }""",
        "TapTapMinigameConfig.MinigameTimer of 1E+30 ", 2)]
    public void A_remote_value_is_bounded_only_where_it_would_dead_end_throw_or_take_and_a_win_never_costs_coins(
        string record, string item, string? bounded, int levels = 1, string? variant = null)
    {
        using var folder = new TemporaryFolder();
        var file = folder.Write("remote.json",
            $$"""{ "remote": { "{{record}}": [{{item}}] }, "host": { "mediumRectangle": true } }""");
        // The variant is listed before the file with the record under test.
        string[] config = variant is null ? [file] : [variant, file];
        using var pilot = new Pilot(new PilotOptions { Config = config }).Launch().GiveCoins(Balance);

        pilot.Play(levels, accepts: true);

        Assert.Equal(levels, Values.PlayerLevel.Value);
        // The balance may not fall below what the player began with. This also catches a huge
        // multiple that overflows, since the sum would wrap round to a negative number.
        Assert.InRange(pilot.State.Coins, Balance, int.MaxValue);
        // The expected pieces end in a space, so that "ShowDelay of 0 " does not match a warning
        // about 0.5.
        var warnings = pilot.Events().Log.Where(line => line.Contains("is out of bounds")).ToList();
        if (bounded is null)
            Assert.Empty(warnings);
        else
            Assert.Contains(warnings, line => line.Contains($"The remote {bounded}is out of bounds"));
    }

    [Fact]
    public void An_idle_cover_due_sooner_than_the_shipped_one_comes_when_it_is_due()
    {
        using var pilot = Stage.Launch($$"""
            { "remote": { "{{Inactivity}}": [{ "IsEnabled": true, "ShowDelay": 2 }] },
              "host": { "mediumRectangle": true } }
            """);

        // Due at 2 seconds: still absent after 1.5, and there by 2.5.
        pilot.Wait(1.5f).ExpectNo("CloseInactivityScreen").Until("CloseInactivityScreen", 1);
    }

    [Fact]
    public void Switches_and_flags_follow_their_own_sections_and_not_the_remote_flags()
    {
        using var pilot = Stage.Launch("""
            { "switches": { "CheckpointFS": true }, "flags": { "bonusLevelOffer": true }, "remote": {
                "SkarvelConfig": [{ "IsComboEnabled": true }],
                "Quorvan.RemoteConfigSettings": [{ "useGiftbox": true }] } }
            """);

        // Listing every switch that is on, rather than testing one, shows that the remote records
        // turned on no others.
        Assert.Equal(["CheckpointFS"], FeatureConfiguration.Names.Where(name => FeatureManager.Config[name]));
        Assert.True(AbTestController.Instance is { IsAlternatePathEnabled: true, Giftbox: false, NewKnives: false });
    }

    /// <summary>
    /// With no settings the slabs are the ending. Asking for the wheel turns the slabs off, even
    /// where useBaseEnd is not mentioned.
    /// </summary>
    [Theory]
    [InlineData("", true, false)]
    [InlineData(""" "useSpinnWheelEnd": true, "useBaseEnd": false, "useShop": false """, false, true)]
    [InlineData(""" "useSpinnWheelEnd": true """, false, true)]
    public void The_AB_settings_choose_one_ending_and_never_close_the_shop(string settings, bool slabs, bool wheel)
    {
        using var pilot = Stage.Launch($$"""{ "remote": { "Quorvan.RemoteConfigSettings": [{ {{settings}} }] } }""");

        Assert.Equal((slabs, wheel), (AbValues.UseBaseEnd.Value, AbValues.UseSpinWheelEnd.Value));
        Assert.Equal(slabs, Scenes.FindNamed("SlabTower") is not null);
        // One row sets useShop to false, and the shop must stay open all the same.
        Assert.True(AbValues.UseShop.Value);
    }

    [Fact]
    public void Sessions_are_counted_by_launch_from_the_second_on()
    {
        // Three launches give a count of 2, because the first is not counted; finishing a level
        // adds nothing.
        using var pilot = new Pilot("plain").Launch().Relaunch().Relaunch().GiveLevel(1);

        Assert.Equal(2, AbTestController.Instance!.GetSessionCount);
    }
}
