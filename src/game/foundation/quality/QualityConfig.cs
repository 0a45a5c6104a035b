namespace Plyworks.Quality;

/// <summary>A quality level, and the devices that get it: by name, or by having enough memory and cores.</summary>
internal sealed record QualityLevelSettings(int Level, int MinSystemMemorySize, int MinProcessorCount)
{
    public IReadOnlyList<string> GraphicsDeviceNames { get; init; } = [];
}

/// <summary>Which quality level suits which device.</summary>
internal sealed class QualityConfig : DataAsset
{
    [QualityLevel]
    internal int _defaultLevel;

    internal required IReadOnlyList<QualityLevelSettings> _androidLevels;

    public int GetDefaultLevel() => _defaultLevel;

    public int GetIOSLevel() => _defaultLevel;

    public int GetAndroidLevel() => LevelFor(Device.Current);

    public int LevelFor(Device device)
    {
        // A machine that draws in software is weak, however many cores it has.
        if (device.IsSoftwareRenderer)
            return _defaultLevel;

        var rows = _androidLevels.OrderBy(row => row.Level).ToList();
        var chosen = rows.Find(row => row.GraphicsDeviceNames.Contains(device.GraphicsName))
            ?? rows.FindLast(row =>
                device.MemoryMegabytes >= row.MinSystemMemorySize && device.Cores >= row.MinProcessorCount);
        return chosen?.Level ?? 0;
    }
}
