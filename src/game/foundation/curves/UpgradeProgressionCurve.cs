namespace Kerf.Game;

/// <summary>One value for each level, read off an authored curve.</summary>
internal abstract class UpgradeProgressionCurve<T> : DataAsset where T : INumber<T>
{
    public string Name = "";
    public int Level;

    /// <summary>Blends from <see cref="startLevel"/> at 0 to <see cref="maxLevel"/> at 1.</summary>
    internal required Curve lvlProgressionCurve;
    internal required int numberOfLevels;
    internal required T startLevel, maxLevel;

    private T[] levels = [];

    /// <summary>The curve is sampled short of its end, so the last level stays below the maximum.</summary>
    public void SetLevelPoints() => levels =
        [.. Enumerable.Range(0, numberOfLevels).Select(level => ValueAt((float)level / numberOfLevels))];

    public T GetValueAtLevel(int level)
    {
        if (levels.Length == 0)
            SetLevelPoints();

        return level < levels.Length ? levels[Math.Max(0, level)] : PastTheEnd(levels, level - (levels.Length - 1));
    }

    public (string Name, int Level) GetSavableData() => (Name, Level);

    public void SetSavable((string Name, int Level) saved)
    {
        if (saved.Name == Name)
            Level = saved.Level;
    }

    protected override void OnEnable()
    {
        Name = AssetName;
        SetLevelPoints();
    }

    protected abstract T PastTheEnd(T[] table, int steps);

    private T ValueAt(float place) => T.CreateSaturating(Utility.LerpCustom(
        float.CreateSaturating(startLevel), float.CreateSaturating(maxLevel), lvlProgressionCurve.Evaluate(place)));
}

/// <summary>Past its table it keeps growing by the table's last step.</summary>
internal sealed class UpgradeProgressionCurveInt : UpgradeProgressionCurve<int>
{
    protected override int PastTheEnd(int[] table, int steps) =>
        table is [.., var previous, var last] ? int.CreateSaturating(last + steps * ((long)last - previous)) : table[0];
}

/// <summary>Past its table it holds the last value.</summary>
internal sealed class UpgradeProgressionCurveFloat : UpgradeProgressionCurve<float>
{
    protected override float PastTheEnd(float[] table, int steps) => table[^1];
}
