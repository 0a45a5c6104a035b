namespace Kerf.Game;

/// <summary>A key for the chest page, which any part of the knife takes.</summary>
internal sealed class KeyPickupHandler : Component
{
    public const int MostKeys = 3;

    public Action? OnKeyPickedUp;

    internal required GameEvent OnKeyPickedUpGlobal;
    internal required IntValue currencyKeys, playerLevel, lastLevelKeyPickedUp;

    private bool used;

    protected override void OnTriggerEnter(Collider other)
    {
        if (used || other.Owner.GetInParents<KnifeMover>() is null)
            return;

        used = true;
        currencyKeys.MyValue = Math.Clamp(currencyKeys.Value, 0, MostKeys - 1) + 1;
        lastLevelKeyPickedUp.MyValue = playerLevel.Value;
        OnKeyPickedUp?.Invoke();
        OnKeyPickedUpGlobal.RaiseTransform(Owner);
        Owner.Active = false;
    }
}

/// <summary>Opens the chest page if the keys are complete when its object is shown.</summary>
internal sealed class CheckForKeys : Component
{
    public Action? ONChestPageOpen;

    internal required IntValue chestKeys;

    protected override void OnEnable()
    {
        if (chestKeys.Value == KeyPickupHandler.MostKeys)
            ONChestPageOpen?.Invoke();
    }
}
