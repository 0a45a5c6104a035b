/*
 * Pours the share earned in a level into the saved progress of the next knife, frame by frame, and
 * updates the picture and percentage as it goes. OnStart begins the fill, and OnFillUpMorePlyaed
 * replaces it with one for a whole level. At full progress GiveKnife selects and unlocks the
 * knife, then AimAtTheNext moves the target on.
 */
namespace Kerf.Game;

/// <summary>
/// Fills the silhouette of the next knife with what a level has earned, and gives the knife when it is full.
/// </summary>
internal sealed class KnifeMaskFIllUpUIHandler : Component
{
    /// <summary>Shares such as thirds do not add up to exactly 1.</summary>
    private const float Rounding = 1e-4f;

    internal required Label percentageTextKnifeFIll;
    internal required Image maskKnifeIcon;
    internal required Mask knifeMask;

    /// <summary>Covers the part that is not earned yet.</summary>
    internal required Image fillUpImage;

    internal float fillUpTime;
    internal required IntValue maxFillLevelsToUnlock;
    internal required FloatValue knifeTotlUnlockProgress;

    /// <summary>What is still to be poured in; 1 is a fully cut level.</summary>
    internal required FloatValue currentFIllUpPercentage;

    internal required IntValue unlockedKnife, selectedItemBlade;
    internal required BoolValue allItemsUnlocked;
    internal required RestartScriptableObject restart;
    internal Action? OnUnlocked;

    /// <summary>A fill is over, and told whether it gave the knife.</summary>
    internal Action<bool>? OnFilled;

    private Routine? filling;

    public void OnFillUpMorePlyaed()
    {
        // Two fills at once would both write the progress, so the running one ends first; what it
        // had not poured yet is replaced by the 1 below.
        filling?.Stop();
        currentFIllUpPercentage.MyValue = 1;
        filling = StartRoutine(StartFillUpWorker());
    }

    public void RefreshShop() => GlobalEventHolder._aInstance.OnShopRefresh.RaiseInt(selectedItemBlade.Value);

    public IEnumerator<Wait> StartFillUpWorker()
    {
        var startPercentageValue = currentFIllUpPercentage.Value;
        var from = knifeTotlUnlockProgress.Value is var saved and >= 0 ? saved : 0;
        // With 3 levels to a knife, a level cut to 0.9 adds 0.3. The Max keeps a setting of 0 from
        // dividing by zero.
        var step = startPercentageValue / Math.Max(1, maxFillLevelsToUnlock.Value);
        for (var elapsed = 0f; elapsed < fillUpTime;)
        {
            // Each frame is worked out from the starting values, not added to the last one, and
            // the clamp makes the final share exactly 1, so the frame rate does not change the
            // total.
            var share = Maths.Clamp01((elapsed += Time.Delta) / fillUpTime);
            currentFIllUpPercentage.MyValue = startPercentageValue * (1 - share);
            Show(from + step * share);
            yield return Wait.Frame;
        }

        // Read before GiveKnife, which may set the progress back to 0 for the next knife.
        var unlocked = knifeTotlUnlockProgress.Value >= 1;
        if (unlocked)
            GiveKnife();

        OnFilled?.Invoke(unlocked);
    }

    protected override void OnStart()
    {
        if (allItemsUnlocked.Value)
        {
            Owner.Active = false;
            restart.LoadScene(SceneIndexes.Game);
            return;
        }

        maskKnifeIcon.Sprite = KnifeShop.Running?.GetItemById(unlockedKnife.Value)?.icon.Value ?? maskKnifeIcon.Sprite;
        filling = StartRoutine(StartFillUpWorker());
    }

    private void Show(float progress)
    {
        // Snaps to a true 1 so that the test for a full knife holds after, say, three thirds. The
        // same margin below keeps the cast to int from showing 69 for a value just under 0.7.
        knifeTotlUnlockProgress.MyValue = progress + Rounding >= 1 ? 1 : progress;
        fillUpImage.FillAmount = 1 - knifeTotlUnlockProgress.Value;
        percentageTextKnifeFIll.Text = $"{(int)((knifeTotlUnlockProgress.Value + Rounding) * 100)} %";
    }

    /// <summary>
    /// The selection takes unlockedKnife before AimAtTheNext advances it. With no running shop the
    /// target and the full progress stay as they are.
    /// </summary>
    private void GiveKnife()
    {
        (selectedItemBlade.MyValue, knifeMask.ShowsGraphic) = (unlockedKnife.Value, true);
        if (KnifeShop.Running is { } shop)
        {
            shop.ProgressionUnlock();
            AimAtTheNext(shop.GetMaxItemID());
        }

        OnUnlocked?.Invoke();
    }

    private void AimAtTheNext(int last)
    {
        // With a highest id of 20, giving 19 aims at 20 and empties the progress; giving 20 marks
        // everything unlocked and leaves the progress full.
        if (unlockedKnife.Value >= last)
        {
            (allItemsUnlocked.MyValue, unlockedKnife.MyValue) = (true, last);
            return;
        }

        unlockedKnife.AutoIncreaseByOne();
        knifeTotlUnlockProgress.MyValue = 0;
        GlobalEventHolder._aInstance.ProgressionKnifeUnlocked.RaiseEmpty();
    }
}
