/*
 * Checks when interstitials, videos, the end screen and reminders appear, and that play goes on
 * properly around them. Most tests drive a launched game with taps and waits and read the shared
 * Values, the pilot's State or the recorded analytics. Two build a small canvas with a video
 * button of their own, to watch the button without a level around it.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class AdPlacementTests
{
    [Fact]
    public void The_end_screen_follows_a_win_by_the_configured_delay()
    {
        using var pilot = new Pilot("plain").Launch().Start().Finish();
        // The time is taken before waiting for the screen, so the difference is the delay itself,
        // give or take 0.1 seconds.
        var wonAt = Time.Now;

        pilot.Until("WinScreen");

        var delay = RemoteConfigLoader.GeneralConfig.EndFSDelay;
        Assert.InRange(Time.Now - wonAt, delay - 0.1f, delay + 0.1f);
    }

    /// <summary>A quick click, pressed and released between two frames, as a trackpad's tap or a fast finger gives.</summary>
    [Fact]
    public void Quick_clicks_start_the_level_flip_the_knife_and_keep_the_idle_cover_away()
    {
        using var pilot = new Pilot("everything").Launch().Until(Phase.Home);
        Target cover = Target.Text("Still there?");

        // Four idle seconds pass before every click. If clicks did not count as activity, the
        // waits would add up and bring the cover.
        pilot.Wait(4).ExpectNo(cover).Click().Wait(0.5f);
        Assert.Equal(Phase.Playing, GameState.CurrentPhase);
        for (var clicks = 0; clicks < 4; clicks++)
        {
            // Index 2 is the position along the track, which grows when the knife moves forward.
            var before = pilot.State.Knife!.Position[2];
            pilot.Wait(4).ExpectNo(cover).Click().Wait(0.5f);
            Assert.True(pilot.State.Knife!.Position[2] > before, "The knife did not flip.");
        }
    }

    [Fact]
    public void An_interstitial_at_the_checkpoint_does_not_bring_up_the_end_screen()
    {
        using var pilot = Stage.Launch("""{ "remote": { "GeneralConfig": [{ "UseCheckpointFS": true }] } }""");
        var completions = 0;
        // Subscribed before the knife moves, so that a completion during the hops is counted.
        Events.InterstitialCompleted.OnRaiseEmpty += () => completions++;

        // Two checkpoints are staged, yet just one interstitial may complete in these hops.
        pilot.Staging(Checkpoint.Template, Checkpoint.Template).Hop(2).Wait(0.5f).ExpectNo("WinScreen");

        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_checkpoints_interstitial_holds_the_knife_until_it_is_closed()
    {
        using var pilot = Stage.Launch("""
            { "remote": { "GeneralConfig": [{ "UseCheckpointFS": true }] },
              "host": { "interstitials": true, "interstitialGap": 0 } }
            """);
        // Here the host shows a real interstitial that stays open until it is closed, with no
        // minimum gap in between.
        pilot.Staging(Checkpoint.Template, Checkpoint.Template).Tap().Until("Interstitial", 3);
        var held = pilot.State.Knife!.Position;

        // A tap while the interstitial is open must not reach the knife; the comparison below
        // allows 0.2 for settling.
        pilot.Tap().Wait(3).Tap("CloseInterstitial");

        Assert.Equal(held[2], pilot.State.Knife!.Position[2], tolerance: 0.2f);
        pilot.Wait(2).ExpectNo("Interstitial").ExpectNo("WinScreen");
        Assert.Equal("playing", pilot.State.Phase);
    }

    [Fact]
    public void An_accepted_revive_brings_the_knife_back_and_each_step_is_reported()
    {
        using var pilot = Stage.Launch();
        Values.ReviveCostsVideo.MyValue = true;
        // A checkpoint comes first so that there is a place to revive at, followed by a chasm to
        // fall into.
        pilot.Staging(Checkpoint.Template, ChunkBuilder.Piece("Chasm", 40, _ => { }));
        Die(pilot).Until("ReviveOffer").Wait(0.4f).Tap("Revive");

        pilot.Expect("VideoCard").UntilNo("VideoCard", 2.1f);
        // The knife returns only after AfterVideoDelay; the 0.1 allows for frames.
        pilot.Until(() => !Values.GameOver.Value, "the revive", CheckPointRestart.AfterVideoDelay + 0.1f).Wait(1.5f);
        // The second death leads to the fail panel, without another offer.
        Die(pilot).Until("FailPanel");

        var events = pilot.Events().Analytics;
        Assert.Equal(
            ["extraLifeOffered", "extraLifeWatched"],
            events.Select(each => each.Name).Where(name => name.StartsWith("extraLife")));
        // Single also proves that two deaths in one level report one game_finish, since the first
        // was revived.
        Assert.Equal("Ground", events.Single(each => each.Name == "game_finish").Properties!["death_cause"]);
    }

    [Fact]
    public void A_video_button_with_nothing_to_show_spins_then_fails_and_works_again()
    {
        using var pilot = new Pilot("plain").Launch();
        var screen = Scenes.Active.Add(Ui.Canvas("Offer", 55));
        var video = screen.AddChild(Ui.VideoButton("Watch", "Watch")).ShowingVideo("gold");
        video.fsAlwaysReplacesRV = true;
        // With no video available the reward callback must not run at all.
        video.onRVCompleteCallBack = _ => Assert.Fail("There was nothing to watch.");

        pilot.Wait(1).Tap("Watch").Wait(1);
        Assert.NotEqual(Quaternion.Identity, screen.FindChild("Watch/Loading(Clone)")!.LocalRotation);
        // The second tap falls into the first attempt. The error still comes roughly 2 seconds
        // after the first tap, so the wait was not started again.
        pilot.Tap("Watch").Wait(0.8f).ExpectNo("VideoError(Clone)");
        pilot.Until("VideoError(Clone)", 0.4f).UntilNo("VideoError(Clone)", 0.6f);

        pilot.Wait(0.5f);
        Assert.Equal(RVButton.RVButtonStatusEnum.Idle, video.status);
        // Two analytics entries carry the placement's name, however often the button was tapped.
        Assert.Equal(2, pilot.Events().Analytics.Count(each => each.Data?.ContainsValue("gold") == true));
    }

    [Fact]
    public void A_panels_video_button_is_ready_as_soon_as_it_shows()
    {
        using var pilot = new Pilot("plain").Launch();
        var button = Ui.VideoButton("Watch", "Watch");
        var view = button.AwaitingVideo();

        Scenes.Active.Add(Ui.Canvas("Offer", 55)).AddChild(button);

        // A single frame is allowed, so neither the notice nor the spinner may flash up first.
        pilot.Frames(1).ExpectNo("NoVideoYet").ExpectNo("Spinner");
        Assert.True(view.RvIconImage.IsVisible);
    }

    [Fact]
    public void A_reminder_replaces_the_one_before_and_is_logged_in_whole_hours()
    {
        using var pilot = new Pilot("plain").Launch();
        var reminders = Scenes.Find<NotificationController>()!;

        reminders.CancelAndScheduleRepeating(60, 60, "Old", "", 7);
        // 5400 and 9000 seconds are 1.5 and 2.5 hours, and both are logged as 2h, as rounding
        // halves to the even number gives. The schedule itself keeps the exact seconds.
        reminders.CancelAndScheduleRepeating(5400, 9000, "Gift", "It waits", 7);

        Assert.Equal([new(1, 5400, 9000, "Gift", "It waits")], ((LocalNotifications)reminders.facility!).Scheduled);
        Assert.EndsWith("Body:It waits\r\nInitial delay: 2h\r\nRepeating delay: 2h", pilot.Events().Log[^1]);
    }

    private static Pilot Die(Pilot pilot)
    {
        // Hops until the game is over, ten at most; if the knife survives them, the caller's next
        // wait fails.
        for (var hops = 0; hops < 10 && !Values.GameOver.Value; hops++)
            pilot.Hop();

        return pilot;
    }
}
