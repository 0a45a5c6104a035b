/*
 * Passes the device rules to a QualityController while loading, and the shared frame average and
 * quality index to CheckQualitySettings in the game scene.
 */
namespace Kerf.Content;

/// <summary>The device sets the richest quality level; the frame rate may lower it.</summary>
internal static class QualityContent
{
    /// <summary>
    /// Part of the save record through Values.Saved; 60 stands in until an average has been stored.
    /// </summary>
    public static IntValue LastAverageFrames =>
        Assets.Shared(() => new IntValue { savable = true, Value = 60, defaultValue = 60 });

    /// <summary>
    /// Starts at -1, which matches none of the levels in Rules.
    /// </summary>
    private static IntValue QualityIndex => Assets.Shared(() => new IntValue { defaultValue = -1 });

    public static QualityConfig Rules => Assets.Shared(() => new QualityConfig
    {
        _defaultLevel = 1,
        _androidLevels =
        [
            new(Level: 1, MinSystemMemorySize: 2000, MinProcessorCount: 2),
            new(Level: 2, MinSystemMemorySize: 3500, MinProcessorCount: 4),
            new(Level: 3, MinSystemMemorySize: 7000, MinProcessorCount: 4),
        ],
    });

    public static void AddTo(LoaderScene scene) => scene.Add(new QualityController { _qualityConfig = Rules });

    public static void AddTo(GameScene scene)
    {
        scene.Add(new CheckQualitySettings { lastAverageFrames = LastAverageFrames, qualityIndex = QualityIndex });
        // Sits on the camera's own object, so the scene must have its Camera by now.
        scene.Get<Camera>().Owner.Add(new TargetFrameRATE());
    }
}
