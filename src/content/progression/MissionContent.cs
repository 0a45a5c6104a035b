/*
 * Gives SingularMission its rules and the three places where it shows: a notice at the right edge,
 * a status panel that slides in from the left, and a card among the win steps. AddTo builds the
 * notice and the panel along with the mission, then the card, which refers back to it. The mission
 * then follows the level: set up when it is generated, started with it, and settled when it is
 * won.
 */
using static Kerf.Game.MissionType;

namespace Kerf.Content;

/// <summary>The level's mission: its announcement, its panel in play, and its card after a win.</summary>
internal static class MissionContent
{
    /// <summary>Swells and comes back to where it started.</summary>
    private static readonly Curve PopCurve = Curve.Smooth((0, 0), (0.35f, 1), (1, 0));

    /// <summary>Runs on a little past the goal and settles there.</summary>
    private static readonly Curve FillCurve = Curve.Smooth((0, 0), (0.7f, 1.06f), (1, 1));

    /// <summary>
    /// The descriptions are drawn from TargetLooks.All, so a new look brings its own.
    /// SameTargetTypes pairs two kinds of doughnut that are to count as one, and the last mission
    /// is listed but inactive.
    /// </summary>
    public static SingularMissionConfig Config => Assets.Shared(() => new SingularMissionConfig
    {
        AppearanceInterval = 2,
        RewardAmount = 1500,
        AverageFallSpeed = 7,
        IndicatorMoveAmount = 360,
        SliceTargetTypeDescriptions = [.. TargetLooks.All.Select(look => new SliceTargetTypeDescription(look.Kind, look.DisplayName))],
        SameTargetTypes = [new(MissionSliceTargetType.Visuals_Doughnut_, MissionSliceTargetType.donutNew)],
        Missions =
        [
            new(SliceThroughXPieces, MinimumXFactor: 1),
            new(SliceThroughXDifferentPieces, MinimumXFactor: 1),
            new(SliceThroughXType, MinimumXFactor: 4),
            new(FallForXSeconds, MinimumXFactor: 5),
            new(DoNotTouchTheGround),
            new(FlipBladeXTimes, IsActive: false),
        ],
    });

    public static void AddTo(GameScene scene)
    {
        // Over the hint, rising with it when a banner lifts the tab bar, and under the place where the channel's
        // promotion icon is asked to float.
        var notice = scene.PlayArea.AddChild(Ui.Card("Mission", Theme.Cream, 528, 156)
            .At(Anchor.Right, -288, -144 + HomeScreen.BannerLift).Hidden());
        notice.AddChild(Ui.Icon("Flag", Icons.Flag, 96).At(Anchor.Left, 66, 8));

        // AddStatus runs inside this initializer, so the mission has its panel from the start.
        var mission = scene.Add(new SingularMission
        {
            Config = Config,
            PlayerLevel = Values.PlayerLevel,
            MissionIndicator = notice,
            MissionIndicatorText = notice.AddChild(Ui.Value("Goal", "", Lettering.SmallInk, 390, lines: 2).At(48, 8)),
            Status = AddStatus(scene),
        });
        // Comes after the mission, because the card's component holds a reference to it.
        AddCard(scene, mission);

        scene.On(Events.LevelGenerated, mission.Setup);
        scene.On(Events.LevelStarted, mission.OnLevelStart);
        scene.On(Events.LevelWon, mission.OnGameSuccess);
    }

    /// <summary>
    /// Returns the object and not the icon, since both users switch it as a whole; the size differs
    /// between the panel and the card.
    /// </summary>
    private static UiObject Cross(float size)
    {
        var cross = Ui.Icon("Failed", Icons.Close, size);
        cross.Color = Theme.Danger;
        return cross.Owner;
    }

    private static MissionStatus AddStatus(GameScene scene)
    {
        // The panel is 672 wide and centred at -360, so it ends 24 short of the screen's left edge
        // and starts out of sight.
        var panel =
            scene.Hud.AddChild(Ui.Card("MissionStatus", Theme.Cream, 672, 156)
                .At(Anchor.BottomLeft, -360, 120 + HomeScreen.BannerRoom));
        panel.Tag = Ui.Tucked;
        var bar = panel.AddChild(Ui.Bar("Bar", Theme.Green, 480, 36).At(-66, -26));
        var verdict = panel.AddChild(new UiObject("Verdict").At(Anchor.Right, -78, 8));
        var cheer = verdict.AddChild(Ui.Confetti().Hidden());
        cheer.Add(new OnShown(Jingles.Checkpoint.Play));

        // The slide values are centres, and the start must equal the position given above. At 360
        // the whole panel shows, from 24 to 696. At -192 only its right 144 remain on screen, with
        // the verdict centred 66 from the edge, so the count stays readable during play.
        return panel.Hidden().Add(new MissionStatus
        {
            SlideToRightValue = 360,
            SlideToLeftValue = -192,
            SlideStartingValue = -360,
            PopCurve = PopCurve,
            Description = panel.AddChild(Ui.Value("Goal", "", Lettering.SmallInk, 492).At(-66, 32)),
            ProgressImage = bar.Fill,
            Counter = verdict.AddChild(Ui.Value("Count", "", Lettering.MediumInk, 108)),
            CompleteIcon = verdict.AddChild(Ui.Icon("Done", Icons.Check)).Owner,
            UnCompleteIcon = verdict.AddChild(Cross(96)),
            WinParticle = cheer,
            FailColor = Theme.Danger,
        });
    }

    private static void AddCard(GameScene scene, SingularMission mission)
    {
        var card = scene.WinScreen.Steps.AddChild(Ui.Card("MissionCard", Theme.Cream, 912, 744).At(0, -120).Hidden());
        card.Add(Motion.PopIn(card));
        // The bar spans -384 to 252 and the verdict's icon of 132 spans 270 to 402, so they stand
        // side by side with 18 between them.
        var bar = card.AddChild(Ui.Bar("Bar", Theme.Green, 636, 72).At(-66, 132));
        var verdict = card.AddChild(new UiObject("Verdict").At(336, 132));
        var reward = card.AddAmount(-24);
        var rewardText = card.AddChild(Ui.Text("Reward", Lettering.SmallInk).At(0, 72));
        var video = card.AddChild(Ui.VideoButton("DoubleMission", "Double").At(Anchor.Bottom, 0, 132));

        // The component is created inside the call because the tap needs its ShowRewardedVideo
        // method. Its initializer also looks up the coin controller, which must be in the scene by
        // then, and registers the win step. Icons and confetti start hidden, as the outcome
        // decides which of them show. PopCurve ends at 0, so a pop leaves no lasting change, while
        // FillCurve ends at 1 after overshooting to 1.06.
        video.OnTap(card.Add(new SingularMissionWinScreen
        {
            mission = mission,
            ExtraScore = Values.ExtraScore,
            coins = scene.Get<CoinController>(),
            MissionText = card.AddChild(Ui.Value("Goal", "", Lettering.MediumInk, 816, lines: 2).At(0, 270)),
            StatusProgress = bar.Fill,
            StatusCount = bar.AddChild(Ui.Value("Count", "", Lettering.Medium, 240)),
            CompleteIcon = verdict.AddChild(Ui.Icon("Done", Icons.Check, 132).Owner.Hidden()),
            UnCompleteIcon = verdict.AddChild(Cross(132).Hidden()),
            WinParticle = verdict.AddChild(Ui.Confetti().Hidden()),
            RewardAmount = reward,
            RewardText = rewardText,
            InfoBackground = card.Require<Image>(),
            RewardBackground = reward.Owner.Parent!.Require<Image>(),
            RewardedVideoButton = video,
            IncompleteText = card.AddChild(Ui.Text("Better luck next time!", Lettering.MediumInk).At(0, -120)).Owner,
            CompleteMissionColor = Color.White,
            CompleteMissionColor2 = Color.White,
            InCompleteMissionColor = Color.Hex(0xE9ECF2),
            InCompleteMissionColor2 = Theme.Slate,
            CompleteTextColor = Theme.Navy,
            InCompleteTextColor = Theme.Navy.Darker(0.8f),
            PopCurve = PopCurve,
            FillCurve = FillCurve,
            endScreenFeature = scene.WinScreen.AddStep(WinStep.Mission, card.Add(new EndScreenFeatureSingular())),
        }).ShowRewardedVideo);
    }
}
