/*
 * Plays the ending in which a thrower starts the level by throwing the knife, a catcher takes it
 * at the end, and quick taps fill a gauge that opens a chest. Most tests win level 0 first, since
 * the ending begins at level 1, then let Finish stop as soon as the tapping game has started. From
 * there they tap its button and compare gauge, knife and coins with what they noted before. The
 * last two tests settle which ending is shown when several are due, or when this one is switched
 * off.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class TapTapTests
{
    private const string On = """{ "switches": { "TapTapMiniGame": true } }""";

    /// <summary>The apple head's first level is the catcher's first.</summary>
    private const string BothDue = """
        { "switches": { "TapTapMiniGame": true, "AppleHeadEnding": true },
          "remote": { "AppleheadConfig": [{ "InitialLevel": 2 }] } }
        """;

    private static SceneObject Knife => Scenes.Find<KnifeMover>()!.Owner;

    private static TapTapMinigameEnd? Game => Scenes.Find<TapTapMinigameEnd>();

    /// <summary>
    /// The chest holds 3000, and watching the video doubles it to 6000.
    /// </summary>
    [Theory]
    [InlineData(false, 3000)]
    [InlineData(true, 6000)]
    public void The_knife_is_thrown_and_caught_and_a_full_gauge_pays_the_chest_or_twice_it_for_a_video(
        bool watches, int chest)
    {
        using var pilot = Stage.Launch(On);
        pilot.Play(1);
        var thrower = Scenes.Find<TapTapMinigameStart>()!;
        // Until it is thrown the knife is a child of the thrower's hand; losing its parent is the
        // sign that it flies freely.
        Assert.Same(thrower._characterHand, Knife.Parent);

        pilot.Start().Tap().Wait(1.2f);
        Assert.Null(Knife.Parent);
        Assert.True(Knife.Position.Z > Track.StartZ + 1, $"The knife is at {Knife.Position}.");

        pilot.Finish(letGo: () => Game is { IsStarted: true }).Wait(1.2f);
        Assert.Same(Scenes.FindNamed("EndsHolder(Clone)/TapTapEnd/Catcher/Body/RightArm/Hand"), Knife.Parent);
        // Noted after the catch and before the first swing, so that swings and chest can be told
        // from the level's own pay.
        var coins = Values.Coins.Value;
        while (!((Target)"ChestVideo").Shows)
            pilot.Tap("TapTapButton").Wait(0.2f);

        pilot.Expect(Target.Text("+ $3000")).Wait(1);
        // How many swings it takes depends on timing, so only the step of 50 coins is checked, not
        // the sum. The chest has not paid yet at this point.
        var swings = Values.Coins.Value - coins;
        Assert.True(swings > 0 && swings % 50 == 0, $"The swings paid {swings}.");

        // The video button is there at once, but the way on without it shows later and has to be
        // waited for.
        if (watches)
            pilot.Tap("ChestVideo");
        else
            pilot.Until("ChestContinue").Wait(0.6f).Tap("ChestContinue");

        pilot.Until(Phase.Won);
        Assert.Equal(coins + swings + chest, Values.Coins.Value);
    }

    [Fact]
    public void Eight_quick_taps_from_an_empty_gauge_all_count_and_nearly_fill_it()
    {
        using var pilot = Stage.Launch(On);
        pilot.Play(1);
        pilot.Finish(letGo: () => Game is { IsStarted: true }).Wait(0.5f);
        Assert.Equal(0, Game!._fillImage.FillAmount);
        var peak = 0f;
        for (var frame = 0; frame < 40; frame++)
        {
            // Taps fall on the even frames from 0 to 14, which makes eight. The remaining frames
            // let the gauge catch up, so the highest fill seen is what counts.
            if (frame % 2 == 0 && frame < 16)
                pilot.Tap("TapTapButton");

            peak = MathF.Max(peak, Game._fillImage.FillAmount);
            pilot.Frames(1);
        }

        Assert.InRange(peak, 0.9f, 1);
        // Two seconds without a tap must lower the gauge by more than 0.15.
        pilot.Wait(2);
        Assert.True(Game._fillImage.FillAmount < peak - 0.15f, "The gauge does not drain.");
    }

    [Fact]
    public void Coins_that_come_while_the_chest_pays_are_kept()
    {
        using var pilot = Stage.Launch(On);
        pilot.Play(1);
        pilot.Finish(letGo: () => Game is { IsStarted: true }).Wait(0.5f);
        while (!((Target)"ChestVideo").Shows)
            pilot.Tap("TapTapButton").Wait(0.2f);

        pilot.Until("ChestContinue").Wait(0.6f);
        // The swings are already in this balance, so just the chest and the 7 extra coins may come
        // on top.
        var coins = Values.Coins.Value;
        pilot.Tap("ChestContinue").Wait(0.7f);
        // Comes while the chest is paying. A payout that set the balance to a total fixed
        // beforehand would drop it.
        Values.Coins.Add(7);
        pilot.Until(Phase.Won);
        Assert.Equal(coins + 3000 + 7, Values.Coins.Value);
    }

    [Fact]
    public void Taps_before_the_throw_let_the_thrower_throw_once()
    {
        using var pilot = Stage.Launch(On);
        var thrown = 0;
        // Subscribed before the start, so that the very first throw is counted too.
        TapTapContent.Thrown.OnRaiseEmpty += () => thrown++;
        pilot.Start();
        for (var tap = 0; tap < 5; tap++)
            pilot.Tap().Wait(0.1f);

        pilot.Wait(1);
        Assert.Equal(1, thrown);
        Assert.Null(Knife.Parent);
        pilot.Finish().Until(Phase.Won);
    }

    /// <summary>
    /// In the second row slabs and catcher are both due and the slabs win. In the third the apple
    /// head wins over the catcher, as its initial level 2 is level 1 counted from 0.
    /// </summary>
    [Theory]
    [InlineData("""{ "switches": { "TapTapMiniGame": true } }""", "TapTapEnd")]
    [InlineData("""{ "switches": { "TapTapMiniGame": true }, "flags": { "horizontalBonusEnd": true } }""", "HorizontalEnd")]
    [InlineData(BothDue, "AppleHeadEnding(Clone)")]
    [InlineData("{}", "UsualEnd")]
    public void The_apple_head_comes_before_the_flat_slabs_which_come_before_the_catcher(string config, string end)
    {
        using var pilot = Stage.Launch(config).GiveLevel(1);
        string[] ends = ["TapTapEnd", "HorizontalEnd", "AppleHeadEnding(Clone)", "UsualEnd"];
        // An ending that lies inactive in the scene does not count as shown.
        var shown = ends.Where(name => Scenes.FindAllNamed(name).Any(each => each.ActiveInScene)).ToList();
        Assert.Equal([end], shown);
    }

    [Fact]
    public void Switched_off_neither_the_thrower_nor_the_catcher_is_seen()
    {
        using var pilot = Stage.Launch().GiveLevel(1);
        Assert.Null(Scenes.Find<TapTapMinigameController>(includeInactive: true));
        Assert.Empty(Scenes.FindAllNamed("TapTapStart").Concat(Scenes.FindAllNamed("TapTapEnd")));
        // With no thrower the first hop already moves the knife itself, more than 2 units along.
        pilot.Start().Hop();
        Assert.True(Knife.Position.Z > Track.StartZ + 2);
    }
}
