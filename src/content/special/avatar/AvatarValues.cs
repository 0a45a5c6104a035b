/*
 * Holds the pet's saved values, which AvatarContent hands to the pet, the controller and the
 * simplified requirements calculator. Each property asks Assets.Shared at every read, and its
 * users count on getting the same object: the screen watches the IsStarving that the pet is given.
 * A new value also needs a place in Saved.
 */
namespace Kerf.Content;

/// <summary>The pet's state, all of it kept in the save record.</summary>
internal static class AvatarValues
{
    /// <summary>Seconds that a fed pet stays full.</summary>
    private const int SecondsBetweenHunger = 300;

    /// <summary>
    /// Counts from 1, and goes back to 1 by default; the tutorial's advice treats level 1 as not
    /// yet grown.
    /// </summary>
    public static IntValue Level => Assets.Shared(() => new IntValue { savable = true, Value = 1, defaultValue = 1 });

    public static IntValue BucketSize => Assets.Shared(() => new IntValue { savable = true });

    public static IntValue FeedCounter => Assets.Shared(() => new IntValue { savable = true });

    public static IntValue FoodToEvolve => Assets.Shared(() => new IntValue { savable = true });

    public static IntValue EatenFood => Assets.Shared(() => new IntValue { savable = true });

    public static BoolValue IsStarving => Assets.Shared(() => new BoolValue { savable = true });

    /// <summary>
    /// The wait is saved too, so a changed constant is only the starting value and the default.
    /// </summary>
    public static FloatValue TimeBetweenHunger => Assets.Shared(() =>
        new FloatValue { savable = true, Value = SecondsBetweenHunger, defaultValue = SecondsBetweenHunger });

    public static StringValue HungerTime => Assets.Shared(() => new StringValue { Name = "AvatarHungerTime" });

    /// <summary>
    /// The stage within a line of pets; ModelSetIndex picks the line. Both index the arrays that
    /// AvatarContent builds, so they must stay below PetLooks.Stages and PetLooks.LineCount.
    /// </summary>
    public static IntValue ModelIndex => Assets.Shared(() => new IntValue { savable = true });

    public static IntValue ModelSetIndex => Assets.Shared(() => new IntValue { savable = true });

    /// <summary>Collected in levels, not yet fed.</summary>
    public static IntValue FoodCount => Assets.Shared(() => new IntValue { savable = true });

    public static BoolValue IsTutorialStart => Assets.Shared(() => new BoolValue { savable = true });

    public static BoolValue IsTutorialIntroduced => Assets.Shared(() => new BoolValue { savable = true });

    /// <summary>
    /// This and the next two belong to the simplified calculator, which runs when a level is won.
    /// </summary>
    public static IntValue AverageSum => Assets.Shared(() => new IntValue { savable = true });

    public static IntValue AverageCounter => Assets.Shared(() => new IntValue { savable = true });

    public static IntValue PreviousLevelAverage => Assets.Shared(() => new IntValue { savable = true });

    /// <summary>In the order of the save record, after everything else.</summary>
    public static ISaveDataHolderJson[] Saved =>
    [
        Level, BucketSize, FeedCounter, FoodToEvolve, EatenFood, IsStarving, TimeBetweenHunger, HungerTime,
        ModelIndex, ModelSetIndex, FoodCount, IsTutorialStart, IsTutorialIntroduced, AverageSum, AverageCounter,
        PreviousLevelAverage,
    ];
}
