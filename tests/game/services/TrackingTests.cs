/*
 * Plays a plain game through a Pilot and checks the analytics that come out of it. Events are
 * caused by playing a level, by tapping the settings or by direct tracking calls. Written() then
 * reads them back from the files in the tracker's folder, while pilot.Events() gives the logged
 * events with their properties.
 */
using System.Text.Json.Nodes;

namespace Kerf.Tests;

public sealed class TrackingTests
{
    /// <summary>
    /// Written() joins the files in name order, so the sequences checked below hold only while a
    /// newer file sorts after an older one.
    /// </summary>
    private static FileInfo[] Files =>
        [.. new DirectoryInfo(Tracker.PersistenceFolder).GetFiles().OrderBy(file => file.Name)];

    private static List<JsonNode> Written()
    {
        // Events may still be held in memory, so they are flushed before the folder is read.
        Tracker.Instance.Flush();
        return [.. Files.SelectMany(file => File.ReadLines(file.FullName)).Select(line => JsonNode.Parse(line)!)];
    }

    [Fact]
    public void A_won_level_is_counted_and_written_to_the_event_file()
    {
        using var pilot = new Pilot("plain").Launch().Start().Finish().Wait(6);

        var events = Written();
        Assert.Equal(1, Preferences.GetInt("Kestrum_GameCount"));
        Assert.Equal(
            ["game_start", "KnifeSelected", "UnlockedKnives", "game_finish"],
            events.Select(each => $"{each["name"]}").Where(name => name != "levelCutPercentage"));
        Assert.Equal(("game_count", "1"), ($"{events[1]["cvars"]!["c1_key"]}", $"{events[1]["cvars"]!["c1_val"]}"));

        var finish = pilot.Events().Analytics.Single(each => each.Name == "game_finish");
        // A win may touch no slab, and then the multiplier expected is 1.
        var slab = Scenes.FindAll<SlabHandler>().SingleOrDefault(each => each.hit);
        Assert.Equal(slab?.myScore ?? 1, finish.Properties!["end_of_level_multiplier"]);
        Assert.Equal("0", finish.Data!["level"]);
    }

    [Fact]
    public void The_settings_report_each_tap()
    {
        using var pilot = new Pilot("plain").Launch().Wait(1).Tap("OpenSettings").Wait(0.5f);

        pilot.Tap("Sound").Tap("Sound").Tap("Vibration");

        Assert.Equal(
            ["settingsClicked", "disableSound", "enableSound", "disableVibration"],
            pilot.Events().Analytics.Select(each => each.Name));
    }

    [Fact]
    public void A_line_is_valid_JSON_whatever_the_event_holds()
    {
        using var pilot = new Pilot("plain").Launch();
        // The float is cut to two decimals, the null and the NaN are left out with their keys, and
        // the enum is written by name. The quotes and the line break must be escaped, or the event
        // would span two lines and fail to parse.
        var data = new EventProperties
        {
            ["pi"] = 3.14159f,
            ["two"] = 2f,
            ["none"] = null,
            ["nan"] = float.NaN,
            ["say \""] = "a \"b\"\n",
            ["day"] = DayOfWeek.Monday,
        };

        // Context keys are lowercased; a key with a space and a value that is an array are
        // dropped, which leaves only "mode".
        QuorvanAnalyticsManager.TrackEvent(
            "fs_shown", data, contextVariables: new() { ["Mode"] = true, ["no way"] = 1, ["list"] = new int[1] });

        var line = Assert.Single(Written());
        Assert.Equal("impression", $"{line["type"]}");
        Assert.EndsWith(
            ""","data":{"pi":3.14,"two":2,"say \"":"a \"b\"\n","day":"Monday"},"context":{"mode":true}}""" + "\n",
            File.ReadAllText(Files[0].FullName));
    }

    [Fact]
    public void With_no_gateway_the_newest_hundred_files_of_51_events_are_kept()
    {
        using var pilot = new Pilot("plain").Launch();

        // These 5203 events fill 102 files of 51 and put one event in a 103rd. Keeping 100 drops
        // the oldest three, which held 153 events, so event153 comes first and 99 * 51 + 1 = 5050
        // remain.
        for (var i = 0; i < 102 * 51 + 1; i++)
            QuorvanAnalyticsManager.TrackEvent($"event{i}");

        var events = Written();
        Assert.Equal((100, 99 * 51 + 1), (Files.Length, events.Count));
        Assert.Equal(("event153", "event5202"), ($"{events[0]["name"]}", $"{events[^1]["name"]}"));
    }

    [Fact]
    public void The_player_keeps_their_id_through_the_first_starts_reset_and_a_relaunch()
    {
        using var pilot = new Pilot("plain").Launch();

        Kestrum.TrackCustomEvent("first");
        pilot.Relaunch();
        Kestrum.TrackCustomEvent("second");
        // Sent to another provider alone, this event must not reach the file: the counts below
        // list two lines, not three.
        Kestrum.TrackCustomEvent("elsewhere", analyticsProviders: [Kestrum.AnalyticsProvider.Audience]);

        var events = Written();
        Assert.Single(events.Select(each => $"{each["user_id"]}").Distinct());
        Assert.Equal([1, 2], events.Select(each => (int)each["app_open_count"]!));
    }
}
