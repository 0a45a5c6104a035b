namespace Kerf.Game;

/// <summary>How often the flying boss comes, how it flies and flees, and how its kill is shown.</summary>
internal sealed class FlyingBossConfig : DataAsset
{
    /// <summary>The levels from one boss to the next are drawn from this range, the upper bound left out.</summary>
    internal int AppearanceIntervalMin, AppearanceIntervalMax;

    /// <summary>How far ahead of the knife (X) and above it (Y) the boss waits.</summary>
    internal float StartingDistanceX, StartingDistanceY;

    /// <summary>Seconds that one rise or fall takes.</summary>
    internal float VerticalSpeedMax, VerticalSpeedMin;

    internal Ease VerticalAnimationUp, VerticalAnimationDown;
    internal float VerticalDistanceMax, VerticalDistanceMin;

    /// <summary>The height above the path that it settles at.</summary>
    internal float DefaultDistanceY;

    internal float StartingHorizontalSpeed, FinalHorizontalSpeed;

    /// <summary>Ascending by length; the first that is long enough serves, or else the last.</summary>
    internal required BossLevelCurve[] SpeedOverLevels;

    /// <summary>Seconds that it flees after a hit, and flashes meanwhile.</summary>
    internal float RunawayDuration, RunawaySpeed;

    /// <summary>Even, so that the flashing ends unlit.</summary>
    internal int InvincibleCount;

    internal float EvilSmileDuration;
    internal int EvilSmileCount;
    internal float EvilSmileIntervalMin, EvilSmileIntervalMax;

    /// <summary>The kill icon: how large it grows, how fast, and how long it takes to fly to its place.</summary>
    internal float PickupScale, PickupScaleUpDuration, MovePickupToHudDuration;

    /// <summary>Seconds in which the kill icon fades as the reward screen opens.</summary>
    internal float GiftCrossfadeDuration;

    /// <summary>Paid when the wheel has no knife left to give.</summary>
    internal required RewardCategoryModel CoinRewards;
}

/// <summary>How the boss's speed goes from its start (0) to its end (1) over the levels up to a length.</summary>
internal sealed record BossLevelCurve(float MaxLevelLength, Curve Curve);
