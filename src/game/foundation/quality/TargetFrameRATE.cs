/*
 * Sets the engine's target frame rate at the start, from the constant that QualityController also
 * uses, and logs the quality level.
 */
namespace Kerf.Game;

/// <summary>Holds the game to its frame rate.</summary>
internal sealed class TargetFrameRATE : Component
{
    public const int FramesPerSecond = 60;

    public void OnQualityChange(int quality) => Log.Info($"quality {quality}");

    protected override void OnStart()
    {
        Quality.TargetFrameRate = FramesPerSecond;
        OnQualityChange(Quality.Level);
    }
}
