namespace Kerf.Content;

/// <summary>The level: its generator, the start, the bounds that keep the knife in it, and the sky over it.</summary>
internal static class LevelContent
{
    /// <summary>Below this the knife is lost.</summary>
    private const float LostBelow = -4;

    private const float Endless = 4000;

    /// <summary>What the legs of the track and the feet of the scenery are lost in.</summary>
    public static readonly HeightFog Haze = new(-2.5f, -10.5f);

    /// <summary>From over the player's right shoulder, so that both faces that the camera sees get some.</summary>
    public static readonly Vector3 Sunlight = new(-0.52f, -0.78f, 0.42f);

    public static void AddTo(GameScene scene)
    {
        Model.NewLevel();
        Assets.Provide(LevelGeneration.BonusWorldPath, () => Worlds.Bonus);
        var holder = scene.AddRoot(new SceneObject("Level"));
        var level = scene.AddStartupStep(Generator(holder, new(() => Finish(scene))), StartupOrder.LevelGeneration);
        scene.AddRoot(Limits());
        AddStart(scene);
        AddActivator(scene);
        TrackCeilingContent.AddTo(scene);
        Bursts.AddTo(scene);

        var sky = scene.Add(
            new SkyBoxChanger { skyboxPerWorldSettings = [.. Worlds.All.Select(world => world.skyBoxSetting)] });
        scene.On(Events.LevelGenerated, sky.ChangeSkyBox);
        scene.On(Events.LevelGenerated, () =>
            holder.Scene!.Add(Scenery.Along(Worlds.CurrentLook, default, level.ChunkPoints[^1].Z)));
        (Atmosphere.HeightFog, Atmosphere.SunDirection) = (Haze, Sunlight);

        // The endings did not exist yet when the variants were chosen.
        scene.On(Events.LevelGenerated, () => holder.GetAllInChildren<CheckMyAbTest>(true)
            .ForEach(gate => gate.OnAbSetup()));
    }

    private static LevelGeneration Generator(SceneObject holder, Template finish) => new()
    {
        targetsHolder = holder,
        finish = finish,
        playerLevel = Values.PlayerLevel,
        levelSeed = Values.PlayerLevel,
        currentWorld = Values.CurrentWorld,
        worldChangeIntervalNormal = Values.WorldChangeInterval,
        worldChangeInterval_WorldProgression = Values.WorldChangeInterval,
        worldNames_Base = Worlds.Base,
        worldNames_MoreWorldsAbTest = Worlds.More,
        newLevelSettings = new() { defaultLevelChunksRef = Chunks.Pool, newLevelChunksAbTestRef = Chunks.Extra },
        minNumberOfTargetsInPool = 4,
        minMaxNumberOfTargetsInLevel = new(6, 8),
        maxPlayerLevel = 10,
        OnLevelGeneratedGameEvent = Events.LevelGenerated,
        isPiggybankLevel = Values.IsPiggybankLevel,
        PiggybankLevel = Worlds.PiggyBank,
        piggybankChunks = PiggybankLevel.Chunks,
        BONUSLEVEL = Worlds.Bonus,
        UseBonusLevel = AbValues.UseBonusLevel,
        BonusLevelActive = Values.BonusLevelActive,
        CurrentBonusLevel = Values.CurrentBonusLevel,
    };

    private static SceneObject Finish(GameScene scene)
    {
        var holder = new SceneObject("EndsHolder") { Tag = Tags.Finish };
        var usual = holder.AddChild("UsualEnd");
        scene.EndingVariants.ForEach(build => usual.AddChild(build()));
        var horizontal = holder.AddChild(HorizontalEnding.Build());
        var catcher = scene.CatcherEnd is { } build ? holder.AddChild(build()) : null;
        holder.Add(new EndsABTestCheck { abTest1 = usual, horizontalBonusEnd = horizontal, _tapTapMiniGameEnd = catcher });
        return holder;
    }

    /// <summary>
    /// A ceiling to bounce off, a floor that kills, and under it a deep net in case the blade missed it.
    /// </summary>
    public static SceneObject Limits()
    {
        var limits = new SceneObject("Limits");
        limits.AddChild("Ceiling", new(0, Track.Ceiling + 2, 0)).Add(new BoxCollider { Size = new(20, 4, Endless) });

        var ground = limits.AddChild("Ground", new(0, LostBelow - 1, 0));
        ground.Tag = Tags.Ground;
        ground.Add(new BoxCollider { Size = new(20, 2, Endless), IsTrigger = true });

        var net = limits.AddChild("Net", new(0, LostBelow - 8, 0));
        net.Add(new BoxCollider { Size = new(20, 10, Endless), IsTrigger = true });
        net.Add(new TriggerDeath());
        return limits;
    }

    // The world is not known until the level is generated, so the start takes its colours then.
    private static void AddStart(GameScene scene)
    {
        scene.StartPlatform = scene.AddRoot(Track.Solid("Start", Track.StartZ - 6, 0, 0));
        scene.On(Events.LevelGenerated, () => Track.Dress(scene.StartPlatform, Worlds.CurrentLook));
    }

    private static void AddActivator(GameScene scene)
    {
        var box = scene.AddRoot(new SceneObject("Activator") { Layer = Layers.Activator });
        box.Add(new Body { IsKinematic = true });
        box.Add(new FollowMe
        {
            objectToFollow = scene.Get<KnifeMover>().Owner,
            folowAxes = Vector3.One,
            smoothFollow = 30,
        });
        box.Add(new ObjectActivatorHandler
        {
            bc = box.Add(new BoxCollider { Center = new(0, 0, 22), Size = new(10, 60, 76), IsTrigger = true }),
            useCutProgressionPercentage = AbTests.UseCutProgression,
        });
    }
}
