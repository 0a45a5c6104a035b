/*
 * Checks what the game does without a network: whether play is refused or paused, and how a local
 * clip stands in for an ad. Gated launches with the offline settings on and adds the members under
 * test, and the pilot's IsOnline switches the network during a run. The clip tests call ShowAds
 * directly and count how often its callback runs.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class OfflineGateTests
{
    private static Pilot Gated(string members) =>
        Stage.Launch($$"""{ "remote": { "FlightModeConfig": [{ "FlightModeEnabled": true, {{members}} }] } }""");

    [Fact]
    public void Without_its_popup_the_gate_refuses_nothing()
    {
        // No offline games are allowed here, but with the popup off that limit must not stop the
        // start.
        using var pilot = Gated(""" "AllowedGames": 0, "UsePopUp": false """);
        pilot.IsOnline = false;

        pilot.Wait(1).Tap().Until(Phase.Playing, 1).ExpectNo("OfflinePopup");
    }

    [Fact]
    public void A_lasting_loss_of_the_network_pauses_play_until_it_is_back()
    {
        using var pilot = Gated(""" "InGamePopupEnabled": true """).Start().Tap().Wait(2);

        pilot.IsOnline = false;
        // Two seconds offline are too short to matter, and the four seconds after them show that
        // no popup is still pending.
        pilot.Wait(2);
        pilot.IsOnline = true;
        pilot.Wait(4).ExpectNo("OfflinePopup");

        pilot.IsOnline = false;
        // A lasting loss brings the popup within 6.2 seconds. It has no close button, so only the
        // network's return ends the pause.
        pilot.Until("OfflinePopup", 6.2f).Wait(2).ExpectNo("CloseOfflinePopup");
        Assert.Equal(0, Time.Scale);

        pilot.IsOnline = true;
        pilot.UntilNo("OfflinePopup", 1.1f);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(
            ["offline_mode_ingame_popup_on", "offline_mode_ingame_popup_off"],
            pilot.Events().Analytics.Select(each => each.Name).Where(name => name.StartsWith("offline")));
    }

    [Fact]
    public void A_local_clip_counts_down_before_it_can_be_closed_even_in_a_paused_game()
    {
        // Opening the settings pauses the game, so the countdown must not depend on game time.
        using var pilot = new Pilot("plain").Launch().Wait(1).Tap("OpenSettings");
        var completions = 0;

        FlightModeController.Instance!.ShowAds(() => completions++);
        pilot.Wait(0.5f);
        // One digit per second from 5 to 1, with no way to close the clip until all five have
        // passed.
        foreach (var left in "54321")
        {
            Assert.Equal($"{left}", Scenes.FindNamed("SecondsLeft")!.Require<Label>().Text);
            pilot.ExpectNo("CloseClip").Wait(1);
        }

        pilot.Tap("CloseClip").ExpectNo("LocalClip");
        Assert.Equal(1, completions);
        // Other events come before these, so only the last two are compared.
        Assert.Equal(
            ["fs_fake_shown", "fs_fake_finished"], pilot.Events().Analytics.Select(each => each.Name).TakeLast(2));
    }

    [Fact]
    public void A_clip_that_does_not_load_can_be_closed_at_once()
    {
        using var pilot = new Pilot("plain").Launch().Wait(1);
        // Puts a text where the clip belongs, so that loading it fails.
        Assets.Provide(SlicingClip.Path, () => "no film");

        FlightModeController.Instance!.ShowAds(null);

        pilot.Until("CloseClip", 0.1f).Tap("CloseClip").ExpectNo("LocalClip");
    }

    [Fact]
    public void With_no_clips_nothing_shows_and_the_caller_goes_on()
    {
        using var pilot = Gated(""" "UseFakeAd": false """);
        var completions = 0;

        FlightModeController.Instance!.ShowAds(() => completions++);

        // Checked before any frame has run: the callback is called within ShowAds itself, so a
        // caller waiting for it is not held up.
        Assert.Equal(1, completions);
        pilot.Frames(2).ExpectNo("LocalClip");
    }
}
