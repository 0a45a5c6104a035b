namespace Kerf.Game;

/// <summary>
/// Introduces the shop with a free knife. It keeps no record, so it repeats at every load of its level.
/// </summary>
internal sealed class ShopOnboarding : Component
{
    private static readonly int[] FreeKnife = [3], FreeParts = [103, 203, 304];

    internal required Canvas myCanvas;
    internal required IntValue playerlevel;
    internal required BoolValue bonusLevelActive;
    internal int unlockLevel = 5;

    /// <summary>The shop neither rebuilds the knife nor saves.</summary>
    internal Action? OnGiven;

    public void CheckIfEligible()
    {
        var isBetweenLevels = bonusLevelActive.Value || PiggybankController.Instance?.IsPiggybankLevel() == true;
        if (playerlevel.Value != unlockLevel || isBetweenLevels)
            return;

        myCanvas.Enabled = true;
        foreach (var id in KnifeShop.IsTabbed ? FreeParts : FreeKnife)
            KnifeShop.Running?.UnlockOnboardingKnife(id);

        OnGiven?.Invoke();
    }
}
