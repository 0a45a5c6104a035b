/*
 * Walks the running game with a Pilot and checks what it tells its host over the bridge: logins,
 * exit requests, reports and rewarded videos. A test launches, taps and waits, then takes the
 * events gathered since the last Events call and picks out the bridge calls it needs. Sent keeps
 * the messages with one code, Reports parses the calls that have no code, and Headline shortens a
 * report to one comparable line. Because Events also clears what it returns, the place of each
 * call decides which stretch of play is checked.
 */
using System.Text.Json.Nodes;

namespace Kerf.Tests;

public sealed class ChannelWalkTests
{
    [Fact]
    public void A_failed_login_holds_the_loader_under_a_toast_and_is_tried_again_after_three_seconds()
    {
        using var pilot = new Pilot("plain", "failing-login").Boot().Until(Target.Text("登录失败,3秒后重试！")).Wait(1);
        Assert.Empty(pilot.Ui().Problems);

        // The toast has been up for 1 second, so 1.5 more makes 2.5: still short of the retry at 3
        // seconds, and the loading screen must still stand in spite of the tap.
        pilot.Tap().Wait(1.5f).Expect("LoadingScreen").Until(Phase.Home, 2);

        var logins = Sent(pilot.Events(), SendAndroid.Login);
        Assert.Equal(3, logins[1].Time - logins[0].Time, tolerance: 0.1f);
        Assert.Equal(2, logins.Count);
    }

    [Fact]
    public void A_launch_and_a_win_are_reported_in_order()
    {
        using var pilot = new Pilot("plain").Launch().Finish().Until("Continue");

        var reports = Reports(pilot);
        Assert.Equal(["FirstFrame", "Game show", "Load", "Panel winPanel", "Game win"], reports.Select(Headline));
        // The last report is the win, and its end_time must lie between 3 and the current game
        // time.
        Assert.InRange((float)reports[^1]["data"]!["end_time"]!, 3, Time.Now);
    }

    [Theory]
    [InlineData("Watch", false, true)]
    [InlineData("Watch", true, false)]
    [InlineData("Skip", false, false)]
    [InlineData("None", false, false)]
    public void Only_a_video_that_plays_out_is_rewarded(string end, bool tapsSkip, bool rewarded)
    {
        using var pilot = new Pilot("plain").Video(Enum.Parse<VideoEnd>(end)).Launch().Until(Phase.Home);
        List<bool> answers = [];
        // The game is already paused before the video, so the check at the end proves that the
        // earlier scale is put back, and not simply set to 1.
        Time.Scale = 0;
        // Drops the events of the launch, so that only the video's own reports are compared below.
        pilot.Events();

        Kestrum.ShowRewardedVideo(answers.Add, "");
        // With "None" no video is ready, so nothing is shown and the game must not freeze.
        Assert.Equal(end != "None", Application.IsFrozen);
        // Escape during a video must not open the exit dialog; only the skip button ends it early,
        // which costs the reward.
        if (tapsSkip)
            pilot.Wait(1).PressKey(Key.Escape).ExpectNo("ExitDialog").Tap("SkipVideo");
        else if (end == "None")
            pilot.Until(Target.Text("广告尚未准备好...")).ExpectNo("VideoCard");

        pilot.Wait(2.2f).Expect("StartArea");
        // The list has exactly one entry, so a refused, skipped or missing video also has to
        // answer, with false, and none may answer twice.
        Assert.Equal([rewarded], answers);
        Assert.Equal((false, 0), (Application.IsFrozen, Time.Scale));
        Assert.Equal(
            rewarded ? ["rewardAd clickBtn", "rewardAd success"] : ["rewardAd clickBtn"],
            Reports(pilot).Select(Headline));
    }

    [Theory]
    [InlineData("OpenShop", "Panel storePanel")]
    [InlineData("OpenTrails", "Panel trailerPanel")]
    public void Opening_a_shop_is_reported(string button, string report)
    {
        using var pilot = Stage.Launch("""{ "flags": { "trailShop": true } }""").Until(button);

        pilot.Tap(button).Wait(0.4f);

        Assert.Equal(["FirstFrame", "Game show", "Load", report], Reports(pilot).Select(Headline));
    }

    [Fact]
    public void Escape_in_flight_opens_one_dialog_over_a_frozen_game()
    {
        // One second after the start, a tap and 0.2 seconds put the knife in flight when Escape is
        // pressed.
        using var pilot = new Pilot("plain").Launch().Start().Wait(1).Tap().Wait(0.2f).PressKey(Key.Escape);
        var held = pilot.State.Knife!.Position;
        // Launch and Escape together send the Exit code twice here; without exit support the count
        // is one.
        Assert.Equal(2, Sent(pilot.Events(), SendAndroid.Exit).Count);

        // A second Escape must not stack another dialog, and the knife must stay exactly where it
        // was for a whole second.
        pilot.PressKey(Key.Escape).Wait(1);
        Assert.Single(Scenes.FindAllNamed("ExitDialog"));
        Assert.Equal(held, pilot.State.Knife!.Position);
        Assert.Empty(pilot.Ui().Problems);

        pilot.Tap("CancelExit").Wait(0.1f).ExpectNo("ExitDialog");
        Assert.NotEqual(held, pilot.State.Knife!.Position);
        Assert.True(pilot.PressKey(Key.Home).Wait(0.4f).Tap("Quit").HasQuit);
    }

    [Fact]
    public void Without_exit_support_escape_does_nothing()
    {
        using var pilot = Stage.Launch("""{ "host": { "exitSupport": false } }""").PressKey(Key.Escape).Wait(0.4f);

        Assert.Single(Sent(pilot.ExpectNo("ExitDialog").Events(), SendAndroid.Exit));
    }

    [Theory]
    [InlineData("", "/privacy.html")]
    [InlineData("https://example.org/policy", " https://example.org/policy")]
    public void The_privacy_button_asks_the_browser_once(string configured, string ending)
    {
        using var pilot = Stage.Launch($$"""{ "addresses": { "privacyPage": "{{configured}}" } }""");

        pilot.Tap("OpenSettings").Wait(0.4f).Tap("privacyButton");

        Assert.Empty(pilot.Ui().Problems);
        // Single fails on a second matching line, which is what "once" means here. The leading
        // space in the configured case shows that the address is logged whole, with nothing glued
        // to its front.
        Assert.EndsWith(ending, Assert.Single(pilot.Events().Log, line => line.Contains("no browser")));
        // The page is written to the data folder only when no address is configured.
        Assert.Equal(configured == "", File.Exists(Path.Combine(pilot.DataFolder, "privacy.html")));
    }

    [Fact]
    public void The_autoplayer_gets_through_every_kind_of_ad()
    {
        using var pilot = Stage.Launch("""
            { "host": { "interstitials": true, "interstitialGap": 0, "banner": true, "nativeCard": true } }
            """);

        Assert.All(pilot.Play(2, accepts: true), level => Assert.Contains("Interstitial", level.Panels));
    }

    [Fact]
    public void The_test_scene_logs_in_stores_an_archive_and_drives_its_placeholders()
    {
        using var pilot = new Pilot(new PilotOptions { Scene = "channel-test" }).Launch().Wait(1).Tap("Login");
        Assert.Single(Sent(pilot.Events(), SendAndroid.Login));

        // The closing Events call discards the log so far, so the next check sees only what
        // reading the archive prints.
        pilot.Tap("Other").Tap("setGameArchive").Frames(2).Events();
        var log = pilot.Tap("getGameArchive").Frames(2).Events().Log;
        Assert.Contains("Info: archived data存档的游戏数据/Game data to be archived", log);
        // Contains compares whole lines, so this bare line cannot be mistaken for the one above
        // that carries the stored text.
        Assert.Contains("Info: archived data", pilot.Tap("clearGameArchive").Frames(2).Events().Log);
        Assert.Empty(pilot.Ui().Problems);

        pilot.Tap("MainPanel").Frames(2).Tap("GoToADPanel").Frames(2).Tap("ShowRewardVideo").Wait(2.2f);
        Assert.Contains("Info: 激励视频播放成功", pilot.Events().Log);
        pilot.Tap("CloseVideoPlaceholder").ExpectNo("VideoPlaceholder");
    }

    private static List<BridgeCall> Sent(Happenings events, SendAndroid code) =>
        events.Bridge.FindAll(call => call.Method == HostActivity.MessageMethod && call.Code == (int)code);

    private static List<JsonNode> Reports(Pilot pilot) =>
        pilot.Events().Bridge.FindAll(call => call.Code is null).ConvertAll(call => JsonNode.Parse(call.Text)!);

    private static string Headline(JsonNode report)
    {
        // The first of the three fields that is present names the report, as in "Panel winPanel".
        // With none of them the trailing space is trimmed, which leaves a bare name such as
        // "Load".
        var data = report["data"]!;
        return $"{report["eventName"]} {data["game_action"] ?? data["action"] ?? data["scene"]}".Trim();
    }
}
