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

    private float _beforePlaneModePopUpTimeScale = 1;

    /// <summary>A bonus level is played between two levels, and does not count as one.</summary>
    public void PlayerLevelControll()
    {
        if (UseBonusLevel.Value && BonusLevelActive.Value)
            currentBonusLevel.MyValue = playerlevel.Value;
        else
            playerlevel.AutoIncreaseByOne();
    }

    protected override void OnCreate()
    {
        Time.Scale = 1;
        FlightModeController.Instance?.RegisterToInGameDisconnection(
            onDisconnected: () => (_beforePlaneModePopUpTimeScale, Time.Scale) = (Time.Scale, 0),
            onReconnected: () => Time.Scale = _beforePlaneModePopUpTimeScale);
    }

    protected override void OnDisable() => (GameStarted.MyValue, GameOver.MyValue) = (false, false);
}
