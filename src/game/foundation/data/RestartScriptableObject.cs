namespace DataSystem;

/// <summary>Decides which scene follows a level, and saves on the way there.</summary>
internal sealed class RestartScriptableObject : DataAsset
{
    private const int LevelsToAWorld = 5;

    internal required IntValue playerLevel;
    internal required ABTest MapAbTest;
    internal required BoolValue bonusLevelActive;
    internal required ABTest useBonusLevel;
    internal required IntValue lastMapLevel;
    internal required GameEvent OnTriggerSave;

    /// <summary>Loads a scene, or the map instead when a world has just been finished.</summary>
    public void LoadScene(int index)
    {
        if (IsMapDue())
        {
            lastMapLevel.MyValue = playerLevel.Value;
            index = SceneIndexes.Map;
        }

        LoadAndSave(index);
    }

    public void LoadPlayScene() => LoadAndSave(SceneIndexes.Game);

    public void LoadSceneAditive(int index) => Scenes.LoadAdditive(index);

    private bool IsMapDue()
    {
        var level = playerLevel.Value;
        if (!MapAbTest.CheckABTestPass() || level == lastMapLevel.Value)
            return false;

        // With bonus levels the map waits until the bonus level is left, be it by a restart.
        return bonusLevelActive.Value || (level > 0 && level % LevelsToAWorld == 0 && !useBonusLevel.CheckABTestPass());
    }

    private void LoadAndSave(int index)
    {
        Scenes.Load(index);
        OnTriggerSave.RaiseEmpty();
    }
}

/// <summary>The places by which scenes are loaded.</summary>
internal static class SceneIndexes
{
    public const int Loader = 0, Game = 1, Map = 2;
}
