namespace Kerf.Game;

/// <summary>
/// Shows how far through its world the player is: at home, after a win, and with a welcome to the next.
/// </summary>
internal sealed class WorldProgression : Component
{
    internal required LevelGeneration levelGeneration;
    internal required WorldProgressionConfig worldProgressionConfig;
    internal required WorldProgressionUnlockPanel worldUnlockPanel;
    internal required EndScreenFeature endScreenFeature;
    internal required WorldProgressionBar homeBar, popupBar;
    internal required SceneObject originalLevelTextObject, popupContent;
    internal required Label playerLevelText, popupLevelText;

    private bool _isSliderShowed;

    public int WorldChangeInterval => Math.Max(1, levelGeneration.worldChangeInterval.Value);

    public int EndLevel => WorldChangeInterval * levelGeneration.AllWorlds.Count;

    public bool IsPlayerBeatAllLevels => PlayerLevel >= EndLevel;

    public int PlayerProgressInInterval => PlayerLevel % WorldChangeInterval;

    public float NormalizedPlayerProgress => (float)PlayerProgressInInterval / WorldChangeInterval;

    public bool IsNewLevelUnlocked => PlayerProgressInInterval == 0;

    private int PlayerLevel => Math.Max(0, worldProgressionConfig.playerLevel.Value);

    /// <summary>Worked out from the level, since the levels between two others belong to no world.</summary>
    private int World => PlayerLevel / WorldChangeInterval % levelGeneration.AllWorlds.Count;

    private bool IsOn => FeatureManager.Config.WorldProgression;

    public void Setup()
    {
        if (!IsOn)
            return;

        CheckUnlockPanelNeedShow();
        if (IsPlayerBeatAllLevels)
            return;

        foreach (var bar in new[] { homeBar, popupBar })
        {
            bar.SetWorldVisuals(levelGeneration.AllWorlds, World, worldProgressionConfig.endGameIcon);
            bar.SetWorldLevelTexts(WorldChangeInterval * World + 1, WorldChangeInterval * (World + 1));
            bar.SetProgressBar(WorldChangeInterval, PlayerProgressInInterval);
        }

        playerLevelText.Text = popupLevelText.Text = $"LEVEL {PlayerLevel + 1}";
        playerLevelText.Owner.Active = originalLevelTextObject.Active;
        (homeBar.Owner.Active, originalLevelTextObject.Active) = (true, false);
    }

    public void Show()
    {
        if (!IsOn || IsPlayerBeatAllLevels || !homeBar.Owner.Active || !playerLevelText.Owner.Active)
        {
            endScreenFeature.DoHide();
            return;
        }

        popupContent.Active = true;
        popupContent.ScaleTo(1, worldProgressionConfig.popupMoveAnimationTime, Ease.OutBack).From(Vector3.Zero);
    }

    public void OnLevelSuccess()
    {
        if (!IsOn || _isSliderShowed)
            return;

        _isSliderShowed = true;
        StartRoutine(Fill());
        CheckWorldUnlock();
    }

    public void Hide() => popupContent.Active = false;

    public void HideEverything() => homeBar.Owner.Active = popupContent.Active = false;

    private void CheckWorldUnlock()
    {
        if ((PlayerLevel + 1L) % WorldChangeInterval == 0 && !IsPlayerBeatAllLevels)
            worldProgressionConfig.worldUnlockPanelNeedShow.MyValue = true;
    }

    private void CheckUnlockPanelNeedShow()
    {
        if (!worldProgressionConfig.worldUnlockPanelNeedShow.Value || !IsNewLevelUnlocked)
            return;

        // The welcome waits until the world itself is there, after any bonus level.
        if (!originalLevelTextObject.Active)
            return;

        worldProgressionConfig.worldUnlockPanelNeedShow.MyValue = false;
        worldUnlockPanel.UnlockWorld_ShowPanel(levelGeneration.AllWorlds[World], IsPlayerBeatAllLevels);
    }

    private IEnumerator<Wait> Fill()
    {
        var passed = IsNewLevelUnlocked ? WorldChangeInterval : PlayerProgressInInterval;
        yield return Wait.Seconds(0.5f);

        popupBar.progressSlider.FillTo(
            (float)passed / WorldChangeInterval, worldProgressionConfig.sliderFillingAnimationTime);
        yield return Wait.Seconds(0.5f);

        popupBar.dotProgress.SetProgress(passed);
        popupLevelText.Text = $"LEVEL {PlayerLevel + 1L}";
        popupLevelText.Owner.ScaleTo(worldProgressionConfig.levelTextPopAnimationScaleMultiplier, 0.1f)
            .Loop(2, yoyo: true);
    }
}

internal sealed class EndScreenFeatureWorldProgression : EndScreenFeature
{
    private WorldProgression Progression => Owner.Require<WorldProgression>();

    public override void OnShow()
    {
        Progression.Show();
        Progression.OnLevelSuccess();
    }

    public override void OnContinue() => DoHide();

    public override void DoHide()
    {
        Progression.Hide();
        base.DoHide();
    }
}
