namespace Kerf.Game;

/// <summary>Shows the thrower at the start of the level only where the level starts with it.</summary>
internal sealed class StartsABTestCheck : Component
{
    internal required SceneObject _tapTapMiniGameStart;

    private bool initialized;

    public void Initialize()
    {
        if (initialized)
            return;

        initialized = true;
        _tapTapMiniGameStart.Active = FeatureManager.Config.TapTapMiniGame
            && TapTapMinigameController.Instance is { IsStartingActive: true };
    }

    protected override void OnStart() => Initialize();
}
