namespace ZandrelManagers;

/// <summary>Prepares each game scene, and moves the player on a level when it is won.</summary>
internal sealed class GameManager : Component
{
    internal required BoolValue GameStarted;
    internal required BoolValue GameOver;
    internal required BoolValue UseBonusLevel;
    internal required BoolValue BonusLevelActive;
    internal required IntValue currentBonusLevel;
    internal required IntValue playerlevel;

    /// <summary>A bonus level is played between two levels, and does not count as one.</summary>
    public void PlayerLevelControll()
    {
        if (UseBonusLevel.Value && BonusLevelActive.Value)
            currentBonusLevel.MyValue = playerlevel.Value;
        else
            playerlevel.AutoIncreaseByOne();
    }

    protected override void OnCreate() => Time.Scale = 1;

    protected override void OnDisable() => (GameStarted.MyValue, GameOver.MyValue) = (false, false);
}
