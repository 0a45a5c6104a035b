namespace Kerf.Game;

/// <summary>
/// The apple-head ending: on the levels that the gate picks, a head with a column of apples takes the place of the
/// finish. Each apple cut multiplies the level's score; touching the head takes the apples' bonus back.
/// </summary>
internal sealed class AppleHeadController : SingletonMB<AppleHeadController>
{
    private const string FinishName = "EndsHolder(Clone)";

    /// <summary>Apples on the next ending. It grows with every ending whose head was spared.</summary>
    internal required IntValue currentMultiplierStack;

    internal required IntValue inGameScore, mainScore, currentLevel, lastLevel;

    /// <summary>What the winnings are paid through, as a slab pays them.</summary>
    internal required IntValue extraScore;

    /// <summary>The ending's child 1 holds the apple column's parent (0) and the head's parent (1).</summary>
    internal required Template ending;

    internal required Template apple, head;
    internal float appleOffset = 1.924f;
    internal required IntValue appleCutCount, currentBonusValue;
    internal Action? appleCutEvent, appleFirstCutEvent, headCutEvent, onlyHeadCutEvent;

    private bool _isCut;
    private bool _isHeadCut;
    private bool _isActive;

    public static AppleheadConfig Config => RemoteConfigLoader.AppleheadConfig;

    /// <summary>What an apple multiplies the level's score by: below nothing it would make the win a debt.</summary>
    internal static float AppleMultiplier => RemoteBound.AtLeast(Config, Config.AppleMultiplierValue, 0);

    public List<AppleHeadFacialExpression> expressionHandlers { get; private set; } = [];

    public bool IsActive() => _isActive;

    public void SwapFinish()
    {
        if (!_isActive)
            return;

        foreach (var finish in Scenes.FindAllTagged(Tags.Finish).Where(each => each.Name == FinishName).ToArray())
        {
            finish.Active = false;
            PlaceObjects(ending.Instantiate(finish.Position, Quaternion.Identity, finish.Parent));
        }
    }

    /// <summary>Once the level is won, after the player level has moved on.</summary>
    public void SetLastLevel() => lastLevel.MyValue =
        LevelIntervalGate.LastLevelAfter(currentLevel.Value, Config.LevelInterval, lastLevel.Value, _isActive);

    /// <summary>The ending has no slab to pay its score, so it pays it as one would.</summary>
    public void DisplayExtraEarnings()
    {
        if (_isActive)
            extraScore.MyValue = inGameScore.Value;
    }

    public void CutApple()
    {
        if (_isHeadCut)
            return;

        var score = inGameScore.Value;
        appleCutCount.AutoIncreaseByOne();
        currentBonusValue.MyValue = Whole(Math.Pow(AppleMultiplier, appleCutCount.Value));
        inGameScore.MyValue = Whole(AppleMultiplier * (double)score);
        expressionHandlers.ForEach(face =>
        {
            face.Smile();
            HitEffects(face).Apple?.Play();
        });
        appleCutEvent?.Invoke();
        if (_isCut)
            return;

        _isCut = true;
        if (currentMultiplierStack.Value < Config.MaxMultiplierStack)
            currentMultiplierStack.AutoIncreaseByOne();

        appleFirstCutEvent?.Invoke();
    }

    public void CutHead()
    {
        if (_isHeadCut)
            return;

        _isHeadCut = true;
        currentMultiplierStack.MyValue = 1;
        expressionHandlers.ForEach(face =>
        {
            face.Frown();
            var (apple, hit) = HitEffects(face);
            apple?.Stop();
            hit?.Play();
        });
        headCutEvent?.Invoke();
        if (_isCut)
            inGameScore.MyValue = Whole(inGameScore.Value / Math.Pow(AppleMultiplier, appleCutCount.Value));
        else
            onlyHeadCutEvent?.Invoke();
    }

    /// <summary>Halves go to the even neighbour, and nothing overflows.</summary>
    internal static int Whole(double value) => double.IsNaN(value) ? 0 : int.CreateSaturating(Math.Round(value));

    /// <summary>A column of apples on a parent, spaced along its local up, each scoring nothing of its own.</summary>
    internal static void StackApples(Template apple, SceneObject column, int count, float offset, Action onCut)
    {
        for (var i = 0; i < count; i++)
        {
            var placed = apple.Instantiate(column.Position, column.Rotation, column);
            placed.LocalPosition = Vector3.Up * (offset * i);
            var target = placed.GetInChildren<KnifeTarget>(includeInactive: true)!;
            target.OnCut += onCut;
            target.ignorePopup = true;
        }
    }

    protected override void OnCreate()
    {
        appleCutCount.MyValue = 0;
        _isHeadCut = false;
        _isActive = LevelIntervalGate.IsOn(FeatureManager.Config.AppleHeadEnding, currentLevel.Value,
            Config.InitialLevel, Config.LevelInterval, lastLevel.Value);
        if (_isActive)
            expressionHandlers = [];
    }

    protected override void OnStart()
    {
        if (!FeatureManager.Config.AppleHeadEnding)
            Owner.Active = false;
    }

    /// <summary>The ending's pair of effects is the head's child 4; a chunk uses child 3.</summary>
    internal static (ParticleEmitter? Apple, ParticleEmitter? Head) HitEffects(SceneObject head, int pair) =>
        head.Children.ElementAtOrDefault(pair) is { } effects
            ? (effects.Children.ElementAtOrDefault(0)?.Get<ParticleEmitter>(),
                effects.Children.ElementAtOrDefault(1)?.Get<ParticleEmitter>())
            : (null, null);

    private static (ParticleEmitter? Apple, ParticleEmitter? Head) HitEffects(AppleHeadFacialExpression face) =>
        HitEffects(face.Owner.Parent!, 4);

    private void PlaceObjects(SceneObject placed)
    {
        var (column, seat) = (placed.Children[1].Children[0], placed.Children[1].Children[1]);
        var face = head.Instantiate(seat.Position, seat.Rotation, seat).GetInChildren<AppleHeadFacialExpression>()!;
        face.headCutEvent += CutHead;
        expressionHandlers.Add(face);
        StackApples(apple, column, currentMultiplierStack.Value, appleOffset, CutApple);
        _isCut = false;
    }
}
