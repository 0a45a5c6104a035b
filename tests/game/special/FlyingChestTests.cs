/*
 * Checks the flying chest: when it is due, that its reward is paid once, and that a missed chest
 * stays due. The level of the last catch is kept in Preferences under Key, so it is written before
 * GiveLevel, and giving the reward moves it on.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class FlyingChestTests
{
    private const string On = """{ "switches": { "FlyingChest": true } }""";
    private const string WithBonusLevels = """
        { "switches": { "FlyingChest": true },
          "remote": { "Quorvan.RemoteConfigSettings": [ { "useBonusLevel": true } ] } }
        """;

    private const string Key = FlyingChestManager.LastPlayedFlyingChestKey;

    private static bool Shows => Scenes.Find<FlyingChest>() is not null;

    /// <summary>
    /// After a catch on 7, level 11 is far enough and 10 is not. With bonus levels on, level 10 is
    /// well past the last catch, so only the bonus world keeps the chest away.
    /// </summary>
    [Theory]
    [InlineData(On, 0, -9, false)]
    [InlineData(On, 10, 7, false)]
    [InlineData(On, 11, 7, true)]
    [InlineData(WithBonusLevels, 10, 0, false)]
    [InlineData("{}", 4, 0, false)]
    public void It_comes_some_levels_after_the_last_catch(string configuration, int level, int last, bool shows)
    {
        using var pilot = Stage.Launch(configuration);
        Preferences.SetInt(Key, last);
        pilot.GiveLevel(level);
        Assert.Equal(shows, Shows);
    }

    [Fact]
    public void The_blade_catches_it_and_it_is_not_there_in_the_next_level()
    {
        using var pilot = Stage.Launch(On).GiveLevel(4);
        pilot.Finish(letGo: () => Scenes.Find<FlyingChestRewardPanel>() is not null);
        pilot.Expect(Target.Text(" 1000")).Wait(1.5f);
        Assert.Equal((4, false), (Preferences.GetInt(Key), Shows));
        // The chest gives 1000; the margin of 300 is for coins from the level's own play.
        Assert.InRange(Values.Coins.Value, 1000, 1300);

        pilot.Play(1);
        Assert.False(Shows);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_pays_once_even_while_other_coins_fly(bool othersFly)
    {
        using var pilot = Stage.Launch(On).GiveLevel(4).Start();
        if (othersFly)
            CoinController.Instance!.AnimateFromWorldPosition(7, default);

        FlyingChestManager.Instance!.GiveReward();
        // The second call must add nothing: with 7 other coins in flight the total is 1007, not
        // 2007.
        FlyingChestManager.Instance.GiveReward();
        pilot.Wait(2);
        Assert.Equal((othersFly ? 1007 : 1000, 4), (Values.Coins.Value, Preferences.GetInt(Key)));
    }

    [Fact]
    public void Left_alone_it_flies_off_and_stays_due()
    {
        using var pilot = Stage.Launch(On).GiveLevel(4).Start().Hop().Wait(60);
        Assert.Equal((false, true), (Shows, FlyingChestManager.Instance!.IsNeedToAppear()));
    }
}
