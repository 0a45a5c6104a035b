using static Kerf.Game.MissionSliceTargetType;

namespace Kerf.Content;

/// <summary>The achievements, their badge on the home screen, and their card after a win.</summary>
internal static class AchievementsContent
{
    private static readonly int[] Rewards = [2000, 10_000, 40_000];

    private static LongTermAchievementsConfig Config => Assets.Shared(() => new LongTermAchievementsConfig
    {
        playerCoins = Values.Coins,
        achievementDataList =
        [
            new(1, "Win levels", LTAchievementType.LevelBeat, Icons.Trophy, [5, 20, 60], Rewards),
            new(2, "Slice pieces", LTAchievementType.SliceThroughXPieces, Icons.Knife, [250, 1500, 6000], Rewards),
            new(3, "Slice fruit", LTAchievementType.SliceThroughXType, PickupIcons.Watermelon, [30, 150, 500], Rewards)
            {
                multipleSliceTargetType =
                    [Apple, Orange, Visuals_Pear_, Visuals_Pineapple_, Visuals_Strawberry_, Visuals_Watermelon_],
            },
            new(4, "Seconds of falling", LTAchievementType.FallForXSeconds, Icons.Clock, [90, 400, 1500], Rewards),
            new(5, "Win without landing", LTAchievementType.DoNotTouchTheGround, Icons.Star, [1, 5, 20], Rewards),
        ],
    });

    public static void AddTo(GameScene scene)
    {
        var step = scene.WinScreen.AddStep(WinStep.Achievements, scene.Add(new EndScreenFeatureLTAchievement()));
        var manager = step.Owner.Add(new LongTermAchievementManager
        {
            config = Config,
            mainScreen = AddBadge(scene),
            winScreen = AddCard(scene),
            endScreenFeature = step,
            saveEvent = Events.Save,
        });
        scene.On(Events.GameInitialized, manager.Setup);
    }

    private static LongTermAchievementsMainScreen AddBadge(GameScene scene)
    {
        var badge = scene.Home.RightRail.AddChild(new UiObject("Achievement").Sized(156, 204).Hidden());
        var (fill, icon) = AddMedal(badge.AddChild(new UiObject("Medal").At(0, 24)), size: 156);
        var (count, needed) = AddCount(badge.AddChild(new UiObject("Count").At(0, -78)), Lettering.Small, 96);
        return badge.Add(new LongTermAchievementsMainScreen
        {
            config = Config,
            achievementIcon = icon,
            achievementBackgroundCompleted = fill,
            progressText = count,
            progressDividerText = needed,
        });
    }

    private static LongTermAchievementWinScreen AddCard(GameScene scene)
    {
        var card =
            scene.WinScreen.Steps.AddChild(Ui.Card("AchievementCard", Theme.Cream, 912, 744).At(0, -120).Hidden());
        var rays = card.AddChild(Ui.Rays(640).At(0, 24)).Owner;
        var (medal, counter) =
            (card.AddChild(new UiObject("Medal").At(0, 24)), card.AddChild(new UiObject("Count").At(0, -252)));
        var (fill, icon) = AddMedal(medal, size: 348);
        var (count, needed) = AddCount(counter, Lettering.LargeInk, 360);
        var reward = card.AddAmount(-252);
        reward.Owner.Parent!.AddChild(Ui.Confetti()).Add(new OnShown(Jingles.Unlock.Play));

        return card.Add(new LongTermAchievementWinScreen
        {
            config = Config,
            achievementTitle = card.AddChild(Ui.Value("Title", "", Lettering.MediumInk, 816).At(0, 282)),
            achievementIcon = icon,
            achievementBackgroundCompleted = fill,
            progressText = count,
            progressDividerText = needed,
            iconObject = medal,
            counterObject = counter,
            godRayObject = rays,
            rewardObject = reward.Owner.Parent,
            rewardAmountText = reward,
            coinBurst = scene.Foreground.AddChild(CoinsContent.Burst().At(0, -372)),
            coinAnimationTarget = scene.CoinGoal,
        });
    }

    private static (Image Fill, Image Icon) AddMedal(UiObject medal, float size)
    {
        medal.Sized(size).AddChild(Ui.Surface("Rim", Skins.Circle, Theme.Navy));
        medal.AddChild(Ui.Surface("Empty", Skins.Circle, Theme.Sand).Stretched(size / 26));
        var fill = medal.AddChild(Ui.Surface("Fill", Skins.Circle, Theme.Green).Stretched(size / 26));
        fill.Fill = FillMode.Vertical;
        return (fill, medal.AddChild(Ui.Icon("Icon", null, 0.66f * size)));
    }

    private static (Label Count, Label Needed) AddCount(UiObject counter, TextStyle style, float width) => (
        counter.AddChild(Ui.Value("Reached", "", style.RightAligned, width).At(-width / 2 - 6, 0)),
        counter.AddChild(Ui.Value("Needed", "", style.LeftAligned, width).At(width / 2, 0)));
}
