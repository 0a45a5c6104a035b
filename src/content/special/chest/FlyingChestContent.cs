/*
 * Sets up the flying chest for a scene: its settings, its reward panel and the template it is
 * built from. AddTo gives these to a FlyingChestManager, which the scene's events then drive:
 * Setup when a level is generated, OnGameStart when it starts. Chest builds the flier from the
 * same mesh and material as the chest target, and adds wings, coin particles and a trigger.
 */
namespace Kerf.Content;

/// <summary>The flying chest: quick taps catch up with it, and a second tap in the air reaches it.</summary>
internal static class FlyingChestContent
{
    /// <summary>
    /// How far from the chest's middle each wing is fixed, to the right and to the left.
    /// </summary>
    private const float Span = 0.55f;

    /// <summary>
    /// Wings and coin are models shared by all chests; the left wing is the right one mirrored in
    /// X.
    /// </summary>
    private static readonly Model Wing = new(WingShape), OtherWing = new(() => WingShape().Scaled(-1, 1, 1));
    private static readonly Model Coin = new(() => Shape.Cylinder(0.5f, 0.16f, sides: 10));

    /// <summary>
    /// The flap curve starts and ends at 0, so one beat runs into the next without a jump. Both
    /// flap speeds are equal, which leaves no range between them.
    /// </summary>
    public static FlyingChestConfig Config => Assets.Shared(() => new FlyingChestConfig
    {
        PlayerLevel = Values.PlayerLevel,
        PlayerMoney = Values.Coins,
        AppearanceInterval = 5,
        StartingHorizontalSpeed = 2.8f,
        FinalHorizontalSpeed = 1.4f,
        StartingDistanceX = 4,
        StartingDistanceY = 2,
        DefaultDistanceY = 3.4f,
        VerticalDistanceMin = 0.3f,
        VerticalDistanceMax = 0.8f,
        VerticalSpeedMin = 0.8f,
        VerticalSpeedMax = 1.4f,
        VerticalAnimationUp = Ease.OutQuad,
        VerticalAnimationDown = Ease.InOutQuad,
        SpeedOverLevel = [Curve.Linear((0, 0), (1, 1)), Curve.Smooth((0, 0), (0.3f, 0.7f), (0.6f, 0.3f), (1, 1))],
        FlapCurve = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
        FlapSpeedMax = 1.8f,
        FlapSpeedMin = 1.8f,
        FlapAngleVertical = 32,
        FlapAngleHorizontal = 10,
        FlapWhenIdle = true,
        RewardAmount = 1000,
        RewardTextDuration = 1.2f,
        RewardTextScaleTo = 1.3f,
        ChestOpenDuration = 0.5f,
    });

    public static void AddTo(GameScene scene)
    {
        // The cast gives the method group a type, without which the two calls could not be added
        // into one delegate. They run in order, the jingle first and then the save event.
        var manager = scene.Add(new FlyingChestManager
        {
            Config = Config,
            Player = scene.Get<KnifeMover>().Owner,
            ChestTemplate = new(Chest),
            RewardPanel = AddRewardPanel(scene),
            OnCollected = (Action)Jingles.Unlock.Play + Events.Save.RaiseEmpty,
        });
        scene.On(Events.LevelGenerated, manager.Setup);
        scene.On(Events.LevelStarted, manager.OnGameStart);
    }

    /// <summary>
    /// Starts hidden, with no amount in its text. The 108 wide coin at -144 and the 300 wide text
    /// at 54 together reach from -198 to 204, so the pair looks centred.
    /// </summary>
    private static FlyingChestRewardPanel AddRewardPanel(GameScene scene)
    {
        var panel = scene.Hud.AddChild(new UiObject("ChestReward").Hidden());
        var prize = panel.AddChild(new UiObject("Prize").At(0, 360));
        prize.LocalScale = new(0.4f);
        prize.AddChild(Ui.Icon("Coin", Icons.Coin, 108).At(-144, 0));
        var amount = prize.AddChild(Ui.Value("ChestAmount", "", Lettering.Large.In(Theme.Gold).LeftAligned, 300));
        amount.At(54, 0);
        return panel.Add(new FlyingChestRewardPanel
        {
            Container = panel,
            RewardAmount = amount,
            Canvas = scene.Hud.Require<Canvas>(),
        });
    }

    private static SceneObject Chest()
    {
        var root = new SceneObject("FlyingChest");
        var model = root.AddChild("Bobbing").AddChild("Model");
        var look = TargetLooks.Of(MissionSliceTargetType.Chest);
        // Half the chest's height down, with the cap the same distance up, so that Model's origin,
        // where the trigger is centred, lies midway between them.
        var box = model.AddChild("Box", Vector3.Down * look.Size.Y / 2);
        box.Add(new MeshRenderer(look.Mesh, look.Material));
        // A changed copy for the blip, so the material shared with the chest targets doesn't glow.
        var lit = look.Material with { Emission = new(0.7f, 0.6f, 0.3f) };
        box.Add(new BlipManager { blipToMat = lit, blipDuration = 0.1f });

        // Larger than it looks: a near miss of a moving thing feels like a hit.
        model.Tag = Tags.FlyingChest;
        model.Add(new BoxCollider { Size = new(1.4f), IsTrigger = true });
        root.Add(new Body { IsKinematic = true });
        // Adding a component returns that component, so Owner leads back to the root, which is
        // what the template must give.
        return root.Add(new FlyingChest
        {
            Cap = model.AddChild("Cap", Vector3.Up * look.Size.Y / 2),
            WingRight = model.AddChild(Wing.NewObject("WingRight", new(Span, 0.1f, 0))),
            WingLeft = model.AddChild(OtherWing.NewObject("WingLeft", new(-Span, 0.1f, 0))),
            MovementCoinParticle = model.AddChild("Trail").Add(Coins(rate: 7, burst: 0, speed: 1)),
            CollectParticle = model.AddChild("Shower").Hidden().Add(Coins(rate: 30, burst: 30, speed: 7)).Owner,
        }).Owner;
    }

    /// <summary>
    /// A burst above 0 also means playing as soon as it is enabled. The shower is therefore built
    /// hidden and goes off when shown, while the trail, with no burst, does not start by itself.
    /// Speeds spread from half the given value up to all of it.
    /// </summary>
    private static ParticleEmitter Coins(float rate, int burst, float speed) => new()
    {
        Look = new(Coin.Mesh),
        PlayOnEnable = burst > 0,
        Rate = rate,
        Burst = burst,
        Colors = [Theme.Gold],
        Speed = (speed / 2, speed),
        Size = (0.24f, 0.34f),
        Spin = (200, 500),
        Gravity = 5,
    };

    /// <summary>A fan of feathers along +X, the longest in front.</summary>
    private static Shape WingShape() => Shape.Many(4, i =>
        Shape.Ellipsoid(0.68f - 0.1f * i, 0.17f, 0.07f).At(0.6f - 0.1f * i, 0, 0).Turned(0, 0, 32 - 19 * i)
            .Painted(i % 2 == 0 ? Color.White : Theme.Sky.Lighter(0.75f))).Turned(35, 0, 0);
}
