namespace Kerf.Game;

internal enum WheelPartType
{
    Coin,
    Skin,
}

/// <summary>A segment's prize. A knife's segment pays <paramref name="Amount"/> once every knife is owned.</summary>
internal sealed record WheelPart(WheelPartType Type, int Amount)
{
    public RewardModel? Skin { get; init; }

    public bool ChangedToCoin { get; init; }

    /// <summary>The amount as a slice shows it: 1500 is 1K.</summary>
    public string ShortAmount => Amount < 1000 ? $"{Amount}" : $"{Amount / 1000}K";
}

/// <summary>When the wheel is offered, what it costs, and what it pays.</summary>
internal sealed class WheelOfFortuneConfig : DataAsset
{
    internal required int AppearanceInterval;
    internal required IntValue PlayerLevel;
    internal required Template Level;

    /// <summary>In the order of the level's segments.</summary>
    internal required IReadOnlyList<WheelPart> WheelParts;

    internal int EntranceFee = 400;
    internal float WonPanelDelay = 0.35f, NoThanksButtonWaitDuration = 3;
    internal float RotationAngle = 90, RotationSpeed = 1;
}
