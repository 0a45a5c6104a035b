/*
 * Tests the two boosters that multiply a cut's score: the combo, which grows with the cuts of one
 * flight, and the fever, which follows a full gauge and sets the blade on fire. Each is turned on
 * by its own launch configuration, and the last test runs with neither. Dropping supplies the
 * number of cuts, and the tests then wait on the score or the fever flag, not on a fixed time.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class BoosterTests
{
    private const string Combo = """{ "switches": { "Combo": true } }""";
    private const string Fever = """{ "remote": { "Quorvan.RemoteConfigSettings": [{ "useCutMultiplier": true }] } }""";

    private static BurningKnifeHandler Blade => Scenes.Find<KnifeMover>()!.Owner.GetInChildren<BurningKnifeHandler>()!;

    /// <summary>
    /// The fifth cut already scores at the raised rate. Eight cuts give 4 × 1 + 4 × 2 = 12, and
    /// twenty-four give 4 + 10 + 15 + 20 + 25 = 74.
    /// </summary>
    [Theory]
    [InlineData(4, 4, "")]
    [InlineData(8, 12, "×2")]
    [InlineData(24, 74, "×5")]
    public void Every_fifth_cut_of_a_flight_raises_the_combo_until_the_knife_sticks(int cuts, int score, string shown)
    {
        using var pilot = Stage.Launch(Combo).Dropping(cuts);
        pilot.Until(() => Values.LevelScore.Value >= score, "the last cut", 3);
        Assert.Equal(shown, Scenes.FindNamed("ComboMultiplier")!.Require<Label>().Text);

        pilot.Wait(1.5f).ExpectNo("ComboMultiplier");
        Assert.Equal((score, score, 1), (pilot.State.Score, pilot.State.Coins, Values.ComboMultiplier.Value));
    }

    [Fact]
    public void A_knock_back_shakes_the_bar_and_then_hides_it()
    {
        using var pilot = Stage.Launch(Combo).Dropping(24).Until("ComboMultiplier", 3);
        var bar = Scenes.FindNamed("Shaken")!;
        // The resting place has to be read before the knock back, as the shaking is proved by the
        // difference from it.
        var rest = bar.Position;

        // Lifted clear of the stack, so that neither a cut nor a landing has a say.
        Scenes.Find<KnifeMover>()!.Owner.Position += new Vector3(0, 2, 5);
        Scenes.Find<KnifeMover>()!.myRigid.Velocity = default;
        Events.KnockedBack.RaiseEmpty();

        // The multiplier is back at 1 while the bar is still shaking; the bar itself goes within
        // half a second.
        pilot.Wait(0.2f).Expect("ComboMultiplier");
        Assert.NotEqual(rest, bar.Position);
        Assert.Equal(1, Values.ComboMultiplier.Value);
        pilot.Wait(0.3f).ExpectNo("ComboMultiplier");
    }

    [Fact]
    public void A_full_gauge_sets_the_knife_on_fire_for_nine_seconds()
    {
        using var pilot = Stage.Launch(Fever).Dropping(28);
        // Taken before the fever starts, to prove later that the blade gets this very material
        // back.
        var cold = Blade.myBlade.Material;
        pilot.Until(() => Values.X5Reached.Value, "the fever", 3);
        Assert.InRange(ScoreContent.CutsInStreak.Value, 25, 28);

        // The two waits bracket the nine seconds: the fever still burns at 8.7 and is over by 9.9.
        pilot.Wait(8.7f).Expect(Target.Text("5X"));
        Assert.Equal((5, Blade.bladeHot), (Values.CutMultiplier.Value, Blade.myBlade.Material));
        Assert.NotEqual(0, Blade.burningEmmission.Count);

        pilot.Wait(1.2f).Expect(Target.Text("1X"));
        Assert.Equal((1, cold, 0), (Values.CutMultiplier.Value, Blade.myBlade.Material, Blade.burningEmmission.Count));
    }

    [Fact]
    public void A_fever_does_not_outlast_its_level()
    {
        using var pilot = Stage.Launch(Fever).Dropping(28);
        // The new level is given in the middle of the fever, long before it would burn out.
        pilot.Until(() => Values.X5Reached.Value, "the fever", 3).GiveLevel(1);
        Assert.Equal((false, 1), (Values.X5Reached.Value, Values.CutMultiplier.Value));
    }

    [Fact]
    public void Switched_off_they_neither_show_nor_score()
    {
        using var pilot = Stage.Launch().Dropping(28);
        pilot.Until(() => pilot.State.Score >= 28, "the last cut", 3);
        pilot.ExpectNo("ComboMultiplier").ExpectNo("FeverGauge");
        // The further second shows that no late bonus comes on top of one point a cut.
        Assert.Equal(28, pilot.Wait(1).State.Score);
    }
}
