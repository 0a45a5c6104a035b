namespace Kerf.Game;

/// <summary>Puts the visible model on the knife. The model is thrown away and rebuilt whenever it may have changed.</summary>
internal sealed class PlayerWeaponChanger : SingletonMB<PlayerWeaponChanger>
{
    internal required SceneObject weaponHolder;
    internal required Template defaultKnife;
    internal required BoolValue bonusLevelActive;
    internal IReadOnlyList<Template> weapons = [];

    private int counter;

    public void SetPlayerWeapon()
    {
        ClearHolder();
        _InstantiateDefaultKnife();
    }

    public void CheckBonusLevel()
    {
        if (bonusLevelActive.Value)
            SetPlayerWeapon();
    }

    /// <summary>Shows the next of <see cref="weapons"/>.</summary>
    public void ChangeWeapon()
    {
        weaponHolder.Children.FirstOrDefault()?.Destroy();
        weapons[counter].Instantiate(weaponHolder);
        counter = (counter + 1) % weapons.Count;
    }

    private void ClearHolder()
    {
        foreach (var model in weaponHolder.Children)
            model.Destroy();
    }

    private void _InstantiateDefaultKnife() => defaultKnife.Instantiate(weaponHolder);
}
