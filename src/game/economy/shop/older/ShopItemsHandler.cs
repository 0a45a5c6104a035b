/*
 * Shows a row of weapons and lets the player choose one. inShopSelectedItem holds the weapon being
 * looked at, and its changes drive the button and the scaling; SelectWeapon copies it to
 * selectedWeapon, the actual choice. WeaponSettings holds the saved state of each weapon, of which
 * the button reads only the unlocked flag.
 */
namespace Kerf.Game;

/// <summary>The list and the select button of the older weapon carousel. No scene uses it.</summary>
internal sealed class ShopItemsHandler : Component
{
    internal required IReadOnlyList<WeaponSettings> existingWeapons;
    internal required Template weaponDisplayImg;
    internal required IntValue inShopSelectedItem, selectedWeapon;
    internal required SceneObject bigWeaponSpriteHolder;
    internal required Button selectButton;
    internal float xDistanceOfElements = 500;

    public void SelectedItemChanged(int index)
    {
        // An index outside the list yields null, which disables the button as a locked weapon
        // does.
        selectButton.Interactable = existingWeapons.ElementAtOrDefault(index)?.unlocked == true;
        WeaponScaler();
    }

    public void SelectWeapon() => selectedWeapon.MyValue = inShopSelectedItem.Value;

    protected override void OnEnable()
    {
        // Starting at the number of existing children keeps a second enabling from adding
        // duplicates. With two children, five weapons and the default distance, new ones go to x =
        // 1000, 1500 and 2000.
        for (var i = Owner.Children.Count; i < existingWeapons.Count; i++)
            weaponDisplayImg.Instantiate(Owner).LocalPosition = Vector3.Right * xDistanceOfElements * i;

        inShopSelectedItem.MyValueChanged += SelectedItemChanged;
        // The subscription reports later changes only, so the present value is applied by hand.
        SelectedItemChanged(inShopSelectedItem.Value);
    }

    protected override void OnDisable() => inShopSelectedItem.MyValueChanged -= SelectedItemChanged;

    private void WeaponScaler() => bigWeaponSpriteHolder.ScaleTo(1, 0.3f, Ease.Linear).From(new(0.5f));
}

/// <summary>A weapon of the carousel. The one named "Gun_Settings" is owned from the start.</summary>
internal sealed class WeaponSettings : DataAsset, ISaveDataHolderJson
{
    public bool unlocked, reported;
    public float unlockProgression;

    /// <summary>
    /// The asset's name is the save key, so renaming an asset cuts it off from its saved state.
    /// </summary>
    public SaveDataHolder GetMyData() =>
        SaveDataHolder.Of(AssetName, new WeaponSettingsSavable(unlocked, reported, unlockProgression));

    public void SetMyData(SaveDataHolder loadedData) =>
        (unlocked, reported, unlockProgression) = loadedData.Read<WeaponSettingsSavable>();

    public void ResetMyData() =>
        (unlocked, reported, unlockProgression) = AssetName == "Gun_Settings" ? (true, true, 100) : (false, false, 0);
}

/// <summary>
/// WeaponSettings fills and unpacks this by position, so the compiler would not notice the two
/// bools swapped on one side.
/// </summary>
internal sealed record WeaponSettingsSavable(bool unlocked, bool reported, float unlockProgression);

/// <summary>Does nothing.</summary>
internal sealed class WinPercentageShowManager : Component;
