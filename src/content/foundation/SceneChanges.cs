namespace Kerf.Content;

internal static class SceneChanges
{
    /// <summary>The one way from a level to the next scene, for every button that continues or restarts.</summary>
    public static RestartScriptableObject Restart => Assets.Shared(() => new RestartScriptableObject
    {
        playerLevel = Values.PlayerLevel,
        MapAbTest = AbTests.UseMap,
        bonusLevelActive = Values.BonusLevelActive,
        useBonusLevel = AbTests.UseBonusLevel,
        lastMapLevel = Values.LastMapLevel,
        OnTriggerSave = Events.Save,
    });
}
