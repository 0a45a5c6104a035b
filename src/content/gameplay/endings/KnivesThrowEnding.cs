/*
 * Builds a turning board with ropes and a hanging captive, plus the counter, pickups and
 * extra-throw offer that go with it. AddTo makes one manager, shared by the offer and the ranges,
 * and then, if the ending is on, registers a factory that calls Build. Once the level is
 * generated, pickups are scattered if a built range is active; otherwise the counter is hidden.
 * When a knife enters the end, the range hands the manager its thrower, ropes and captive, and its
 * throws are reported to the same manager.
 */
namespace Kerf.Content;

/// <summary>The ending in which knives picked up along the level are thrown at the ropes that hold a captive.</summary>
internal static class KnivesThrowEnding
{
    private const int Ropes = 3;
    /// <summary>
    /// Board, rope and rope collider share this length, so a rope reaches from the hub to the rim
    /// whatever the value.
    /// </summary>
    private const float Radius = 2.8f;

    /// <summary>
    /// Four discs with radii 2.8, 2.2, 1.6 and 1.0, each 0.04 thicker than the one around it, so
    /// that the inner faces stand proud instead of coinciding. The turn about X makes the flat side
    /// face the thrower.
    /// </summary>
    private static readonly Model Board = new(() => Shape.Combine(Enumerable.Range(0, 4).Select(ring =>
            Shape.Cylinder(Radius - ring * 0.6f, 0.5f + ring * 0.04f, 0.02f, 28)
                .Painted(ring % 2 == 0 ? 0x7FC4FFu : 0xFFF4DC)))
        .Turned(90, 0, 0) + Shape.Torus(Radius, 0.22f, 28).Turned(90, 0, 0).Painted(0xC9955F));

    /// <summary>
    /// Stands on its origin, so that once placed at the hub a turn about Z alone makes it a spoke.
    /// </summary>
    private static readonly Model Rope = new(() =>
        Shape.Cylinder(0.17f, Radius, sides: 8).Standing()
            .Striped(Vector3.Up, 12, Color.Hex(0xF0B060), Color.Hex(0xB5773A))
        + Shape.Sphere(0.3f, 8).At(0, Radius, 0.05f).Painted(0x5B6C99));

    private static readonly Model Knot = new(() => Shape.Torus(0.66f, 0.14f).Painted(0xF0B060));

    private static readonly Model[] Captives =
    [
        new(() => Critter(0xFFFFFF, Shape.Ellipsoid(0.15f, 0.46f, 0.12f, 8).At(0.24f, 1.15f, 0))),
        new(() => Critter(0xFFA94D, Shape.Cone(0.22f, 0.4f, sides: 6).Turned(0, 0, -20).At(0.36f, 0.92f, 0))),
        new(() => Critter(0xB5835A, Shape.Sphere(0.2f, 8).At(0.42f, 0.85f, 0))),
    ];

    private static readonly Sprite CounterIcon = new(50, 100, canvas =>
    {
        // Canvas calls act on the drawing in reverse order: the knife's point (50, 50) goes to the
        // origin, is scaled and rotated there, and lands in the middle of this 50 by 100 icon.
        canvas.Translate(25, 50);
        canvas.RotateDegrees(-45);
        canvas.Scale(0.84f);
        canvas.Translate(-50, -50);
        Icons.Knife.PaintOn(canvas);
    });

    /// <summary>It takes the place of the other default endings.</summary>
    public static BoolValue IsOn =>
        Assets.Shared(() => new BoolValue { savable = true, Value = RemoteConfigLoader.KnivesThrowConfig.Enabled });

    public static void AddTo(GameScene scene)
    {
        var panel = scene.Endings.AddChild(Ui.Panel("ExtraThrowOffer", "Out of knives", height: 720, Theme.Violet));
        var manager = scene.Add(new KniveThrowManager
        {
            ingamescore = Values.LevelScore,
            extraScore = Values.ExtraScore,
            _extraThrowCanvas = panel,
            OnGameSuccessEvent = Events.WinRequested,
        });
        FillOffer(scene, panel, manager);

        var counter =
            scene.Foreground.AddChild(Ui.Row("KnifeCounter", 6).Pivoted(Anchor.Left).At(Anchor.TopLeft, 48, -270));
        // The pivot is at the left, so the enlarged row grows to the right and keeps its distance
        // from the screen's edge.
        counter.LocalScale = new(1.4f);
        counter.Add(new KnifeCounter { _knifeIcon = CounterIcon });
        scene.On(Events.LevelWon, counter.Hide);

        // It counts from the start, but is for the level only: at home it would lie under the rail and the pages.
        var look = counter.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        // Only the alpha changes, so the counter's object stays active and can count while it is
        // unseen.
        scene.On(Events.HomeLeft, () => look.Alpha = 1);
        // Read once, as the scene is built: with the ending off, this scene gets no hint, no
        // variant and no pickups.
        if (!IsOn.Value)
            return;

        var hint = ThrowingRange.AddHint(scene);
        // Remembers what the factory has built, since only the level's generation shows whether
        // one of them is in use.
        List<SceneObject> ranges = [];
        scene.EndingVariants.Add(() =>
        {
            ranges.Add(Build(hint, manager));
            return ranges[^1];
        });
        // The choice of ending must be settled by the time this event is raised, because the test
        // looks at which ranges are active at that moment.
        scene.On(Events.LevelGenerated, () =>
        {
            // Another end may take this one's place, and then there is nothing to throw knives at.
            if (ranges.Any(range => range.ActiveInScene))
                ScatterKnives(manager.KnivesInLevel);
            else
                counter.Hide();
        });
    }

    /// <summary>
    /// Accepting does not itself add a knife here: that waits for ExtraThrowGranted, while
    /// ExtraThrowMissed requests the win at once.
    /// </summary>
    private static void FillOffer(GameScene scene, KitPanel panel, KniveThrowManager manager)
    {
        panel.Body.AddChild(Ui.Icon("Knife", Icons.Knife, 312));
        var accept = panel.Body.AddChild(Ui.VideoButton("ExtraThrow", "One more")).OnTap(manager.AcceptedExtraThrow);
        var refuse = panel.Footer.AddChild(Ui.TextButton("RefuseExtraThrow", "No, thanks"))
            .OnTap(manager.RefusedExtraThrow);
        // Calls the same method as the refusal but reports nothing to tracking, so leaving by this
        // button is not counted as a declined offer.
        var giveUp = panel.Body.AddChild(Ui.GoButton("EndThrowing", "Continue").Hidden())
            .OnTap(manager.RefusedExtraThrow);
        accept.OnTap(() => TrackingInGameEvents.Instance?.AcceptedExtraKnifeThrow());
        refuse.OnTap(() => TrackingInGameEvents.Instance?.DeclinedExtraKnifeThrow());

        var once = scene.Add(new ExtraThrowPlayed { continueButton = giveUp, extraThrowObject = accept });
        scene.On(AdsContent.ExtraThrowGranted, once.ExtraThrowPlayedHandler);
        scene.On(AdsContent.ExtraThrowGranted, refuse.Hide);
        // Registered ahead of PrepareNextKnife, so that with listeners run in order the knife is
        // added before the next one is readied.
        scene.On(AdsContent.ExtraThrowGranted, manager.AddKnife);
        scene.On(AdsContent.ExtraThrowGranted, manager.PrepareNextKnife);
        scene.On(AdsContent.ExtraThrowMissed, Events.WinRequested.RaiseEmpty);
    }

    private static SceneObject Build(SceneObject hint, KniveThrowManager manager)
    {
        // At 48° a second a turn takes 7.5 s, so one of the three ropes passes the mark every 2.5
        // s. The knife strikes 1.9 below the hub, well within a rope's length of 2.8.
        var range = new ThrowingRange("RopeWheel", hint, radius: 1.9f, degreesPerSecond: 48);
        range.Thrower.OnKnifeThrown += manager.UseKnife;

        var board = range.Wheel.AddChild(Board.NewObject("Board"));
        (board.Tag, board.Layer) = (Tags.KnivesThrowTarget, Layers.SafeSpot);
        board.Add(new BoxCollider());
        // Reaching the board ends the game, which is what stops a thrown knife.
        board.Add(new SafePointReached { OnSafePointReached = ThrowingRange.StopKnife });

        // A child of the range and not of the wheel, so the knot and the captive on it stay in
        // place while the ropes turn behind them.
        var knot = range.AddChild(Knot.NewObject("Knot", range.Wheel.LocalPosition + new Vector3(0, -0.3f, -1.1f)));
        var anchor = knot.Add(new Body { IsKinematic = true });
        List<SceneObject> ropes = [.. Enumerable.Range(0, Ropes).Select(i => range.Wheel.AddChild(Tie(360f * i / Ropes)))];
        // The mark skips spokes that are inactive, so the same list can be returned each time and
        // a rope switched off no longer counts as a target.
        range.Mark.spokes = () => ropes;
        // Every captive is built and hung at the knot; the one that ChooseCharacter returns is the
        // one the manager gets.
        var captive = KniveThrowManager.ChooseCharacter(
            [.. Captives.Select(model => Hang(range.AddChild(model.NewObject("Captive", knot.LocalPosition)), anchor))]);
        // Added with += because the range has already put the showing of its camera on this
        // delegate; an assignment would drop it.
        range.Thrower.OnKnifeEnteredTheEnd += () => manager.Face(range.Thrower, ropes, captive);
        return range;
    }

    private static SceneObject Tie(float degrees)
    {
        var rope = Rope.NewObject("Rope", Vector3.Back * 0.45f);
        (rope.Tag, rope.LocalAngles) = (Tags.Rope, new(0, 0, degrees));
        // Wider than the rope, to be easier to hit. Half its width, 0.3, spans about 9° at the
        // strike radius of 1.9, which is StrikeMark's SpokeHalfDegrees: change them together, or
        // the mark turns green for throws that miss. As a trigger it reports the knife without
        // blocking it.
        return rope.Add(
            new BoxCollider { Center = new(0, Radius / 2, 0), Size = new(0.6f, Radius, 0.3f), IsTrigger = true }).Owner;
    }

    private static KnifeThrowCharacter Hang(SceneObject captive, Body knot)
    {
        captive.Layer = Layers.Debris;
        captive.Add(new SphereCollider { Center = Vector3.Down * 0.25f, Radius = 0.6f, Bounciness = 0.4f });
        // Rotation is frozen on all axes, so the captive can swing or fall but stays upright.
        captive.Add(new Body
        {
            Constraints = BodyConstraints.RotationX | BodyConstraints.RotationY | BodyConstraints.RotationZ,
        });
        // The knot's body is kinematic and does not give way, so the captive is held up for as
        // long as this joint lasts.
        captive.Add(new Joint { ConnectedBody = knot });
        return captive.Add(new KnifeThrowCharacter { _center = knot.Owner });
    }

    /// <summary>Where two chunks meet there is always a floor, and room above it.</summary>
    private static void ScatterKnives(int count)
    {
        var level = LevelGeneration.Instance!;
        // The first and last points are left out, as no two chunks meet there. Six points leave
        // four places: a count of 3 fills the first three, and a count of 10 only four. With two
        // points or fewer nothing is placed.
        foreach (var point in level.ChunkPoints.Skip(1).SkipLast(1).Take(count))
        {
            var pickup = new SceneObject("KnifePickup") { Tag = Tags.AddKnife, LocalPosition = point + Vector3.Up * 2 };
            pickup.Add(new SpriteRenderer(Skins.Glow) { FacesCamera = true, Size = 2.4f, Color = Theme.Gold });
            pickup.Add(new SphereCollider { Radius = 1, IsTrigger = true });
            pickup.Add(new AddKnife());

            var model = pickup.AddChild(KnifeModels.Default.Build());
            (model.LocalScale, model.LocalPosition) = (new(0.75f), Vector3.Down * 0.2f);
            // Turns the model alone, once in 3 s; the glow and the trigger on the parent stay as
            // they are.
            model.Add(new Rotate { eulerAngles = Vector3.Up, speed = 120 });
            // The position was set from a chunk point as a local one, so the holder has to share
            // the space of those points.
            level.targetsHolder.AddChild(pickup);
        }
    }

    /// <summary>
    /// Ear, foot and eye are given for one side and mirrored to the other. The fur is painted
    /// before eyes and nose are added, or it would cover their colours. The face looks along
    /// negative Z, towards the thrower.
    /// </summary>
    private static Shape Critter(uint fur, Shape ear) =>
        (Shape.Sphere(0.6f).At(0, -0.25f, 0) + Shape.Sphere(0.52f).At(0, 0.5f, 0) + ear.Mirrored()
            + Shape.Sphere(0.2f, 8).At(0.3f, -0.78f, -0.25f).Mirrored()).Painted(fur)
        + Shape.Sphere(0.075f, 8).At(0.19f, 0.6f, -0.45f).Mirrored().Painted(Theme.Navy)
        + Shape.Sphere(0.08f, 8).At(0, 0.44f, -0.5f).Painted(0xFF8FB8);
}
