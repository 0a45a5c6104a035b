namespace Kerf.Game;

/// <summary>The earlier way of building a level: one whole hand-made level from a list. No scene uses it.</summary>
internal sealed class LevleLoader : Component
{
    internal required IReadOnlyList<Template> LevelsGameObjects;
    internal Template? PinyataLevel;
    internal required IntReferenceValue playerLevel;
    internal required BoolValue levelLoaded;

    /// <summary>Which level is played once the list is used up.</summary>
    internal required IntReferenceValue circleLevelValue;

    internal int loopStartLevel;

    /// <summary>For developers: one level, or with <see cref="repeatMinMax"/> a range of them in turn.</summary>
    internal bool manualLevelLoad, repeatMinMax;

    internal int minLevelToRepeat, maxLevelToRepeat;

    private int LastIndex => LevelsGameObjects.Count - 1;

    public void OnLevelSuccessful()
    {
        if (!(manualLevelLoad && repeatMinMax) && circleLevelValue.Value > LastIndex)
            circleLevelValue.Value = loopStartLevel;
    }

    public void LoadPinyataLevel() => Create(PinyataLevel);

    public void LoadThisLevel(int levelNumber)
    {
        Create(LevelsGameObjects.ElementAtOrDefault(levelNumber));
        circleLevelValue.Value++;
    }

    protected override void OnCreate()
    {
        Create(LevelsGameObjects[!manualLevelLoad ? LoadLevelsHardCore() : repeatMinMax
            ? RepeatTheseLevels()
            : LoadMinLevel()]);
        levelLoaded.MyValue = true;
    }

    protected override void OnDisable() => levelLoaded.MyValue = false;

    private static void Create(Template? level) => level?.Instantiate(Vector3.Zero, Quaternion.Identity);

    private int LoadLevelsHardCore()
    {
        if (playerLevel.Value < LastIndex)
            return playerLevel.Value;

        if (circleLevelValue.Value > LastIndex || circleLevelValue.Value < loopStartLevel)
            circleLevelValue.Value = loopStartLevel;

        return circleLevelValue.Value;
    }

    private int RepeatTheseLevels() =>
        circleLevelValue.Value =
            circleLevelValue.Value < maxLevelToRepeat ? circleLevelValue.Value + 1 : minLevelToRepeat;

    private int LoadMinLevel() => minLevelToRepeat;
}
