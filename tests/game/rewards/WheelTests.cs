/*
 * Checks the prize wheel: paying its fee or watching a video, throwing the knife, and claiming or
 * retrying. Offered leads to the open offer at level 4 with a chosen balance, and Throw hops until
 * the game is over and returns the prize that was hit. A prize is either a knife, when its Skin is
 * set, or an amount of coins, so expected balances depend on which one came up.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class WheelTests
{
    [Fact]
    public void The_fee_buys_one_prize_and_the_wheel_returns_five_levels_later()
    {
        // The fee is 2000, so a second charge for the double tap would leave nothing of the 4000.
        using var pilot = Offered(coins: 4000).DoubleTap("PayForWheel");
        Assert.Equal(2000, Values.Coins.Value);

        var prize = Throw(pilot.Wait(1));
        pilot.DoubleTap("ClaimWheel").Wait(1).Relaunch().Wait(1).ExpectNo("OpenWheel");
        Assert.Equal((prize.Skin is null ? prize.Amount : 0, 4), (Values.Coins.Value - 2000, Values.PlayerLevel.Value));

        // The wheel was used at level 4: level 8 is still too early and level 9 brings it back.
        pilot.GiveLevel(8).Wait(1).ExpectNo("OpenWheel").GiveLevel(9).Wait(1).Expect("OpenWheel");
    }

    [Fact]
    public void A_player_without_the_fee_enters_by_a_video_and_can_throw_again_until_the_knife_is_won()
    {
        // One coin short of the fee leaves only the video. The first one fails and must not let
        // the player in, so the same button is used again.
        using var pilot = Offered(coins: 1999).ExpectNo("PayForWheel").Video(VideoEnd.None).Tap("WatchForWheel")
            .Wait(2.5f);
        pilot.Video(VideoEnd.Watch).Tap("WatchForWheel").Wait(3);

        // Each retry waits 0.37 seconds longer before throwing, so that the throws do not repeat
        // the same moment; 30 misses fail the test.
        for (var retry = 0; Throw(pilot.Wait(retry * 0.37f)).Skin is null; retry++)
        {
            Assert.True(retry < 30);
            pilot.Tap("RetryWheel").Wait(3);
        }

        pilot.Tap("ClaimWheel").Wait(1).Until(Phase.Home);
        // The balance is still 1999, so coin prizes passed over by a retry were not paid.
        Assert.Equal((1999, ShopPages.FirstRareReward), (Values.Coins.Value, Values.SelectedKnife.Value));
    }

    [Fact]
    public void Closed_before_the_throw_the_wheel_gives_back_its_fee_or_offers_the_throw_a_video_bought_for_nothing()
    {
        // Quitting after payment but before the throw must restore the 2000 that was taken.
        using var pilot = Offered(coins: 4000).Tap("PayForWheel").Wait(1.5f).Relaunch().Wait(3);
        Assert.Equal(4000, Values.Coins.Value);

        pilot.GiveCoins(1999).Tap("OpenWheel").Wait(0.5f).Tap("WatchForWheel").Wait(3).Relaunch().Wait(1);
        // An entry earned by video is kept as a free one, taken with the button that otherwise
        // charges the fee.
        pilot.Tap("OpenWheel").Wait(0.5f).Expect(Target.Text("Free")).Tap("PayForWheel");
        var prize = Throw(pilot.Wait(1));
        pilot.Tap("ClaimWheel").Wait(1).Until(Phase.Home).ExpectNo("OpenWheel");
        Assert.Equal(1999 + (prize.Skin is null ? prize.Amount : 0), Values.Coins.Value);
    }

    [Theory]
    [InlineData(0.1f), InlineData(0.3f), InlineData(0.55f)]
    public void Wild_tapping_still_ends_in_the_wheel(float pause)
    {
        using var pilot = Offered(coins: 2000).Tap("PayForWheel").Wait(1);
        // The taps stop as soon as the knife has landed, at three different rhythms.
        for (var tap = 0; tap < 30 && !Values.GameOver.Value; tap++)
            pilot.Tap().Wait(pause);

        Assert.NotNull(Throw(pilot));
    }

    [Fact]
    public void The_camera_drops_to_the_wheel_at_once_under_a_fade_then_trails_the_knife_again_and_the_hit_celebrates()
    {
        // The check comes 0.05 seconds after paying, while the fade still covers the camera's
        // jump.
        using var pilot = Offered(coins: 2000).Tap("PayForWheel").Wait(0.05f);
        var fade = Scenes.FindNamed("WheelFade/Backdrop")!;
        Assert.True(fade.ActiveInScene);
        pilot.Wait(1);
        Assert.False(fade.ActiveInScene);

        var camera = WheelOfFortuneManager.Instance!.PlayerCamera;
        // Without vertical damping the camera moves at once; after the throw the damping has to be
        // back.
        Assert.Equal(0, camera.Damping.Y);

        Throw(pilot);
        Assert.True(camera.Damping.Y > 0);
        Assert.True(Scenes.FindNamed("WinEffect")!.ActiveInScene);
    }

    internal static Pilot Offered(int coins) => Stage.Launch("""{ "switches": { "WheelOfFortune": true } }""")
        .GiveCoins(coins).GiveLevel(3).Wait(1).ExpectNo("OpenWheel").GiveLevel(4).Wait(1).Tap("OpenWheel").Wait(0.5f);

    internal static WheelPart Throw(Pilot pilot)
    {
        // Six hops are the limit. If the knife has not landed by then, the wait for ClaimWheel
        // decides.
        for (var flips = 0; flips < 6 && !Values.GameOver.Value; flips++)
            pilot.Hop();

        pilot.Until("ClaimWheel", 2).Wait(0.4f);
        return WheelOfFortuneManager.Instance!.Reward!;
    }
}
