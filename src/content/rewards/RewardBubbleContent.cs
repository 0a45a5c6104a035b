/*
 * Builds a floating bubble on the home screen that offers coins for a video. The button carries
 * the look, the pop animation and a FloatingRewardBubble that moves it and answers the tap. A
 * RandomRewardBubbleController decides by player level when it shows: it is asked after each level
 * is generated, and hides the bubble when home is left.
 */
namespace Kerf.Content;

/// <summary>
/// The coin bubble, which drifts between the home screen's rails and above the knife, left of the column where the
/// promotion's floating icon stands, four fifths across.
/// </summary>
internal static class RewardBubbleContent
{
    /// <summary>
    /// Sets both the button's size, 228 across, and the radius that the movement works with, so the
    /// two cannot drift apart.
    /// </summary>
    private const float Radius = 114;

    public static void AddTo(GameScene scene)
    {
        var button = scene.Home.AddChild(new KitButton("RewardBubble", null).Sized(2 * Radius).Hidden()).PlaysVideo();
        var skin = button.Face.AddChild(Ui.Group("Skin"));
        skin.AddChild(Ui.Surface("Film", Icons.Bubble));
        skin.AddChild(Ui.Icon("Coin", Icons.Coin, 108).At(0, 24));

        var fade = skin.Add(new CanvasGroup());
        // Popping swells and fades the skin together: scale 1.3 and alpha 0.5 halfway, 1.6 and 0
        // at the end. The video icon hangs on the face, outside the skin, so this does not touch
        // it.
        button.Add(new Animator(
            new("Float"),
            new("Pop", 0.2f, t => (skin.LocalScale, fade.Alpha) = (new(1 + 0.6f * t), 1 - t))));

        var bubble = button.Add(new FloatingRewardBubble
        {
            radius = Radius,
            speed = 70,
            minMovingDuration = 2,
            maxMovingDuration = 4,
            wobbleInterval = 4,
            valueText = skin.AddChild(Ui.Value("Amount", "", Lettering.Small, 180).At(0, -54)),
            rvIcon = button.Face.AddChild(Ui.Icon("Video", Icons.Video, 84).At(Anchor.TopRight, -30, -30)).Owner,
            coinBurst = scene.Foreground.AddChild(CoinsContent.Burst()),
            bounds = scene.Home.AddChild(new UiObject("BubbleBounds").At(-60, 300).Sized(500, 360)),
            lerperGoal = scene.CoinGoal,
        });
        button.OnTap(bubble.TriggerRV);

        var controller = scene.Add(new RandomRewardBubbleController
        {
            floatingRewardBubble = bubble,
            playerlevel = Values.PlayerLevel,
            firstAppear = new() { Value = 3 },
            levelInterval = new() { Value = 5 },
            rewardBubbleValue = new() { Value = 2500 },
        });
        scene.On(Events.LevelGenerated, (Action)controller.TryShow);
        scene.On(Events.HomeLeft, controller.Hide);
    }
}
