namespace ZandrelManagers;

/// <summary>Turns cuts into score and coins, and pays a won level's winnings, each coin exactly once.</summary>
internal sealed class ScoreManager : Component
{
    private const float CountUpDelay = 0.5f;
    private const float CountUpSeconds = 0.5f;

    /// <summary>The coin balance.</summary>
    internal required IntValue mainScore;

    internal required IntValue inGameScore;

    /// <summary>The winnings, which go into the balance when the coins are collected.</summary>
    internal required IntValue extraScore;

    internal required IntValue multiplier, comboMultiplier, countdownExtraMultiplier;
    internal required IntValue currentCUts;
    internal required BoolValue bonusLevelActive;
    internal required GameEvent OnPopupValueRequest;

    /// <summary>Raised <see cref="popupDelay"/> after the last cut of a streak.</summary>
    internal required GameEvent OnDoFeedback;

    internal float popupDelay = 0.5f;
    internal Action? OnMoneyDoubled;

    /// <summary>The scene is going and the balance is final: the moment to save it.</summary>
    internal Action? OnSettled;

    private Vector3 lastPosition;
    private Routine? countUp;
    private int unpaid;
    private bool isWon;

    public int totalTargets { get; private set; }

    private static GlobalEventHolder Shared => GlobalEventHolder._aInstance;

    private long Combo => FeatureManager.Config.Combo ? comboMultiplier.Value : 1;

    public void OnTargetCutPositionMultiplierScenario(Vector3 position)
    {
        var score = multiplier.Value * Combo;
        inGameScore.Add(score);
        (bonusLevelActive.Value ? extraScore : mainScore).Add(score);
        Announce(score, position);
    }

    /// <summary>Paid at once, and part of the level's score only while the piggy bank is on.</summary>
    public void OnTargetCutCustomScore(int score, Vector3 position)
    {
        if (FeatureManager.Config.Piggybank)
            inGameScore.Add(score * Combo);

        mainScore.Add(score * Combo);
        Announce(score * Combo, position);
    }

    public void OnGameSuccess() => isWon = true;

    public void DoubleTheScore()
    {
        extraScore.MyValue = int.CreateSaturating((long)inGameScore.Value * countdownExtraMultiplier.Value);
        inGameScore.MyValue = extraScore.Value;
        OnMoneyDoubled?.Invoke();
    }

    public void PopupFinalCutValue()
    {
        OnPopupValueRequest.RaiseIntVector3(currentCUts.Value, lastPosition);
        (currentCUts.MyValue, lastPosition) = (0, Vector3.Zero);
    }

    public void GetTotalTargets() => totalTargets = Scenes.FindAll<KnifeTarget>().Count;

    protected override void OnStart() => Shared.OnCoinCollectionStarted.OnRaiseEmpty += OnCoinCollectionStarted;

    protected override void OnDisable()
    {
        Shared.OnCoinCollectionStarted.OnRaiseEmpty -= OnCoinCollectionStarted;
        if (isWon)
            TakeWinnings();

        Pay(unpaid);
        (inGameScore.MyValue, currentCUts.MyValue, multiplier.MyValue, extraScore.MyValue) = (0, 0, 1, 0);
        OnSettled?.Invoke();
    }

    private void Announce(long score, Vector3 position)
    {
        currentCUts.Add(1);
        lastPosition = position;
        Shared.OnPopValueRequest.RaiseIntVector3(int.CreateSaturating(score), position);
        CancelCalls(DoFeedback);
        CallAfter(popupDelay, DoFeedback);
    }

    private void DoFeedback() => OnDoFeedback.RaiseEmpty();

    private void OnCoinCollectionStarted()
    {
        TakeWinnings();
        countUp?.Stop();
        countUp = StartRoutine(CountUp());
    }

    private void TakeWinnings() =>
        (unpaid, extraScore.MyValue) = (int.CreateSaturating((long)unpaid + extraScore.Value), 0);

    // The first step pays half; the rest follows evenly.
    private IEnumerator<Wait> CountUp()
    {
        var winnings = unpaid;
        yield return Wait.Seconds(CountUpDelay);
        for (var left = CountUpSeconds; unpaid > 0;)
        {
            left -= Time.Delta;
            Pay(unpaid - (int)(winnings * (double)MathF.Max(0, left)));
            yield return Wait.Frame;
        }
    }

    private void Pay(int coins)
    {
        unpaid -= coins;
        mainScore.Add(coins);
    }
}
