namespace Kerf.Game;

/// <summary>
/// How much a pet level takes: a little more than the levels' average number of targets, never less than before.
/// </summary>
internal sealed class AvatarRequirementsCalculatorSimplified : Component
{
    internal AvatarV1Controller? _avatarV1Controller;
    internal int _tutorialFoodToEvolve = 10;
    internal int _tutorialBucketSize = 10;
    internal float _multiplier = 1.015f;
    internal int _maxFeedingToEvolve = 5;
    internal int _minFoodAmount = 50;
    internal int _offsetToAddFood = 5;
    internal required IntValue savedAverageSum;
    internal required IntValue savedAverageCounter;
    internal required IntValue savedPreviousLevelAverage;

    public int MaxFeedingToEvolve => _maxFeedingToEvolve;

    /// <summary>The cut targets of the level being played.</summary>
    public int ObjectsInGame => LevelGeneration.Instance?.SliceTargetData.Values.Sum() ?? 0;

    /// <summary>Each call from the second level on asks for more than the one before.</summary>
    public int CalculateFoodToEvolve(int avatarLevel)
    {
        if (avatarLevel == 1)
            return savedPreviousLevelAverage.MyValue = _tutorialFoodToEvolve;

        var average = savedAverageCounter.Value == 0 ? 0 : savedAverageSum.Value / savedAverageCounter.Value;
        var food = MathF.Max(savedPreviousLevelAverage.Value, _multiplier * average);
        food = MathF.Max(food, _minFoodAmount) + _offsetToAddFood;
        return savedPreviousLevelAverage.MyValue = (int)food;
    }

    public int CalculateBucketSize(int avatarLevel)
    {
        if (avatarLevel == 1)
            return _tutorialBucketSize;

        var target = _avatarV1Controller?.Avatar.CurrentFoodToEvolve ?? 0;
        return _maxFeedingToEvolve == 0 ? 0 : target / _maxFeedingToEvolve;
    }

    public void OnLevelEnd()
    {
        savedAverageCounter.Add(1);
        savedAverageSum.Add(ObjectsInGame);
    }

    protected override void OnCreate() => _avatarV1Controller ??= Owner.Get<AvatarV1Controller>();
}
