/*
 * Holds an alternative way to work out how much food a pet level needs, together with a short
 * saved history of how many cut targets recent levels had. Creation sizes the history and fills it
 * from the preferences; the end of a level writes that level's total into one slot and saves the
 * whole array. The calculation methods work from the tuning fields and do not read the history.
 */
using System.Globalization;

namespace Kerf.Game;

/// <summary>The first way of sizing the pet's levels, from the targets of the last few levels. The pet uses the
/// simplified one; this one only keeps its counts.</summary>
internal sealed class AvatarRequirementsCalculator : Component
{
    private const string TargetCountKey = "LevelTargetCount_{0}";

    internal AvatarV1Controller? _avatarV1Controller;
    internal int _initialFoodToEvolve = 10;
    internal int _recentLevelSaveCount = 3;
    internal int _feedingNumberToEvolve = 5;
    internal float _ratioBase = 1.015f;
    internal float _ratioSet = 1.5f;
    internal float _ratioInit = 1;
    internal FloatValue? _difficultyParameter;
    internal int[] _savedTargetCounts = [];
    internal float _ratioForBucketSizeCalibration;

    private static int ObjectsInGame => LevelGeneration.Instance?.SliceTargetData.Values.Sum() ?? 0;

    public void LoadData()
    {
        // A slot with nothing stored reads as -1, which keeps it apart from a level that had 0
        // targets.
        for (var i = 0; i < _savedTargetCounts.Length; i++)
            _savedTargetCounts[i] = Preferences.GetInt(Key(i), -1);
    }

    public void SaveData()
    {
        for (var i = 0; i < _savedTargetCounts.Length; i++)
            Preferences.SetInt(Key(i), _savedTargetCounts[i]);
    }

    public void OnLevelGenerate() => Log.Info($"[{nameof(AvatarRequirementsCalculator)}] {ObjectsInGame}");

    public void OnLevelEnd()
    {
        if (_savedTargetCounts.Length == 0 || _avatarV1Controller is not { } controller)
            return;

        // The remainder makes the array a ring: with three slots, levels 7, 8 and 9 go to slots 1,
        // 2 and 0, and level 10 overwrites level 7. The guard above keeps the divisor from being
        // zero.
        _savedTargetCounts[controller.PlayerLevel % _savedTargetCounts.Length] = ObjectsInGame;
        SaveData();
    }

    public int CalculateFoodToEvolve(int avatarLevel) => avatarLevel == 1 ? _initialFoodToEvolve : 0;

    public static int CalculateFoodBucketSize(int avatarLevel) => 0;

    public int CalculateFeedingPerAvatarLevel(int avatarLevel) =>
        _feedingNumberToEvolve == 0 ? 0 : CalculateFoodToEvolve(avatarLevel) / _feedingNumberToEvolve;

    /// <summary>
    /// Recurses down to level 1, and the set ratio can apply only to the outermost step, because
    /// inner calls pass false. Level 3 as a new set gives 1 * 1.015 * 1.5 = 1.5225.
    /// </summary>
    public float CalculateDifficultyAdjustment(int avatarLevel, bool isNewSetLevel) => avatarLevel switch
    {
        1 => 1,
        < 1 => 0,
        _ => CalculateDifficultyAdjustment(avatarLevel - 1, false) * (isNewSetLevel ? _ratioSet : _ratioBase),
    };

    public float CalculateFoodBucketSizeCalibration(int avatarLevel)
    {
        if (avatarLevel == 2)
            return _ratioInit = _ratioForBucketSizeCalibration = 1.015f;

        if (avatarLevel >= 3)
            _ratioForBucketSizeCalibration *= _ratioInit;

        return _ratioForBucketSizeCalibration;
    }

    protected override void OnCreate()
    {
        _avatarV1Controller ??= Owner.Get<AvatarV1Controller>();
        // The array must have its size before loading, since LoadData walks its length.
        _savedTargetCounts = new int[_recentLevelSaveCount];
        LoadData();
    }

    private static string Key(int index) => string.Format(CultureInfo.InvariantCulture, TargetCountKey, index);
}
