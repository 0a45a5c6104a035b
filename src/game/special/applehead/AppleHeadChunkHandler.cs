namespace Kerf.Game;

/// <summary>
/// A piece of the level with a head and a column of apples: the k-th of a level carries k apples. The counts are
/// shared by all chunks of the scene, and outlive it until they are reset.
/// </summary>
internal sealed class AppleHeadChunkHandler : Component
{
    private static readonly PerRun<Shared> Counts = new(() => new());

    internal required Template head, apple;
    internal required SceneObject headParent, appleParent;
    internal float appleOffset = 1.924f;
    internal required IntValue inGameScore, currentBonusValue;

    /// <summary>What the winnings are paid through, as a slab pays them.</summary>
    internal required IntValue extraScore;

    internal Action? appleCutEvent, appleFirstCutEvent, headCutEvent, onlyHeadCutEvent;
    internal required IntValue lastLevel, currentLevel, mainScore;

    private bool _isCut;
    private bool _isHeadCut;
    private bool _isActive;
    private AppleHeadFacialExpression? _facialExpressions;
    private ParticleEmitter? _appleHitVFX, _headHitVFX;
    private bool _reset;

    public static int _appleCount => Counts.Value.AppleCount;

    public static int _appleCutCount => Counts.Value.AppleCutCount;

    public static bool _isBonusCollected => Counts.Value.IsBonusCollected;

    public static AppleheadConfig? Config => Counts.Value.Config;

    private static AppleheadConfig Tuning => RemoteConfigLoader.AppleheadConfig;

    public void Initialize()
    {
        Counts.Value.AppleCount++;
        (_isCut, _isHeadCut, _isActive) = (false, false, true);

        var placed = head.Instantiate(headParent.Position, headParent.Rotation, headParent);
        _facialExpressions = placed.GetInChildren<AppleHeadFacialExpression>(includeInactive: true)!;
        _facialExpressions.headCutEvent += CutHead;
        (_appleHitVFX, _headHitVFX) = AppleHeadController.HitEffects(placed, 3);
        AppleHeadController.StackApples(apple, appleParent, _appleCount, appleOffset, CutApple);
    }

    public void CutApple()
    {
        if (_isHeadCut)
            return;

        var score = inGameScore.Value;
        var counts = Counts.Value;
        counts.AppleCutCount++;
        currentBonusValue.MyValue =
            AppleHeadController.Whole(Math.Pow(AppleHeadController.AppleMultiplier, counts.AppleCutCount));
        inGameScore.MyValue = AppleHeadController.Whole(AppleHeadController.AppleMultiplier * (double)score);
        _facialExpressions?.Smile();
        _appleHitVFX?.Play();
        appleCutEvent?.Invoke();
        if (_isCut)
            return;

        _isCut = true;
        appleFirstCutEvent?.Invoke();
    }

    public void CutHead()
    {
        if (_isHeadCut)
            return;

        _isHeadCut = true;
        _facialExpressions?.Frown();
        _appleHitVFX?.Stop();
        _headHitVFX?.Play();
        headCutEvent?.Invoke();
        if (_isCut)
            inGameScore.MyValue = AppleHeadController.Whole(
                inGameScore.Value / Math.Pow(AppleHeadController.AppleMultiplier, _appleCutCount));
        else
            onlyHeadCutEvent?.Invoke();
    }

    /// <summary>The knife enters the chunk: the apples of earlier chunks are banked.</summary>
    public void ResetValues()
    {
        if (_reset)
            return;

        _reset = true;
        Counts.Value.AppleCutCount = 0;
        currentBonusValue.MyValue = 0;
        Counts.Value.IsBonusCollected = false;
    }

    /// <summary>Where no slab pays the level's score, this does, once.</summary>
    public void GetBonusMoney()
    {
        if (_isBonusCollected)
            return;

        Counts.Value.IsBonusCollected = true;
        extraScore.MyValue = inGameScore.Value;
    }

    /// <summary>Every scene starts counting from nothing, before its level is built.</summary>
    public static void LevelRestartReset()
    {
        var counts = Counts.Value;
        (counts.AppleCount, counts.AppleCutCount, counts.CurrentMultiplierStack) = (0, 0, 0);
        counts.IsBonusCollected = false;
    }

    public void SetLastLevel()
    {
        if (_isActive)
            lastLevel.MyValue = currentLevel.Value;
    }

    protected override void OnCreate()
    {
        if (FeatureManager.Config.AppleHeadChunk)
            Counts.Value.Config = Tuning;
    }

    private sealed class Shared
    {
        public int AppleCount, AppleCutCount, CurrentMultiplierStack;
        public bool IsBonusCollected;
        public AppleheadConfig? Config;
    }
}
