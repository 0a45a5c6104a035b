using Graphics = Kerf.Engine.Quality;

namespace Plyworks.Quality;

/// <summary>Chooses the quality level from the device, once.</summary>
internal sealed class QualityController : Component
{
    private static readonly PerRun<int> Richest = new(() => Graphics.Highest);

    internal required QualityConfig _qualityConfig;

    /// <summary>The richest level that this run may still use.</summary>
    public static ref int Ceiling => ref Richest.Value;

    public static void SetQualityLevel(int level)
    {
        Graphics.Level = level;
        Log.Info($"Quality level '{Graphics.Current.Name}' has been set");
    }

    protected override void OnCreate()
    {
        Graphics.TargetFrameRate = TargetFrameRATE.FramesPerSecond;
        SetQualityLevel(_qualityConfig.GetAndroidLevel());
        Ceiling = Graphics.Level;
    }
}
