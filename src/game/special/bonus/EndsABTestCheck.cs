namespace Kerf.Game;

/// <summary>Shows the one end that this level has: the flat row of slabs, the catcher, or the usual end.</summary>
internal sealed class EndsABTestCheck : Component
{
    /// <summary>The usual end.</summary>
    internal required SceneObject abTest1;

    internal required SceneObject horizontalBonusEnd;

    /// <summary>The catcher's end, where the tapping game is in the game.</summary>
    internal SceneObject? _tapTapMiniGameEnd;

    private bool initialized;

    /// <summary>The ends that it does not choose stay as the finish has them: hidden, but for the usual one.</summary>
    public void Initialize()
    {
        if (initialized)
            return;

        initialized = true;
        if (AbTestController.Instance?.HorizontalBonusEnd == true)
            (abTest1.Active, horizontalBonusEnd.Active) = (false, true);
        else if (FeatureManager.Config.TapTapMiniGame && TapTapMinigameController.Instance is { IsEndingActive: true })
            Choose(catcher: true);
        else
            Choose(catcher: false);
    }

    protected override void OnCreate() => Initialize();

    private void Choose(bool catcher)
    {
        abTest1.Active = !catcher;
        _tapTapMiniGameEnd?.Active = catcher;
        if (!catcher)
            horizontalBonusEnd.Active = false;
    }
}
