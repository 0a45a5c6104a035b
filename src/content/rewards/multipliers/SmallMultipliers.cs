/*
 * Adds up to three panels that compete for the moment the win screen appears: a dial with a
 * needle, a bar with a moving arrow, and a falling multiplier. AddTo decides at building time
 * whether the bar exists at all, while AddOffer gives each panel a condition that is asked again
 * whenever the win screen is shown. Each panel then wires its video button, its decline button and
 * the component that runs the offer.
 */
using static Kerf.Content.MultiplierParts;

namespace Kerf.Content;

/// <summary>
/// The offers that open over the win screen, outside its steps: the meter, the bar and the count-down.
/// </summary>
internal static class SmallMultipliers
{
    public static void AddTo(GameScene scene)
    {
        AddMeter(scene);
        AddCountDown(scene);
        // The pattern fails for a missing config, one that is switched off, and an empty list. At
        // least one factor is therefore certain, which the bar needs because it divides its width
        // by their number.
        if (RemoteConfigLoader.GamifiedRewardConfig is { Enabled: true, Rewards: [_, ..] factors })
            AddBar(scene, factors);
    }

    private static void AddMeter(GameScene scene)
    {
        // Five zones of 25 degrees span 125, so the needle's limits below come to -62.5 and 62.5.
        const float radius = 400, zoneDegrees = 25;
        var panel = AddOffer(scene, "Meter", height: 1020, AbTests.UseMeterRW.CheckABTestPass);
        var dial =
            panel.Body.AddChild(new UiObject("Dial").Sized(BarWidth, 504)).AddChild(new UiObject("Top").At(0, 174));
        // The integer division gives 2, the middle zone, so the tiles stand at -50, -25, 0, 25 and
        // 50 degrees. Half a zone beyond the outer tiles is exactly where the needle's limits lie.
        // This centring relies on an odd number of zones.
        foreach (var (zone, factor) in Zones.Index())
            dial.AddChild(Tile(factor, 138).OnArc(radius, (zone - Zones.Length / 2) * zoneDegrees));

        // OnArc draws its arc through the origin with the centre one radius below it. The needle's
        // own origin is put at that centre, so turning it sweeps the pointer along the tiles.
        var needle = dial.AddChild(new UiObject("Needle").At(0, -radius));
        needle.AddChild(Ui.Surface("Shaft", Skins.Rounded(10), Theme.Navy).At(0, 130).Sized(20, 260));
        needle.AddChild(Ui.Surface("Hub", Skins.Circle, Theme.Navy).At(0, 0).Sized(60));
        // Replaces the place that Pointer gives itself: 400 - 130 = 270 up the needle, just past
        // the shaft, which is 260 long.
        needle.AddChild(Pointer().At(0, radius - 130));

        var meter = panel.Card.Add(new MeeterMultiplierWorker
        {
            scoreText = panel.Body.AddAmount(),
            inGameScore = Values.LevelScore,
            extraScore = Values.ExtraScore,
            minAngle = -zoneDegrees * Zones.Length / 2,
            maxAngle = zoneDegrees * Zones.Length / 2,
            multipliers = Zones,
            rotatingNeedle = needle,
            needleSpeed = 3,
            addsManager = scene.Get<AddsManager>(),
            cefffHandler = scene.Get<CoinEffectHandler>(),
        });

        var tracking = scene.Get<TrackingInGameEvents>();
        var stop =
            Ui.VideoButton("StopMeter", "Stop").OnTap(tracking.OnMeterRVClicked).OnTap(meter.OnMultiplierChoosen);
        var buttons = scene.Add(new MeterUIHandler
        {
            myTest = AbTests.UseMeterRW,
            rwButton = panel.Body.AddChild(stop),
            continueButton = panel.Body.AddChild(Ui.GoButton("LeaveMeter", "Continue")).OnTap(panel.Close),
        });
        AddDecline(panel).OnTap(tracking.OnMeterRVNOThanksClicked).OnTap(panel.Close);
        // The handler hears of the win from the event, and its delayed part waits until this panel
        // is really shown.
        scene.On(Events.LevelWon, buttons.OnSuccess);
        panel.Add(new OnShown(buttons.ONSuccessDelayed));
    }

    private static void AddBar(GameScene scene, IReadOnlyList<float> factors)
    {
        // The config was already checked in AddTo, so this panel is due whenever it exists.
        var panel = AddOffer(scene, "FactorBar", height: 816, isDue: () => true);
        var bar = panel.Body.AddChild(Bar(factors));
        var score = panel.Body.AddAmount();
        score.Showing(Values.LevelScore);

        // The labels are gathered from the bar alone, so the score label beside it is not among
        // them. They come from tiles added in the order of the factors. The continue button has no
        // skin and starts hidden; a tap on it is what closes the panel.
        var offer = panel.Add(new GamifiedRVUI
        {
            _rewardTexts = bar.GetAllInChildren<Label>(includeInactive: true),
            _arrow = bar.AddChild(Pointer()),
            _bar = bar,
            _moveSpeed = 600,
            _scoreText = score,
            _content = panel.Card,
            _continueButton = panel.AddChild(new KitButton("LeaveFactorBar", null).Hidden()).OnTap(panel.Close).Button,
            inGameScore = Values.LevelScore,
            extraScore = Values.ExtraScore,
            addsManager = scene.Get<AddsManager>(),
        });
        panel.Body.AddChild(Ui.VideoButton("StopArrow", "Stop")).OnTap(offer.StopArrow)
            .OnTap(offer.OnRewardedButtonClick);
        // Declining goes to the offer and not straight to the panel's closing, unlike in the other
        // two offers.
        AddDecline(panel).OnTap(offer.OnNoThanksClicked);
    }

    private static void AddCountDown(GameScene scene)
    {
        var panel = AddOffer(scene, "CountDown", height: 768, AbTests.UseBaseEndMoneyMultiplier.CheckABTestPass);
        var prize = panel.Body.AddChild(Ui.Prize("Coin", Icons.Coin, 336));
        var countDown = panel.Add(new CountDownDoubleCash
        {
            maxMultiplier = 5,
            multipler = ScoreContent.CountdownMultiplier,
            multipler_text = prize.AddChild(Ui.Value("Factor", "", Lettering.Shout, 300).At(130, -100)),
            interstitialPlayrequested = AdsContent.InterstitialRequested,
        });
        // Counting starts when the panel is shown, not when the scene is built, so no time is lost
        // before the player sees it.
        panel.Add(new OnShown(countDown.StartCountDown));

        var (ads, tracking) = (scene.Get<AddsManager>(), scene.Get<TrackingInGameEvents>());
        panel.Body.AddChild(Ui.VideoButton("DoubleMoney", "Multiply"))
            .OnTap(tracking.AcceptedExtraMoneyMultiplier)
            .OnTap(countDown.DoubleChoosen)
            .OnTap(() => ads.ShowRewardedAd(AddsManager.DoubleMoney));
        AddDecline(panel).OnTap(tracking.DeclinedExtraMoneyMultiplier).OnTap(panel.Close);
        // The score is not doubled by the tap, which just asks for the video; it waits for the
        // event that the video was watched.
        scene.On(AdsContent.DoubleMoneyWatched, scene.Get<ScoreManager>().DoubleTheScore);
    }

    /// <summary>A panel that opens with the win screen.</summary>
    private static KitPanel AddOffer(GameScene scene, string name, float height, Func<bool> isDue)
    {
        var panel = scene.Endings.AddChild(Ui.Panel(name, "More coins!", height, Theme.Amber));
        // The condition is asked at each showing and its answer is written either way, so a panel
        // that is no longer due is switched off again.
        scene.WinScreen.Add(new OnShown(() => panel.Active = isDue()));
        scene.WinScreen.GivesWayTo(panel);
        return panel;
    }

    /// <summary>
    /// The panel's name goes into the button's name, as in DeclineMeter, which keeps the three
    /// apart.
    /// </summary>
    private static KitButton AddDecline(KitPanel panel) =>
        panel.Footer.AddChild(Ui.TextButton($"Decline{panel.Name}", "No, thanks"));
}
