namespace Kerf.Game;

/// <summary>A page's two buttons: coins for a video, and a locked item drawn by lot.</summary>
internal sealed class PageManager : Component
{
    internal SceneObject? btn_BuyOnThisPage, btn_GetExtraMoneyRW;
    internal IntValue? randomAvailabilityCurrency;
    internal int availabilityCost;
    internal int randomUnlockTicks = 20;

    /// <summary>The pause after each flash, from the first at 0 to the last at 1.</summary>
    internal Curve randomUnlocksAnimationCurve = Curve.Constant(0.1f);

    internal Action? OnTick, OnRefused;

    private List<PageItemHandler> myShopItems = [];
    private Routine? ticker;

    public bool randomSelect { get; private set; }

    public bool extraMoneyRW { get; private set; }

    private bool CanAfford =>
        randomAvailabilityCurrency is null || randomAvailabilityCurrency.Value >= availabilityCost;

    public void SetMyBuyStyle(bool value)
    {
        randomSelect = value;
        btn_BuyOnThisPage?.Active = value;
        myShopItems = Owner.GetAllInChildren<PageItemHandler>(includeInactive: true);
    }

    public void SetGetExtraMoney(bool value)
    {
        extraMoneyRW = value;
        btn_GetExtraMoneyRW?.Active = value;
        myShopItems.ForEach(cell => cell.EnableSelection());
    }

    public void RandomUnlockOneItem()
    {
        if (ticker is { IsRunning: true })
            return;

        var locked = myShopItems.FindAll(cell => !cell.itemUnlocked);
        if (locked is [] || !CanAfford)
            OnRefused?.Invoke();
        else
            ticker = StartRoutine(DrawAmong(locked));
    }

    // The coins are taken together with the unlock, so that leaving in the middle costs nothing.
    private IEnumerator<Wait> DrawAmong(List<PageItemHandler> locked)
    {
        var candidate = locked[0];
        for (var tick = 0; tick <= randomUnlockTicks; tick++)
        {
            candidate = Rng.Pick(locked);
            candidate.scb?.ColorBlip();
            OnTick?.Invoke();
            yield return Wait.Seconds(randomUnlocksAnimationCurve.Evaluate(tick / MathF.Max(1, randomUnlockTicks)));
        }

        if (candidate.itemUnlocked || !CanAfford)
            yield break;

        randomAvailabilityCurrency?.Add(-availabilityCost);
        candidate.CustomUnlock();
    }
}

/// <summary>Starts the draw as soon as its button is pressed.</summary>
internal sealed class RandomUnlockClickHandler : Component
{
    internal Action? OnRandomClicked;

    protected override void OnCreate() => Owner.Require<Button>().Pressed += () => OnRandomClicked?.Invoke();
}

/// <summary>The shop's offer of coins for a video.</summary>
internal sealed class GetExtraMoneyRW : Component
{
    public const int Reward = 5000;

    internal required IntValue extraScoreValue;

    public void GetExtraMoney() => AddsManager.Instance?.ShowRWGetExtraMoney();

    public void ExtraMoneyRarned()
    {
        Log.Info("Extra money earned");
        extraScoreValue.MyValue = Reward;
    }
}
