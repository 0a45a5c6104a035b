/*
 * Tests both directions of the bridge between the game and its host activity. Requests go out
 * through the SDK facades and are read back from the recording activity's Messages and Reports;
 * Say plays the host's part and sends messages in. AskForVideo and LogIn put "yes" or "no" into
 * the one answers list, in the order the callbacks run, so a test can count answers or check their
 * order. xUnit makes a new instance for each case, which starts that list empty.
 */
using static Kerf.Tests.RecordingActivity;

namespace Kerf.Tests;

public sealed class BridgeTests : EngineTest
{
    private readonly RecordingActivity activity;
    private readonly List<string> answers = [];

    public BridgeTests() => activity = new();

    private static HaldenSdk Sdk => HaldenSdk.Instance;

    [Theory]
    [InlineData("""{"type":7,"msg":"1"}""", "yes")]
    [InlineData("""{"type":"7","msg":1}""", "yes")]
    [InlineData("""{"type":7,"msg":"true"}""", "no")]
    [InlineData("""{"type":7,"msg":"0"}""", "no")]
    [InlineData("""{"type":7}""", null)]
    [InlineData("""{"type":7.5,"msg":"1"}""", null)]
    [InlineData("""{"type":11,"msg":"1"}""", null)]
    [InlineData("[7]", null)]
    public void A_video_is_answered_by_its_result_once_however_often_that_comes(string message, string? answer)
    {
        AskForVideo();
        Say(message);
        Say(message);

        // SingleOrDefault gives null when nothing was answered and throws on two answers, so the
        // repeated message is checked here too.
        Assert.Equal(answer, answers.SingleOrDefault());
    }

    [Theory]
    [InlineData("""{"type":7,"msg""", "not JSON")]
    [InlineData("[7]", "not a JSON object")]
    [InlineData("""{"msg":"1"}""", "no \"type\"")]
    [InlineData("""{"type":"seven","msg":"1"}""", "\"type\" is not a whole number")]
    [InlineData("""{"type":7}""", "no \"msg\"")]
    [InlineData("""{"type":13,"msg":"true"}""", "not two answers joined by \"_\"")]
    public void A_malformed_message_is_dropped_with_a_line_that_says_why_and_quotes_it(string message, string why)
    {
        Say(message);

        var line = Assert.Single(Logged, entry => entry.Message.StartsWith("Dropped a malformed message")).Message;
        Assert.Contains(why, line);
        Assert.EndsWith(message, line);
    }

    [Fact]
    public void Long_texts_from_the_channel_reach_the_log_only_as_their_start()
    {
        // The first message is accepted and its text kept whole, the second lacks its closing
        // brace, and the third has no "_". Their full lengths differ a little with what surrounds
        // the digits, so the check below matches only the leading "20000" of the count.
        var huge = new string('7', 20_000_000);
        Say(2, huge);
        Say($$"""{"type":{{huge}}""");
        Say(13, huge);

        Assert.Equal(huge, SDKManager.Instance.GetUid);
        Assert.Equal(3, Logged.Count(entry => entry.Message.Contains("777… (20000")));
        Assert.All(Logged, entry => Assert.InRange(entry.Message.Length, 1, Log.QuotedLength + 200));
    }

    [Fact]
    public void A_video_that_vanishes_or_cannot_be_asked_for_fails()
    {
        activity.Flag = () => false;
        AskForVideo();
        activity.Flag = () => throw new InvalidOperationException();
        AskForVideo();
        (activity.Flag, activity.RefusesMessages) = (() => true, true);
        // The flag is true again, so that only the refused message can make this third request
        // fail.
        AskForVideo();

        Assert.Equal(["no", "no", "no"], answers);
        Assert.Empty(activity.Messages);
    }

    [Fact]
    public void A_retry_after_a_late_success_is_answered_without_asking_again()
    {
        LogIn();
        Say(3);
        Say(2, "12345");
        Assert.Equal(["no"], answers);

        // The success that came after the failure gave no answer of its own, but it is remembered:
        // this login gets its "yes" from it, and no second (1, "") is sent.
        LogIn();
        Assert.Equal(["no", "yes"], answers);
        Assert.Equal([(1, "")], activity.Messages);
        Assert.Equal("12345", SDKManager.Instance.GetUid);
    }

    [Theory]
    [InlineData(2039, true, false)]
    [InlineData(1006, false, true)]
    [InlineData(2019, false, true)]
    [InlineData(0, false, false)]
    public void The_channel_decides_whether_a_login_is_instant_and_a_logout_quits(int channel, bool instant, bool quits)
    {
        activity.Channel = channel;
        LogIn();
        Assert.Equal(instant, answers.Count > 0);

        Say(10);
        Say(9);
        // One "yes" in all: on channel 2039 it came before any message, and neither message may
        // add another.
        Assert.Equal(["yes"], answers);
        Assert.Equal(quits, Application.QuitRequested);
        Assert.Equal(quits ? [1, 8] : [1], activity.Messages.Select(each => each.Code));
    }

    [Fact]
    public void Mangled_messages_never_throw_and_each_request_is_answered_exactly_once()
    {
        var random = new Random(6);
        string[] texts = ["1", "0", "true_FALSE", "_"];
        OmbletSDKInterface.Instance.OnBlockedWordsResult = (_, _) => { };
        for (var round = 0; round < 300; round++)
        {
            answers.Clear();
            AskForVideo();
            LogIn();
            for (var i = 0; i < 10; i++)
                Say(random.Mangle($$"""{"type":{{random.Next(15)}},"msg":"{{texts[random.Next(texts.Length)]}}"}"""));

            // These two settle whichever request the ten mangled messages left open. If one was
            // already answered they must add nothing, so the count is 2 either way.
            Say(7, "1");
            Say(3);
            Assert.Equal(2, answers.Count);
        }
    }

    [Fact]
    public void Requests_are_spelt_as_the_activity_reads_them()
    {
        Sdk.ShowFloatIconAd(0.8f, 0.5f);
        Sdk.ShowBanner(BannerType.Top);
        Sdk.SetUserProperty("odd");
        // A repeated name keeps its first place and takes its last value, so "level" leads with 3.
        // The lone "odd" above has no value and sends nothing.
        Sdk.SetUserProperty("level", 2, "vip", true, "score", 1.5f, "tag", Key.Home, "level", 3);
        SDKManager.Instance.UmCustomEvents("Coin", "100");
        SDKManager.Instance.getBlockedWords("");

        Assert.Equal(
            [
                (34, """{"PosX":0.800000011920929,"PosY":0.5}"""), (4, "1"),
                (38, """{"level":3,"vip":true,"score":1.5,"tag":"Home"}"""), (20, "Coin 100"), (30, "default"),
            ],
            activity.Messages);
    }

    [Fact]
    public void Reports_keep_their_order_their_number_formats_and_their_escapes()
    {
        Sdk.DoEventMultiple("X", "a", 1, "b", 12.34f, "a", 3f, "big", 1e20, "last");
        Sdk.DotEvent("X", "f", 0.1f, EventLevel.Level_3);
        Sdk.DotEvent("X", "count", level: EventLevel.Level_3);
        Sdk.DotEvent("X", " ", "v", EventLevel.Level_2);
        Sdk.DotEvent("X", "t", "中\n\"\\<");

        // In the first report the later "a" replaces the earlier one in its place, and "last",
        // having no value, is dropped. DoEventMultiple writes 12.34f in short form, while DotEvent
        // widens 0.1f to a double. An event with no value counts 1 at level 0 even when given
        // Level_3, and a blank name leaves the data empty but keeps its level.
        string[] expected =
        [
            """{"a":3.0,"b":12.34,"big":1E+20},"level":0""", """{"f":0.100000001490116},"level":3""",
            """{"count":1},"level":0""", """{},"level":2""", """{"t":"\u4E2D\n\"\\<"},"level":0""",
        ];
        Assert.Equal(expected.Select(rest => $$"""{"eventName":"X","data":{{rest}}}"""), activity.Reports);
    }

    [Fact]
    public void The_wrapper_floors_a_levels_time_and_reports_each_sign_of_leaving()
    {
        var wrapper = Spawn(new KivSDK { GameStart = true, levelnum = 5 });
        // Ten frames of 0.0999 s make 0.999 s, which is floored to 0.99 where rounding would give
        // 1.
        Frames(10, seconds: 0.0999f);
        wrapper.StopGame("win");
        foreach (var away in new[] { true, false })
        {
            // Losing focus and pausing make one EventHide each; the second pass brings the player
            // back and must add none.
            Application.ReportFocus(!away);
            Application.ReportPause(away);
        }

        Assert.Contains("""{"levelID":5,"end_time":0.99,"game_action":"win"}""", activity.Reports[1]);
        Assert.Equal(2, activity.Reports.Count(report => report.Contains("EventHide")));
    }

    [Fact]
    public void Without_an_activity_the_facade_answers_by_itself()
    {
        HostActivity.Current = null;
        LogIn();
        AskForVideo();

        Assert.Equal(["yes", "yes"], answers);
        Assert.Equal((true, false, "1.0.0.231008_a-1_r"), (Sdk.HasVideo(), Sdk.HasInters(), Sdk.GetVersionCode()));
    }

    private void AskForVideo() => Sdk.ShowVideo("", () => answers.Add("yes"), () => answers.Add("no"));

    private void LogIn() => Sdk.Login(() => answers.Add("yes"), () => answers.Add("no"));
}
