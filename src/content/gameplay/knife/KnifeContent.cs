/*
 * Assembles the player's knife and wires it to the game's events. AddTo creates the root with its
 * physics body, then the components that move it, check its hits, stop it and change its model,
 * and then the handle, blade, sound and effects. The mover and the checker work on the same Body,
 * and both are given the shared GameOver value. A death starts in the checker and passes through
 * the handlers added at the end of AddTo, the last of which raises KnifeDied for the rest of the
 * scene.
 */
namespace Kerf.Content;

/// <summary>The player's knife. Its blade points along its up axis, and it turns about its guard.</summary>
internal static class KnifeContent
{
    /// <summary>How high the guard stands when the knife is stuck at the start.</summary>
    private const float StartHeight = 0.78f;

    /// <summary>
    /// Top roll speed of a cut half; OpenOutwards uses between 50 and 100 percent of it, against
    /// the sign of the half's sideways velocity. A half moving at X 2 with a draw of 0.8 rolls at
    /// -2.8, and one with no sideways velocity gets no roll, since Sign gives 0.
    /// </summary>
    private const float PieceSpin = 3.5f;

    public static void AddTo(GameScene scene)
    {
        PhysicsRules.Apply();

        var knife = scene.AddRoot(new SceneObject("PlayerHOlder") { Tag = Tags.Player, Layer = Layers.KnifeHandle });
        (knife.Position, knife.Rotation) = (new(0, StartHeight, Track.StartZ), CheckPointRestart.kniferRotation);
        // Starts kinematic, so gravity does not pull it down before play. The centre of mass is
        // pinned to the origin, which is the guard; left to the colliders, it would shift the
        // point the knife turns about.
        var body = knife.Add(new Body
        {
            IsKinematic = true,
            Continuous = true,
            Constraints = KnifeMover.Flight,
            LocalCenterOfMass = Vector3.Zero,
        });

        var mover = knife.Add(Mover(body, knife.AddChild("Rotor")));
        var checker = knife.Add(Checker(body));
        var stopper = knife.Add(new KnifeStopper { GameOver = Values.GameOver, GameStart = Values.GameStarted });
        // The default parts are the first item of every part page, so a page without items would
        // make this throw.
        var weapons = knife.Add(new PlayerWeaponChanger
        {
            weaponHolder = knife.AddChild("WeaponHolder"),
            defaultKnife = KnifeModels.Default,
            defaultKnifePartIds = [.. PartPages.All.Select(page => page.myItems[0].ID)],
            selectedItem = Values.SelectedKnife,
            goldItems = ShopValues.GoldKnives,
            useShop = AbValues.UseShop,
            bonusLevelActive = Values.BonusLevelActive,
        });

        AddHandle(knife);
        AddBlade(knife);
        knife.AddChild(SoundContent.OfKnife());
        KnifeEffects.AddTo(scene, knife);
        DeathBeat.AddTo(scene, knife);

        // Handlers run in the order they are added. Tumble comes after StopKnife so that the
        // velocities it sets are the later word, and KnifeDied is raised last, when the knife has
        // already been stopped and thrown.
        checker.OnKnifeDied += stopper.StopKnife;
        checker.OnKnifeDied += () => Tumble(body);
        checker.OnKnifeDied += Events.KnifeDied.RaiseEmpty;
        checker.OnSafeSpotStab += Events.KnifeStuck.RaiseEmpty;
        scene.On(Events.RestartRequested, mover.OnrestartRequest);
        scene.On(Events.TargetCreated, mover.OnITargetReceive);
        scene.On(Events.BonusWorldReady, weapons.CheckBonusLevel);
        scene.On(Events.LevelWon, mover.TotalStop);
        scene.On(Events.LevelWon, mover.OnGameSuccess);
    }

    // One tap is one somersault: 1.6 high, 3.3 long, and blade first from the top of the arc on.
    private static KnifeMover Mover(Body body, SceneObject rotor) => new()
    {
        myRigid = body,
        rotor = rotor,
        gameover = Values.GameOver,
        ingameScore = Values.LevelScore,
        OnLevelCutPercentage = Events.LevelCutPercentage,
        jumpForce = 7,
        maxRotationSpeed = 800,
        maxQuaternionRotSpeed = 1100,
        minQuaternionRotspeed = 40,
        onCutQuaternionRotSpeed = 10,
        slowDownAngle = -40,
        rotationLerpSpeed = 25,
    };

    /// <summary>
    /// The checker has two body members whose names differ only in case. Both must be given the
    /// same body, so a change to one belongs in the other too.
    /// </summary>
    private static KnifeCollisionChecker Checker(Body body) => new()
    {
        myRigid = body,
        myrigid = body,
        gameOver = Values.GameOver,
        X5Reached = Values.X5Reached,
        bonusLevelActive = Values.BonusLevelActive,
        OnGameRestartRequest = Events.RestartRequested,
        OnKnockedBack = Events.KnockedBack,
        capMaterial = new() { Color = Theme.Cream },
        layerTOChange = LayerMask.Of(Layers.Debris),
        explosionForce = 3.2f,
        OnPieceThrown = OpenOutwards,
        knockBackSpeed = 4.5f,
        knockBackAngle = 55,
        velocityClamp = 16,
    };

    private static void AddHandle(SceneObject knife)
    {
        // Sits below the guard, opposite the blade, under a tag of its own. Without friction it
        // slides along what it touches instead of catching on it.
        var handle = knife.AddChild(new SceneObject("Handle") { Tag = Tags.KnifeHandle, Layer = Layers.KnifeHandle });
        handle.Add(new CapsuleCollider { Center = new(0, -0.22f, 0), Radius = 0.1f, Height = 0.64f, Friction = 0 });
    }

    // The trigger stops short of the point, so that a stuck knife is seen to be in what it hit.
    private static void AddBlade(SceneObject knife)
    {
        var blade = knife.AddChild(new SceneObject("Blade") { Layer = Layers.Knife });
        // Covers 0.05 to 0.95 above the guard. It starts disabled, so the blade touches nothing
        // until other code enables it.
        blade.Add(new BoxCollider
        {
            Center = new(0, 0.5f, 0),
            Size = new(0.06f, 0.9f, 0.16f),
            IsTrigger = true,
            Enabled = false,
        });
        blade.Add(new BladeCutTriggerReporter { OnGameOver = Values.GameOver });
    }

    /// <summary>Tips each half away from the blade, like the pages of a book, so that its inside shows.</summary>
    private static void OpenOutwards(Body half) =>
        half.AngularVelocity =
            new(0, Rng.Range(-1f, 1f), -MathF.Sign(half.Velocity.X) * PieceSpin * Rng.Range(0.5f, 1));

    /// <summary>
    /// Throws the dead knife up and back towards the player's side, spinning. The fall speed is
    /// capped at 6 before 7 is added, so it rises at 1 or more however fast it fell: -10 becomes 1,
    /// and -2 becomes 5.
    /// </summary>
    private static void Tumble(Body body)
    {
        // Must come first, because a kinematic body is not moved by gravity or collisions.
        body.IsKinematic = false;
        (body.Velocity, body.AngularVelocity) = (new(1.6f, MathF.Max(body.Velocity.Y, -6) + 7, -1), new(-7, 3, 4));
    }
}
