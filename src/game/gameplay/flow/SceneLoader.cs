namespace Kerf.Game;

/// <summary>Loads the game scene beside its own, without a loading screen.</summary>
internal sealed class SceneLoader : Component
{
    protected override void OnCreate() => Scenes.LoadAdditive(SceneIndexes.Game);
}

/// <summary>Starts over from the loader, without saving.</summary>
internal sealed class SceneHandler_Scriptable : DataAsset
{
    public void RestartLevel() => Scenes.Load(SceneIndexes.Loader);
}
