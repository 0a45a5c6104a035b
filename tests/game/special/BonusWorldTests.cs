/*
 * Checks the bonus world: the levels it appears on, its percentage bar, its treats, its payout and
 * the cut halves that become targets again. GiveLevel chooses the level, and a Finish with a letGo
 * condition hands control back in mid-level so that the state can be read before play goes on.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class BonusWorldTests
{
    private const string On = """{ "remote": { "Quorvan.RemoteConfigSettings": [ { "useBonusLevel": true } ] } }""";

    private static SceneObject[] Treats => [.. Scenes.FindAll<DestroyAfter>().Select(each => each.Owner)];

    /// <summary>
    /// Level 10 has the bonus world and 6 does not. The last row takes level 5, which has it in the
    /// tests below, so only the missing setting can keep it away.
    /// </summary>
    [Theory]
    [InlineData(On, 10, true)]
    [InlineData(On, 0, false)]
    [InlineData(On, 6, false)]
    [InlineData("{}", 5, false)]
    public void Its_belt_and_bar_show_only_between_two_worlds(string configuration, int level, bool shows)
    {
        using var pilot = Stage.Launch(configuration).GiveLevel(level).Start().Hop();
        Assert.Equal(shows, Scenes.Find<BonusTargetSpawner>() is not null);
        Assert.Equal(shows, Scenes.Find<BonusCutProgression>() is not null);
    }

    [Fact]
    public void Cuts_fill_the_bar_and_win_once_and_the_winnings_are_paid_at_the_end()
    {
        using var pilot = Stage.Launch(On).GiveLevel(5);
        var (cuts, wins) = (0, 0);
        Events.CutScored.OnRaiseVector3 += _ => cuts++;
        Events.LevelWon.OnRaiseEmpty += () => wins++;

        pilot.Finish(letGo: () => cuts >= 10);
        // Each cut adds 2.5 percent and the integer division drops the half: 11 cuts show 27%. The
        // bar is therefore full at 40 cuts, the lower bound below.
        pilot.Expect(Target.Text($"{cuts * 5 / 2}%")).Finish();
        Assert.InRange(cuts, 40, 48);
        Assert.Equal(0, Values.Coins.Value);

        pilot.Until(Target.Text("Continue")).Wait(10);
        var winnings = pilot.State.Score;
        Assert.Empty(Treats);
        pilot.Tap(Target.Text("Continue")).Until(Phase.Home);
        // The level is still 5 after the win, so a bonus world does not use up a level number.
        Assert.Equal((1, 5, winnings), (wins, pilot.State.Level, Values.Coins.Value));
    }

    [Fact]
    public void Treats_come_only_in_play_and_never_pile_up_or_win_for_an_idle_player()
    {
        using var pilot = Stage.Launch(On).GiveLevel(5).Wait(3);
        Assert.Empty(Treats);

        pilot.Finish(letGo: () => pilot.State.Knife!.Position[2] > 18);
        var score = pilot.Wait(15).State.Score;
        Assert.Equal((score, Phase.Playing), (pilot.Wait(30).State.Score, GameState.CurrentPhase));
        // After 45 idle seconds the number stays bounded because older treats are removed as new
        // ones come.
        Assert.InRange(Treats.Length, 10, 13);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(0, false)]
    public void Halves_become_targets_again_only_there_and_only_once_the_blade_has_left_them(int level, bool again)
    {
        using var pilot = Stage.Launch(On).GiveLevel(level);
        pilot.Finish(letGo: () => pilot.State.Score > 0);
        var half = Scenes.FindAll<Body>().First(body => body.Owner.Name == "left side").Owner;
        Assert.NotEqual(Tags.KnifeTarget, half.Tag);

        pilot.Hop(2);
        Assert.Equal(again, half is { Tag: Tags.KnifeTarget, Layer: Layers.LooseTarget });
        Assert.Equal(again, half.Get<KnifeTarget>() is { used: false });
    }
}
