namespace Kerf.Game;

/// <summary>The coin shower that ends a level: coins spread out, hang for a moment and gather on the counter.</summary>
internal sealed class CoinEffectHandler : SingletonMB<CoinEffectHandler>
{
    private const float SpreadSeconds = 0.4f;

    /// <summary>How much sooner than the first the last coin has spread.</summary>
    private const float SpreadLead = 0.35f;

    private const float RestSeconds = 0.5f;

    /// <summary>At least two, with the same parent.</summary>
    internal required IReadOnlyList<UiObject> coins;

    internal required UiObject lerpGoal;
    internal required Curve spreadUpCurve, collectingCurve;
    internal required BoolValue allItemsUnlocked, bonusLevelActive, UseCutPercentage;
    internal float waitTimerBetweenSpreadAndCOllect;
    internal float coinCollectingTimer;

    /// <summary>How far the coins spread, and how much further they may, in widths of the canvas.</summary>
    internal float screenPercentageMaxRange = 0.3f, randomRangeOffset = 0.1f;

    internal Action? OnMoneyCollected;

    /// <summary>Takes the place of <see cref="OnMoneyCollected"/> while there is a knife to fill.</summary>
    internal Action? OnMoneyCollected_ABCutPercentage;

    private Vector2[] startPositions = [], endPositions = [];
    private float[] speedOffsets = [];

    /// <summary>
    /// Without <paramref name="raiseEvent"/> the caller calls <see cref="EndShower"/> when it is ready.
    /// </summary>
    public void StartSpread(bool raiseEvent) => StartRoutine(Shower(raiseEvent ? EndShower : null));

    /// <summary>
    /// The shower with the coins as children of the counter; afterwards the handler puts itself away.
    /// </summary>
    public void StartSpreadReparenting()
    {
        foreach (var coin in coins)
            coin.SetParent(lerpGoal);

        StartRoutine(Shower(() =>
        {
            EndShower();
            foreach (var coin in coins)
                (Owner.AddChild(coin).LocalPosition, coin.Active) = (Vector3.Zero, true);

            Owner.Active = false;
        }));
    }

    public void EndShower()
    {
        var fillsKnife = UseCutPercentage.Value && !allItemsUnlocked.Value && !bonusLevelActive.Value;
        (fillsKnife ? OnMoneyCollected_ABCutPercentage : OnMoneyCollected)?.Invoke();
    }

    private IEnumerator<Wait> Shower(Action? then)
    {
        GlobalEventHolder._aInstance.OnCoinCollectionStarted.RaiseEmpty();
        SetUp();
        for (var i = 0; i < coins.Count; i++)
        {
            coins[i].Active = true;
            coins[i].SlideTo(endPositions[i], SpreadSeconds - speedOffsets[i]).Eased(spreadUpCurve);
        }

        yield return Wait.Seconds(SpreadSeconds + waitTimerBetweenSpreadAndCOllect);
        foreach (var coin in coins)
            coin.MoveTo(lerpGoal.Position, coinCollectingTimer).Eased(collectingCurve).Then(() => coin.Active = false);

        yield return Wait.Seconds(coinCollectingTimer + RestSeconds);
        then?.Invoke();
    }

    /// <summary>Where each coin starts and where it spreads to, and how much sooner than the first it gets there.</summary>
    private void SetUp()
    {
        startPositions = [.. coins.Select(coin => coin.AnchoredPosition)];
        endPositions = [.. startPositions.Select(start => start + Reach() * Rng.Shared.InsideSphere().XY)];
        speedOffsets = [.. Enumerable.Range(0, coins.Count).Select(i => SpreadLead * i / (coins.Count - 1))];
    }

    private float Reach() => Canvas.DesignSize.X * (screenPercentageMaxRange + Rng.Range(0, randomRangeOffset));
}
