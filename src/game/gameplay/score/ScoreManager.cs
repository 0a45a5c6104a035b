namespace ZandrelManagers;

/// <summary>
/// Turns cuts into score and coins, and pays a won level's winnings, each coin exactly once. From the win until they
/// are paid the winnings are owed, so that the level's advance never reaches the disk without them.
/// </summary>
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
    internal required GameEvent saveEvent;

    /// <summary>Raised <see cref="popupDelay"/> after the last cut of a streak.</summary>
    internal required GameEvent OnDoFeedback;

    internal float popupDelay = 0.5f;
    internal Action? OnMoneyDoubled;

    /// <summary>The scene is going and the balance is final: the moment to save it.</summary>
    internal Action? OnSettled;

    /// <summary>The balance on screen, which counts up to what was paid while the coins fly in.</summary>
    internal WriteUIScriptable? balanceShown;

    private Vector3 lastPosition;
    private Routine? countUp;

    /// <summary>How far the balance on screen trails the stored one.</summary>
    private int trailing;
    private int unpaid;
    private bool isWon;

    /// <summary>Where the winnings are owed, and their ticket there.</summary>
    private (PendingPrizes Ledger, int Ticket)? owed;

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

    /// <summary>Once the won level has moved the player on: the two are stored in one write.</summary>
    public void OweWinnings()
    {
        if (!isWon || owed is not null)
            return;

        var ledger = PendingPrizes.Running;
        owed = (ledger, ledger.Owe(Prize.Coins(Due)));
        extraScore.MyValueChanged += OnWinningsChanged;
    }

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

        PayWinnings();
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

    // The balance is paid, and saved, as the coins set off; only what shows counts up as they fly in.
    private void OnCoinCollectionStarted()
    {
        TakeWinnings();
        var winnings = unpaid;
        PayWinnings();
        countUp?.Stop();
        countUp = StartRoutine(CountUp(int.CreateSaturating((long)trailing + winnings)));
    }

    // The first step shows half; the rest follows evenly.
    private IEnumerator<Wait> CountUp(int winnings)
    {
        ShowTrailing(winnings);
        yield return Wait.Seconds(CountUpDelay);
        for (var left = CountUpSeconds; trailing > 0;)
        {
            left -= Time.Delta;
            ShowTrailing((int)(winnings * (double)MathF.Max(0, left)));
            yield return Wait.Frame;
        }
    }

    private void ShowTrailing(int coins)
    {
        trailing = coins;
        if (balanceShown is null)
            return;

        balanceShown.offsetValue = -coins;
        balanceShown.ReadValueOnChange();
    }

    /// <summary>Whatever its multipliers came to, a won level's winnings are never a debt.</summary>
    private int Due => Math.Max(0, int.CreateSaturating((long)unpaid + extraScore.Value));

    private void TakeWinnings() => (unpaid, extraScore.MyValue) = (Due, 0);

    /// <summary>A multiplier changes what is owed in the same write as the video that won it.</summary>
    private void OnWinningsChanged(int _)
    {
        if (owed is var (ledger, ticket))
            ledger.Replace(ticket, Prize.Coins(Due));
    }

    private void PayWinnings()
    {
        if (owed is var (ledger, ticket))
        {
            extraScore.MyValueChanged -= OnWinningsChanged;
            (owed, unpaid) = (null, 0);
            ledger.HandOver(ticket);
        }
        else if (unpaid != 0)
        {
            mainScore.Add(unpaid);
            unpaid = 0;
            saveEvent.RaiseEmpty();
        }
    }
}
