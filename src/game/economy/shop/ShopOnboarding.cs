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

    /// <summary>When the player has put the gift away; other popups of the home screen wait for it.</summary>
    public Action? Closed;

    /// <summary>The gift comes with this load of the home screen, once the shop is set up.</summary>
    public bool IsDue => playerlevel.Value == unlockLevel && !IsBetweenLevels;

    private bool IsBetweenLevels => bonusLevelActive.Value || PiggybankController.Instance?.IsPiggybankLevel() == true;

    public void CheckIfEligible()
    {
        if (!IsDue)
            return;

        myCanvas.Enabled = true;
        foreach (var id in KnifeShop.IsTabbed ? FreeParts : FreeKnife)
            KnifeShop.Running?.UnlockOnboardingKnife(id);

        OnGiven?.Invoke();
    }

    public void Close()
    {
        myCanvas.Enabled = false;
        Closed?.Invoke();
    }
}
