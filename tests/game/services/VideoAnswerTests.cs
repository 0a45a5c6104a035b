/*
 * Checks that an ad, whatever its answer, cannot strand the player. Places is a table in which a
 * row holds a configuration, a way to reach a screen and the button there that asks for the ad;
 * Answers pairs the rows with answers for the theory. The theory launches the row's game, reaches
 * the screen, sets the answer, taps the button and then plays and taps its way home within a
 * limited number of legs. Some rows borrow their route from a recorded paid flow through FromFlow,
 * and the helpers at the end hold routes shared between rows. A separate test covers the coins and
 * the trail shop's screen when no answer comes.
 */
using Kerf.Content;

namespace Kerf.Tests;

/// <summary>
/// Every place that plays a video or an interstitial, pressed and answered each way a phone may answer: watched,
/// skipped, not to be had, or never. However it ends, the player goes on to the next home screen by taps. The tests
/// play one answer for each place; KERF_SOAK=1, as in `./bench soak`, plays them all.
/// </summary>
public class VideoAnswerTests
{
    /// <summary>
    /// Built by a body that adds nothing to the piece; the revive rows stage it so that Die can end
    /// the run.
    /// </summary>
    private static readonly Template Chasm = ChunkBuilder.Piece("Chasm", 30, _ => { });

    /// <summary>The levels and rounds of screens that may come between the answer and the next home screen.</summary>
    private const int MostLegs = 4;

    /// <summary>The phone has an interstitial whenever one is asked for.</summary>
    private const string Interstitials = """{ "host": { "interstitials": true, "interstitialGap": 0 } }""";

    /// <summary>
    /// Reach must stop with the row's button ready to tap but untapped, because the test sets the
    /// answer in between. Names must be unique, as the theory finds its row by name and takes the
    /// first match. A null configuration writes no extra file, and a row that names no variant runs
    /// on "plain".
    /// </summary>
    private static readonly VideoPlace[] Places =
    [
        new("one more throw for a video", null, OutOfKnives, "ExtraThrow", "knives-throw"),
        new("one more throw for an interstitial", """
            { "remote": { "KnivesThrowConfig": [ { "Enabled": true, "UseRV": false } ] },
              "host": { "interstitials": true, "interstitialGap": 0 } }
            """, OutOfKnives, "ExtraThrow"),
        new("revive", "{}", pilot =>
        {
            // The offer is awaited only after a second death. GiveLevel(0) sets up the level anew
            // in between, so the checkpoint and the chasm have to be staged again.
            Die(pilot.Staging(Checkpoint.Template, Chasm)).Wait(2).GiveLevel(0).Staging(Checkpoint.Template, Chasm);
            return Die(pilot).Until("ReviveOffer").Wait(0.4f);
        }, "Revive"),
        new("revive of the makeover", """{ "switches": { "ReviveMakeover": true } }""", pilot =>
            Die(Die(pilot.Staging(Chasm)).Wait(5)).Until("ReviveOffer").Wait(0.4f), "Revive"),
        new("coins in the knife shop", "{}", pilot => pilot.Until("OpenShop").Tap("OpenShop").Wait(0.4f), "ExtraMoney"),
        new("knife turned gold", """{ "remote": { "GoldSkinConfig": [ { "enabled": true } ] } }""", pilot =>
            pilot.GiveCoins(10_000).Until("OpenShop").Tap("OpenShop").Wait(0.4f).Tap("Cell1").Until("GoldSkinOffer")
                .Wait(0.5f), "TurnGold"),
        new("knife fill", """{ "remote": { "Quorvan.RemoteConfigSettings": [ { "useCutProgression": true } ] } }""",
            pilot => pilot.Finish().Until("Continue").Wait(0.4f).Tap("Continue").Until("UnlockFill").Wait(1), "FillUp"),
        new("trail shop's coins", """{ "flags": { "trailShop": true } }""", pilot =>
            pilot.Until("OpenShop").Tap("OpenTrails").Wait(0.5f), "TrailVideo"),
        new("double money", """{ "remote": { "Quorvan.RemoteConfigSettings": [{ "useBaseEndMoneyMultiplier": true }] } }""",
            Won("DoubleMoney"), "DoubleMoney"),
        new("swinging multiplier", """{ "switches": { "FinishRVMultiplierV2": true } }""", Won("ClaimMultiplier"),
            "ClaimMultiplier"),
        new("sliding multiplier", """{ "switches": { "FinishRV": true } }""", Won("ClaimSlider"), "ClaimSlider"),
        new("meter", """{ "remote": { "Quorvan.RemoteConfigSettings": [{ "useMeterRw": true }] } }""", Won("StopMeter"),
            "StopMeter"),
        new("gamified bar", """{ "remote": { "GamifiedRewardConfig": [{ "Enabled": true }] } }""", Won("StopArrow"),
            "StopArrow"),
        new("leaderboard's multiplier", """{ "flags": { "dynamicLeaderboard": true } }""", pilot =>
            pilot.Finish().Until("Multiply").Wait(4), "Multiply"),
        new("mission's double", """{ "switches": { "SingularMission": true } }""", pilot =>
        {
            // The list is narrowed before GiveLevel, so the level can only draw a mission of this
            // one type.
            MissionContent.Config.Missions =
                [.. MissionContent.Config.Missions.Where(mission => mission.Type == MissionType.SliceThroughXPieces)];
            return pilot.GiveLevel(2).Wait(0.6f).Finish().Until("DoubleMission").Wait(1);
        }, "DoubleMission"),
        new("wheel entered", """{ "switches": { "WheelOfFortune": true } }""", pilot => Wheel(pilot, 1999),
            "WatchForWheel") { Play = pilot => WheelTests.Throw(pilot) },
        new("wheel's retry", """{ "switches": { "WheelOfFortune": true } }""", pilot =>
        {
            // Goes in by paying coins instead of by the video, so that the row's one ad is the
            // retry after this throw.
            WheelTests.Throw(Wheel(pilot, 4000).Tap("PayForWheel").Wait(1));
            return pilot.Until("RetryWheel", 6).Wait(0.5f);
        }, "RetryWheel") { Play = pilot => WheelTests.Throw(pilot) },
        new("bubble", """{ "switches": { "RewardBubble": true } }""", pilot => pilot.GiveLevel(3).Wait(1.2f),
            "RewardBubble"),
        new("piggy bank", """{ "switches": { "Piggybank": true } }""", pilot =>
        {
            // Set before the level is won, because the button awaited below comes up after the
            // finish.
            PiggybankContent.PiggybankCount.MyValue = 2;
            return pilot.GiveLevel(1).Finish().Until("PlayPiggyBank").Wait(1);
        }, "PlayPiggyBank"),
        new("streak's double", """{ "switches": { "DailyRewards": true }, "flags": { "giftBox": true } }""", pilot =>
            pilot.Wait(1).GiveLevel(1).Wait(1), "DoubleStreak"),
        new("flying boss's card", """{ "switches": { "FlyingBoss": true } }""", pilot =>
            Cards(pilot.GiveLevel(6).Finish()), "CardVideo"),
        new("bonus-level offer", """{ "flags": { "bonusLevelOffer": true } }""", pilot =>
            pilot.GiveLevel(3).Finish(letGo: () => ((Target)"BonusYes").Shows).Wait(0.5f), "BonusYes"),
        FromFlow("daily cards", "CardVideo"),
        FromFlow("giftbox's card for a video", "CardVideo"),
        FromFlow("chest room", "MoreKeys"),
        new("tap-tap chest", """{ "switches": { "TapTapMiniGame": true } }""", pilot =>
        {
            pilot.Play(1);
            // Finishing is let go as soon as the minigame has started; from there the chest is
            // opened by the taps below.
            pilot.Finish(letGo: () => Scenes.Find<TapTapMinigameEnd>() is { IsStarted: true }).Wait(1.2f);
            // The number of taps needed is not fixed, so it taps until the button shows. The limit
            // of 200 taps, 0.2 seconds apart, turns a chest that never opens into a failure after
            // about 40 seconds instead of an endless loop.
            for (var taps = 0; !((Target)"ChestVideo").Shows; taps++)
            {
                Assert.True(taps < 200, "The chest was never reached.");
                pilot.Tap("TapTapButton").Wait(0.2f);
            }

            return pilot.Wait(1);
        }, "ChestVideo"),
        new("community result's double", """{ "switches": { "CommunityEvents": true } }""", pilot =>
        {
            // The event has to be joined before the cuts are made, and its screen closed again so
            // that the level can be played.
            pilot.GiveLevel(1).Wait(1.5f).Tap("JoinCommunity").Until("CommunityEvent").Wait(1).Tap("Close").Wait(0.5f);
            CommunityTests.TwentyCuts(pilot).Finish().Until("ContinueCommunity").Wait(3).Tap("ContinueCommunity");
            // The result can be claimed only once time has passed, so the clock is moved on three
            // hours from the home screen.
            return pilot.Until(Phase.Home).Later(TimeSpan.FromHours(3)).Until(Target.Text("CLAIM")).Wait(1);
        }, "ClaimCommunity"),
        new("pet's special food", """{ "switches": { "AvatarV1": true } }""", pilot =>
        {
            // Three pieces of food and no feedings yet, set before the pet's screen is opened.
            AvatarTests.Ready(pilot, level: 2, feedings: 0, eaten: 0, food: 3);
            return pilot.Tap("OpenAvatar").Wait(1);
        }, "SpecialFood"),
        new("environment for a video", Environments("RVUnlock"), NextWorld, "WatchForEnvironment"),
        new("environment for an interstitial", Environments("FSUnlock"), NextWorld, "WatchForEnvironment"),
        new("settings, behind an interstitial", Interstitials, pilot => pilot.Wait(1), "OpenSettings"),
        new("knife shop, behind an interstitial", Interstitials, pilot => pilot.Until("OpenShop"), "OpenShop"),
        new("shield bubble", """{ "switches": { "FlyingShield": true } }""", pilot =>
            pilot.GiveLevel(4).Until("ShieldBubble").Tap("ShieldBubble").Wait(1), "WatchForShield"),
    ];

    /// <summary>
    /// Any value that is not empty switches this on, "0" included.
    /// </summary>
    private static bool Full => Environment.GetEnvironmentVariable("KERF_SOAK") is { Length: > 0 };

    /// <summary>
    /// Hands out names rather than rows: strings can be shown and rerun one by one by the test
    /// runner, which the delegates in a VideoPlace would prevent.
    /// </summary>
    public static TheoryData<string, string> Answers
    {
        get
        {
            var answers = Enum.GetNames<VideoEnd>();
            var data = new TheoryData<string, string>();
            foreach (var (index, place) in Places.Index())
            {
                // The short run deals the answers out in turn: with four answers, the place at
                // index 5 gets the one at index 1. Inserting a row therefore shifts the answer
                // that later rows are tested with.
                foreach (var answer in Full ? answers : [answers[index % answers.Length]])
                    data.Add(place.Name, answer);
            }

            return data;
        }
    }

    [Theory, MemberData(nameof(Answers))]
    public void However_a_video_is_answered_the_player_goes_on_to_the_next_home_screen(string place, string answer)
    {
        var row = Array.Find(Places, each => each.Name == place)!;
        // Declared before the pilot so that it is disposed after it, and the configuration file
        // outlasts the game that was launched from it.
        using var folder = new TemporaryFolder();
        // The row's own JSON goes last, after the variants it is laid over.
        using var pilot = new Pilot(new PilotOptions
        {
            Config = row.Configuration is { } json ? [.. row.Variants, folder.Write("place.json", json)] : row.Variants,
        }).Launch().Until(Phase.Home);

        // The answer is set after Reach, so it applies to the ad behind this button and not to the
        // steps that led there.
        row.Reach(pilot).Video(Enum.Parse<VideoEnd>(answer)).Tap(row.Button);
        // Checked before the first leg, so a place whose button leaves the player on an uncovered
        // home screen passes at once. A fifth leg fails the test.
        for (var legs = 0; !(GameState.CurrentPhase == Phase.Home && !ScreenReader.IsPlayAreaCovered); legs++)
        {
            Assert.True(legs < MostLegs, $"After {answer} at the {place}, no way led home.");
            // An answer may lead into a level, such as a revive or a wheel throw, which has to be
            // played out before there is a way home.
            if (InPlay)
                row.Play(pilot);

            // Gives up control when play begins on the way, so that the next leg can play that
            // level the way the row asks.
            pilot.GoHome(letGo: () => InPlay);
        }
    }

    [Fact]
    public void A_video_that_is_never_answered_pays_nothing_and_gives_the_screen_back()
    {
        using var pilot = Stage.Launch("""{ "flags": { "trailShop": true } }""").Until("OpenShop").Tap("OpenTrails")
            .Wait(0.5f).Video(VideoEnd.Never);
        // Read before the tap, so that a payment made at any time in the ten seconds after it
        // would show.
        var coins = pilot.State.Coins;

        pilot.Tap("TrailVideo").Wait(10);
        Assert.Equal(coins, pilot.State.Coins);
        pilot.Tap("CloseTrails").Wait(1).ExpectNo("CloseTrails");
    }

    /// <summary>A flow that pays, played from its start, once launched, up to the tap on the button.</summary>
    private static VideoPlace FromFlow(string name, string button)
    {
        // Takes the flow's setup and its lines up to the first that begins with the tap on this
        // button. If no line matches, the whole flow is run.
        var flow = PaidFlows.Named(name);
        var before = flow.Setup.Split('\n').Concat(flow.Lines.TakeWhile(line => !line.StartsWith($"tap {button}")));
        return new(name, flow.Configuration, pilot =>
        {
            // Blank lines split into no words and are dropped by the pattern. "launch" is skipped
            // because the test has launched the game already, and "video" because the test chooses
            // the answer itself.
            foreach (var words in before.Select(Words.Split).Where(words => words is [not ("video" or "launch"), ..]))
                Commands.Find(words).Run(pilot, words);

            return pilot;
        }, button);
    }

    /// <summary>
    /// A level hidden behind a popup does not count, since throws would not reach it.
    /// </summary>
    private static bool InPlay => GameState.CurrentPhase == Phase.Playing && !ScreenReader.IsPlayAreaCovered;

    /// <summary>
    /// Returns at once if the game is already over, so a second death needs the first to have been
    /// cleared, hence the waits between two calls. The staged level must be one in which hopping
    /// can kill.
    /// </summary>
    private static Pilot Die(Pilot pilot)
    {
        while (!Values.GameOver.Value)
            pilot.Hop();

        return pilot;
    }

    /// <summary>Throws blindly at the ropes until the knives run out.</summary>
    private static Pilot OutOfKnives(Pilot pilot)
    {
        pilot.Start();
        // Taps until the offer shows, as the throws needed depend on what the knives hit; 120 taps
        // at 0.75 seconds allow about 90 seconds.
        for (var taps = 0; !((Target)"ExtraThrow").Shows; taps++)
        {
            Assert.True(taps < 120, "The knives never ran out.");
            pilot.Tap().Wait(0.75f);
        }

        return pilot.Wait(0.4f);
    }

    /// <summary>
    /// Builds the Reach of a row from its button: the level is won, and the button is awaited on
    /// the screen that follows.
    /// </summary>
    private static Func<Pilot, Pilot> Won(string button) => pilot => pilot.Finish().Until(button).Wait(0.5f);

    /// <summary>
    /// Puts the name in as a key set to true, so "RVUnlock" gives "RVUnlock": true. The doubled
    /// dollar sign lets the single braces of the JSON stand as they are.
    /// </summary>
    private static string Environments(string price) =>
        $$"""{ "remote": { "EnvironmentsConfig": [{ "Enabled": true, "PopUpToUnlock": true, "{{price}}": true }] } }""";

    /// <summary>Wins level 4, after which the next world's look is offered.</summary>
    private static Pilot NextWorld(Pilot pilot) =>
        pilot.GiveLevel(3).Finish().Until("Continue").Wait(0.5f).Tap("Continue").Wait(2);

    /// <summary>
    /// The coins are given before the wheel is opened, and their number decides which button a row
    /// can use: 1999 for the video row, 4000 for the row that pays.
    /// </summary>
    private static Pilot Wheel(Pilot pilot, int coins) =>
        pilot.GiveCoins(coins).GiveLevel(4).Wait(1).Tap("OpenWheel").Wait(0.5f);

    /// <summary>
    /// Goes on from a won level to the cards and turns one over, which brings up the button for the
    /// video.
    /// </summary>
    private static Pilot Cards(Pilot pilot) =>
        pilot.Until("Continue").Wait(4).Tap("Continue").Until("CardBack").Wait(0.6f).Tap("CardBack").Wait(0.6f);

    /// <summary>A place, reached from the home screen, and the button there that asks for the ad.</summary>
    private sealed record VideoPlace(
        string Name, string? Configuration, Func<Pilot, Pilot> Reach, string Button, params string[] Variants)
    {
        /// <summary>The plain game unless a variant is named, laid over the shipped one.</summary>
        public string[] Variants { get; } = Variants is [] ? ["plain"] : Variants;

        /// <summary>How a level that the place leads into is played to its end.</summary>
        public Func<Pilot, object> Play { get; init; } = pilot => pilot.Finish();
    }
}
