/*
 * Decides at which levels the coin bubble is offered and remembers the schedule in the
 * preferences. TryShow asks CanShow whether the level is due, checks for a video and a boss, and
 * then shows or hides the bubble. When the bubble pops, its event stores the current level, from
 * which the next interval is counted.
 */
namespace Plyworks.RandomRewardBubble;

/// <summary>Offers the coin bubble from a first level on, and again some levels after each pop.</summary>
internal sealed class RandomRewardBubbleController : SingletonMB<RandomRewardBubbleController>
{
    public const string IsActiveKey = "RandomRewardBubbleIsActive";
    public const string LastAppearLevelKey = "RandomRewardBubbleLastAppearLevel";

    internal required FloatingRewardBubble floatingRewardBubble;
    internal required IntValue playerlevel, firstAppear, levelInterval, rewardBubbleValue;

    public int FirstTimeAppearLevel { get; private set; }

    public int AppearLevelInterval { get; private set; }

    public static bool IsActive
    {
        get => Preferences.GetInt(IsActiveKey) == 1;
        set => Store(IsActiveKey, value ? 1 : 0);
    }

    public static int LastAppearLevel
    {
        get => Preferences.GetInt(LastAppearLevelKey);
        set => Store(LastAppearLevelKey, value);
    }

    public static bool IsRewardedVideoAvailable() => Kestrum.IsRewardedVideoAvailable();

    public static void Save() => Preferences.Save();

    public void Initialize(int firstTimeAppearLevel, int appearLevelInterval) =>
        (FirstTimeAppearLevel, AppearLevelInterval) = (firstTimeAppearLevel, appearLevelInterval);

    public int GetValue() => rewardBubbleValue.Value;

    public void TryShow()
    {
        // Hides the bubble when the feature is off, so one already on screen does not stay.
        if (FeatureManager.Config.RewardBubble)
            TryShow(playerlevel.Value);
        else
            Hide();
    }

    /// <summary>
    /// Not on a boss's level, whose sign and health hang where the bubble drifts: it is offered again on the next.
    /// </summary>
    public void TryShow(int level)
    {
        // CanShow is asked first and in every case, so its first yes is stored even when there is
        // no video to offer.
        var (isDue, hasVideo) = (CanShow(level), IsRewardedVideoAvailable());
        Log.Info($"TryShow Bubble: {isDue} - {hasVideo}");
        if (isDue && hasVideo && FlyingBossManager.Instance is not { IsBossLevel: true })
            floatingRewardBubble.Show(GetValue());
        else
            Hide();
    }

    /// <summary>The first yes starts the schedule.</summary>
    public bool CanShow(int level)
    {
        // Counted from the last pop: popped at level 12 with an interval of 5, it is due again
        // from 17. The long keeps the difference from overflowing.
        if (IsActive)
            return (long)level - LastAppearLevel >= AppearLevelInterval;

        // The single equals sign is meant: it stores the start of the schedule and yields true,
        // and is reached only once the level is high enough.
        return level >= FirstTimeAppearLevel && (IsActive = true);
    }

    public void Hide() => floatingRewardBubble.Hide();

    /// <summary>
    /// Runs on a pop whether or not the video paid. A bubble that was shown but not popped leaves
    /// the level alone, and so stays due.
    /// </summary>
    public void OnBubblePopped() => LastAppearLevel = playerlevel.Value;

    protected override void OnCreate()
    {
        Initialize(firstAppear.Value, levelInterval.Value);
        floatingRewardBubble.Popped += OnBubblePopped;
    }

    /// <summary>
    /// Saves with each write, so the schedule does not depend on a later Save.
    /// </summary>
    private static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Save();
    }
}
