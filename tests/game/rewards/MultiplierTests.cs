/*
 * Plays a level to its win screen under a configuration that offers to multiply the winnings, then
 * checks the coins paid for a watched video, a failed one and a refusal. Won launches the game and
 * waits until the offer's button has been on show for a while; GoOn then leaves the win screen for
 * the home screen. Coins and winnings live in the shared Values, so a test must read them after
 * Won and before its tap, or the payment is already counted.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class MultiplierTests
{
    private const string Swinging = """{ "switches": { "FinishRVMultiplierV2": true } }""";
    private const string Sliding = """{ "switches": { "FinishRV": true } }""";
    private const string Meter = """{ "remote": { "Quorvan.RemoteConfigSettings": [{ "useMeterRw": true }] } }""";
    private const string FactorBar = """{ "remote": { "GamifiedRewardConfig": [{ "Enabled": true }] } }""";

    private const string CountDown =
        """{ "remote": { "Quorvan.RemoteConfigSettings": [{ "useBaseEndMoneyMultiplier": true }] } }""";

    [Theory]
    [InlineData(Swinging, "ClaimMultiplier", 5), InlineData(Sliding, "ClaimSlider", 5)]
    [InlineData(Meter, "StopMeter", 6), InlineData(FactorBar, "StopArrow", 5), InlineData(CountDown, "DoubleMoney", 4)]
    public void A_video_pays_the_multiple_that_was_showing(string configuration, string button, int multiple)
    {
        using var pilot = Won(configuration, button);
        var (coins, winnings) = (Values.Coins.Value, Values.ExtraScore.Value);
        // An offer with a visible pointer pays what it points at, so the tap waits until the
        // pointer is within 8 units of the screen's centre. A configuration that shows no pointer
        // skips the wait.
        if (Scenes.FindAll<Image>().Find(each => each.Sprite == Icons.Pointer && each.IsVisible)?.Owner is { } pointer)
            pilot.Until(() => MathF.Abs(pointer.ScreenRect.Center.X - Screen.Width / 2f) < 8, "the middle zone");

        // The second tap must not pay again: with 100 coins, winnings of 50 and a multiple of 5,
        // exactly 350 is expected.
        GoOn(pilot.DoubleTap(button).Wait(4.5f));
        Assert.Equal(coins + multiple * winnings, Values.Coins.Value);
    }

    [Theory]
    [InlineData(Swinging, "ClaimMultiplier", "KeepWinnings"), InlineData(Sliding, "ClaimSlider", "DeclineSlider")]
    [InlineData(Meter, "StopMeter", "DeclineMeter"), InlineData(FactorBar, "StopArrow", "DeclineFactorBar")]
    [InlineData(CountDown, "DoubleMoney", "DeclineCountDown")]
    public void Declining_or_a_failed_video_pays_the_plain_winnings(string configuration, string button, string decline)
    {
        // Both ways out run in a game of their own, since the first payment settles the offer.
        foreach (var tapped in new[] { decline, button })
        {
            using var pilot = Won(configuration, button).Video(VideoEnd.None);
            var due = Values.Coins.Value + Values.ExtraScore.Value;

            GoOn(pilot.Until(tapped).Tap(tapped).Wait(0.5f));
            Assert.Equal(due, Values.Coins.Value);
        }
    }

    [Fact]
    public void The_pointer_swings_again_after_a_video_that_fails_at_once()
    {
        using var pilot = Won(Swinging, "ClaimMultiplier").Video(VideoEnd.None).Tap("ClaimMultiplier").Wait(0.2f);
        var pointer = Scenes.FindNamed("Pointer")!;
        // The position is taken after the failure, so a pointer that stayed stopped would compare
        // equal.
        var before = pointer.Position;

        pilot.Wait(0.3f);
        Assert.NotEqual(before, pointer.Position);
    }

    [Fact]
    public void A_claim_does_not_dismiss_the_step_that_follows()
    {
        const string both = """{ "switches": { "FinishRVMultiplierV2": true, "FinishRV": true } }""";
        using var pilot = Won(both, "ClaimMultiplier").Tap("ClaimMultiplier").Wait(8).Expect("ClaimSlider");
    }

    /// <summary>On the win screen, once the player has had a look at the offer.</summary>
    private static Pilot Won(string configuration, string button) =>
        Stage.Launch(configuration).Finish().Until(button).Wait(Settling.LookSeconds);

    /// <summary>Takes whichever plain way on shows, until the next level is there.</summary>
    private static void GoOn(Pilot pilot)
    {
        // FirstOrDefault takes the earliest name that shows, so refusing an offer comes before
        // Continue.
        string[] ways = ["KeepWinnings", "DeclineSlider", "Continue"];
        // Several steps can follow one another, hence up to five passes; a pass that finds no way
        // on just costs its second.
        for (var tries = 0; tries < 5; tries++)
        {
            pilot.Wait(1);
            if (ways.FirstOrDefault(way => ((Target)way).Shows) is { } way)
                pilot.Tap(way).Wait(2);
        }

        pilot.Until(Phase.Home, 3);
    }
}
