namespace Kerf.Game;

/// <summary>
/// The start-up step that builds the level: a straight chain of chunks with a checkpoint in its middle and the finish
/// at its end. The same player level always gives the same chain. This file chooses the world and the chunks.
/// </summary>
internal sealed partial class LevelGeneration : SingletonMB<LevelGeneration>, IInitializable
{
    internal required IntValue playerLevel;
    internal required IntValue levelSeed;
    internal required IntValue currentWorld;
    internal required IntValue worldChangeIntervalNormal;
    internal required IntValue worldChangeInterval_WorldProgression;
    internal required IReadOnlyList<WorldHolder> worldNames_Base;
    internal IReadOnlyList<WorldHolder> worldNames_MoreWorldsAbTest = [];
    internal required NewLevelSettingsModel newLevelSettings;
    internal required GameEvent OnLevelGeneratedGameEvent;
    internal int minNumberOfTargetsInPool;

    /// <summary>The fewest (X) and the most (Y) pieces in a chain.</summary>
    internal Vector2 minMaxNumberOfTargetsInLevel;

    internal int maxPlayerLevel;

    public Action? OnLevelGenerated;

    private IReadOnlyList<WorldHolder>? allWorlds;
    private IReadOnlyList<Template> targetElements = [];
    private Action? initializedDOne;
    private int numberOfTargets;

    public string myName => "Level generation";

    public int InitOrder { get; set; }

    public WorldHolder currentWorldHolder { get; private set; } = null!;

    public string loadedWorld => currentWorldHolder.AssetName;

    public IReadOnlyList<WorldHolder> AllWorlds => allWorlds ??= AbTestController.Instance?.MoreWorlds == true
        ? [.. worldNames_Base, .. worldNames_MoreWorldsAbTest]
        : worldNames_Base;

    public IntValue worldChangeInterval =>
        FeatureManager.Config.WorldProgression ? worldChangeInterval_WorldProgression : worldChangeIntervalNormal;

    public bool UseNewLevels => MoreLevels && Level >= newLevelSettings.useNewLevelChunksFromLevel;

    public int LevelSeed => MoreLevels ? newLevelSettings.levelSeed + Level : levelSeed.Value;

    private static bool MoreLevels => AbTestController.Instance?.MoreLevels == true;

    private int Level => Math.Max(0, playerLevel.Value);

    public void OnInitialized(Action done)
    {
        initializedDOne = done;
        currentWorldHolder = AllWorlds[0];
        isFlyingBoosIsActive = FlyingBossManager.Instance?.IsPossibleToShowBoss() == true;
        StartRoutine(SetUp());
    }

    public void SetCustomLevel(int level) { }

    public SceneObject GetMyGameObject() => Owner;

    public string GetScriptName() => Owner.Components[0].ToString();

    protected override void OnDisable()
    {
        if (UseBonusLevel.Value)
            BonusLevelActive.MyValue = false;
    }

    private IEnumerator<Wait> SetUp()
    {
        if (IsBonusWorldDue())
            yield return Wait.For(GenerateBonusLevel());
        else if (isPiggybankLevel.Value)
            yield return Wait.For(GeneratePiggybankLevel());
        else
            yield return Wait.For(GenerateNormalLevel());
    }

    private IEnumerator<Wait> GenerateNormalLevel()
    {
        ChooseWorld();
        targetElements = UseNewLevels
            ? [.. newLevelSettings.defaultLevelChunksRef, .. newLevelSettings.ExtraChunksAt(Level)]
            : newLevelSettings.defaultLevelChunksRef;
        numberOfTargets = CountChunks();
        DecideAppleLevel();
        indexes = RandomizeIndexes(UseNewLevels ? targetElements.Count : PoolSize(targetElements), targetElements);

        yield return Wait.For(InstantiateTargets(indexes));
        if (IsAlternatePathEnabled)
            yield return Wait.For(CreateBonusLevel());

        AnnounceLevel();
        CollectibleController.Instance?.OnLevelLoaded(Level);
        ChannelReports.LevelBuilt(playerLevel.Value);
    }

    private void AnnounceLevel()
    {
        OnLevelGeneratedGameEvent.RaiseEmpty();
        OnLevelGenerated?.Invoke();
    }

    private void ChooseWorld()
    {
        var interval = worldChangeInterval.Value;
        currentWorld.MyValue = interval <= 0 ? 0 : Level / interval % AllWorlds.Count;
        currentWorldHolder = AllWorlds[currentWorld.Value];
        Atmosphere.Fog = currentWorldHolder.UseFog;
    }

    // The count grows with the level until the level passes the largest count; from then on it is drawn.
    private int CountChunks()
    {
        var (fewest, most) = (minMaxNumberOfTargetsInLevel.X, minMaxNumberOfTargetsInLevel.Y);
        if ((int)most < Level)
            return MoreLevels
                ? new SeededRandom(LevelSeed).Range((int)fewest, (int)most)
                : (int)Rng.Range(fewest, most);

        var count = Utility.RemapValues(
            minNumberOfTargetsInPool, maxPlayerLevel, fewest, most, Math.Clamp(Level, fewest, most));
        return Math.Clamp((int)count, (int)fewest, (int)most);
    }

    /// <summary>How many of the chunks, from the easiest, this level draws from: one more with each level.</summary>
    private int PoolSize(IReadOnlyList<Template> chunks)
    {
        var grown = Level < chunks.Count ? (int)(minMaxNumberOfTargetsInLevel.X + Level) : chunks.Count;
        return Math.Min(Math.Max(grown, minNumberOfTargetsInPool), chunks.Count);
    }

    /// <summary>While the pool is still growing, the level opens with the chunk that is next to join it.</summary>
    private int[] RandomizeIndexes(int maxValue, IReadOnlyList<Template> chunks)
    {
        var random = new SeededRandom(LevelSeed);
        var drawn = new int[numberOfTargets];
        for (var i = 0; i < drawn.Length; i++)
            drawn[i] = i == 0 && maxValue < chunks.Count ? maxValue : random.Range(0, maxValue);

        return drawn;
    }
}
