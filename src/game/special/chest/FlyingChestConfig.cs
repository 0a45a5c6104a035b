namespace Kerf.Game;

/// <summary>How often the flying chest comes, how it flies and what it pays.</summary>
internal sealed class FlyingChestConfig : DataAsset
{
    internal required IntValue PlayerLevel, PlayerMoney;

    /// <summary>Levels from one collection to the next chest, both counted.</summary>
    internal int AppearanceInterval;

    internal float StartingHorizontalSpeed, FinalHorizontalSpeed;

    /// <summary>How far ahead of the knife (X) and above it (Y) the chest waits.</summary>
    internal float StartingDistanceX, StartingDistanceY;

    /// <summary>The height above the path that it settles at.</summary>
    internal float DefaultDistanceY;

    internal float VerticalDistanceMax, VerticalDistanceMin;

    /// <summary>Seconds that one rise or fall takes.</summary>
    internal float VerticalSpeedMax, VerticalSpeedMin;

    internal Ease VerticalAnimationUp, VerticalAnimationDown;

    /// <summary>Each leads from the starting speed (0) to the final one (1). A level draws one.</summary>
    internal required Curve[] SpeedOverLevel;

    internal required Curve FlapCurve;
    internal float FlapSpeedMax, FlapSpeedMin, FlapAngleVertical, FlapAngleHorizontal;
    internal bool FlapWhenIdle;

    internal int RewardAmount;
    internal float RewardTextDuration, RewardTextScaleTo;

    /// <summary>Half of the time that a collected chest takes to leave.</summary>
    internal float ChestOpenDuration;
}
