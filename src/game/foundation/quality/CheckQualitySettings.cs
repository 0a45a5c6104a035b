/*
 * Counts frames and, about once a second, checks whether a reading is due. A reading stores the
 * average, turns it into a level through LevelOf and applies it under the ceiling shared with
 * QualityController. OnStart begins from the average stored last.
 */
namespace Kerf.Game;

/// <summary>
/// Has the quality level follow the average frame rate. It never returns to a level that was too slow.
/// </summary>
internal sealed class CheckQualitySettings : Component
{
    private const float FirstReading = 10;

    internal required IntValue lastAverageFrames;
    internal required IntValue qualityIndex;
    internal float averageUpdateInterval = 10;

    private float framesCounterScaled, nextAverageReading;
    private int totalFrames;

    /// <summary>
    /// Integer division puts the steps at 32, 44 and 55 frames: 43 gives 69 / 35 = 1, and 55 gives
    /// 105 / 35 = 3.
    /// </summary>
    public static int LevelOf(int averageFrames) => (int)Math.Clamp((averageFrames - 20L) * 3 / 35, 0, 3);

    public void SetLowQuality() => Quality.Level = 0;

    protected override void OnStart()
    {
        Apply(LevelOf(lastAverageFrames.Value));
        nextAverageReading = Time.UnscaledNow + FirstReading;
    }

    protected override void OnUpdate()
    {
        totalFrames++;
        framesCounterScaled += Time.UnscaledDelta;
        if (framesCounterScaled < 1)
            return;

        framesCounterScaled = 0;
        if (Time.UnscaledNow >= nextAverageReading)
            TakeReading();
    }

    private void TakeReading()
    {
        lastAverageFrames.MyValue = (int)(totalFrames / averageUpdateInterval);
        (totalFrames, nextAverageReading) = (0, Time.UnscaledNow + averageUpdateInterval);

        var calculatedQualityIndex = LevelOf(lastAverageFrames.Value);
        // Must precede Apply, which changes Quality.Level. At level 3 an average of 25 asks for 0
        // and lowers the ceiling to 2, so later readings may climb back to 2 but not to 3.
        if (calculatedQualityIndex < Quality.Level)
            QualityController.Ceiling = Quality.Level - 1;

        Apply(calculatedQualityIndex);
    }

    private void Apply(int level) => qualityIndex.MyValue = Quality.Level = Math.Min(level, QualityController.Ceiling);
}
