using Kerf.Content;

namespace Kerf.Tests;

/// <summary>
/// A player flips every 0.6 to 0.9 s and keeps tapping as the knife lands. What comes up under that thumb may be moved
/// on from, but only a tap made for it plays a video.
/// </summary>
public sealed class TapRhythmTests
{
    private const float Beat = 0.7f;

    /// <summary>
    /// The win screen's multiplier, the bonus level's offer at the finish, the coin bubble on home (on a level after
    /// the boss's, since the bubble stays off that).
    /// </summary>
    [Theory]
    [InlineData(0, "ClaimMultiplier"), InlineData(3, "BonusYes"), InlineData(8, "RewardBubble")]
    public void A_tap_in_the_rhythm_of_play_never_plays_a_video_and_one_made_for_it_does(int level, string button)
    {
        using var pilot = new Pilot().Launch().Until(Phase.Home);
        Preferences.SetInt(FlyingBossManager.LastPlayedFlyingBossKey, level - 1);
        pilot.GiveLevel(level);
        if (button != "RewardBubble")
            pilot.Finish(letGo: () => Shows(button));

        pilot.Until(button).Events();
        for (var tap = 0; tap < 8; tap++)
            pilot.Press(Centre(button)).Wait(Beat);

        Assert.Equal(0, VideosAsked(pilot));

        // A player who stops to look, and then taps it.
        pilot.Wait(Settling.LookSeconds).Press(Centre(button)).Wait(0.5f);
        Assert.Equal(1, VideosAsked(pilot));
    }

    /// <summary>Every button that shows the video mark, on every screen the game builds with everything on.</summary>
    [Fact]
    public void Every_button_with_the_video_mark_waits_for_a_tap_made_for_it()
    {
        using var pilot = new Pilot("everything").Launch().Until(Phase.Home);
        var marked = Scenes.FindAll<Button>(includeInactive: true).Select(button => button.Owner).OfType<KitButton>()
            .Where(button => button.GetAllInChildren<Image>(includeInactive: true).Exists(image => image.Sprite == Icons.Video))
            .ToList();

        Assert.True(marked.Count > 15, $"{marked.Count} buttons with the video mark");
        Assert.All(marked, button => Assert.True(button.Settling.WantsALook, $"{button} takes a tap in the rhythm of play"));
    }

    [Fact]
    public void The_bonus_level_offer_waits_until_the_knife_is_seen_stuck_in_the_finish()
    {
        using var pilot = new Pilot().Launch().Until(Phase.Home).GiveLevel(3);
        var finish = Scenes.FindNamed("FinishLine(Clone)")!.Position.Z;
        pilot.Finish(letGo: () => pilot.State.Knife is { Stuck: true } knife && knife.Position[2] > finish - 1);

        var offer = Target.Text("Bonus level!");
        pilot.ExpectNo(offer).Wait(0.4f).ExpectNo(offer).Until(offer, 1);
    }

    private static bool Shows(string button) => new Target(button, IsText: false).Shows;

    private static Vector2 Centre(string button) => ((UiObject)Scenes.FindAllNamed(button).Last()).ScreenRect.Center;

    private static int VideosAsked(Pilot pilot) => pilot.Events().Bridge.Count(call =>
        call.Method == HostActivity.MessageMethod && call.Code == (int)SendAndroid.ShowRewardedVideo);
}
