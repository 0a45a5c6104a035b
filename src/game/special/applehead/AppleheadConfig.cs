/*
 * Holds the numbers that the ending, its feedback and the head's eyes read while the game runs,
 * each with a default that stands until another value is assigned.
 */
namespace Kerf.Game;

/// <summary>Remote tuning of the apple-head ending and chunks. Levels count from 1.</summary>
internal sealed class AppleheadConfig
{
    public int InitialLevel = 1;
    public int LevelInterval = 4;
    public float AppleMultiplierValue = 2;
    /// <summary>
    /// An ending's first apple cut lengthens the next column only below this.
    /// </summary>
    public int MaxMultiplierStack = 5;
    public float EndingDelay = 3;
    public float MessageAnimateDuration = 0.5f;
    public float FeedbackUIAnimateDuration = 0.5f;
    public float MessageStayDuration = 1;
    public float EyesResetDuration = 0.2f;
    public int HeadCountMin = 1;
    public int HeadCountMax = 3;
    public float UICoinDisappearInterval = 1.5f;
    public float PunchScale = 0.5f;
    public float AppleChancePerChunk = 0.15f;
}
