/*
 * Draws the player's place in the game's worlds from one stored level: the world it falls in, the
 * levels passed there, and whether a world has just begun. Setup shows a welcome that is due, then
 * fills both bars and swaps the plain level number for the world panel. After a win, the end
 * screen feature calls Show, OnLevelSuccess and Hide in turn, so that the popup slides in, fills
 * and slides out. OnLevelSuccess also marks the next welcome as due in the shared config, where a
 * later Setup finds it.
 */
namespace Kerf.Game;

/// <summary>
/// Shows how far through its world the player is: on the play screen, after a win, and with a welcome to the next.
/// </summary>
internal sealed class WorldProgression : Component
{
    /// <summary>The player's level, and the pet's.</summary>
    public const string LevelText = "LEVEL {0}";

    private const float HideAfter = 2.85f, FillPause = 0.5f, PopSeconds = 0.1f;

    internal required LevelGeneration levelGeneration;
    internal required WorldProgressionConfig worldProgressionConfig;
    internal required WorldProgressionUnlockPanel worldUnlockPanel;
    internal required EndScreenFeature endScreenFeature;

    /// <summary>The panel on the play screen, and the bar in it, which goes once every world is beaten.</summary>
    internal required UiObject myCanvas, sliderCanvas;

    internal required WorldProgressionBar homeBar, popupBar;
    internal required SceneObject originalLevelTextObject;
    internal required UiObject popupContent, outSocket, inSocket;
    internal required Label playerLevelText, popupLevelText;

    /// <summary>
    /// Set by the first win that is handled and not reset here, so the fill and the unlock check
    /// run once for this component.
    /// </summary>
    private bool _isSliderShowed;

    public IntValue PlayerLevel => worldProgressionConfig.playerLevel;

    public BoolValue WorldUnlockPanelNeedShow => worldProgressionConfig.worldUnlockPanelNeedShow;

    /// <summary>
    /// At least 1, since levels are divided by it and reduced modulo it.
    /// </summary>
    public int WorldChangeInterval => Math.Max(1, levelGeneration.worldChangeInterval.Value);

    /// <summary>
    /// With 3 worlds of 5 levels this is 15: levels 0 to 14 each lie in a world, and from 15 on all
    /// are beaten.
    /// </summary>
    public int EndLevel => WorldChangeInterval * levelGeneration.AllWorlds.Count;

    public bool IsPlayerBeatAllLevels => Level >= EndLevel;

    public int PlayerProgressInInterval => Level % WorldChangeInterval;

    /// <summary>
    /// Stays below 1, as the remainder is smaller than the interval: level 8 in worlds of 5 gives 3
    /// / 5 = 0.6. A full bar has to come from the fill routines.
    /// </summary>
    public float NormalizedPlayerProgress => (float)PlayerProgressInInterval / WorldChangeInterval;

    public bool IsNewLevelUnlocked => PlayerProgressInInterval == 0;

    private int Level => Math.Max(0, PlayerLevel.Value);

    /// <summary>Worked out from the level, since bonus and piggy-bank levels leave the current world as it was.</summary>
    private int World => Level / WorldChangeInterval % levelGeneration.AllWorlds.Count;

    private static bool IsOn => FeatureManager.Config.WorldProgression;

    public void Setup()
    {
        if (!IsOn)
            return;

        // Comes before the swap at the end, because it reads whether the level number is still on,
        // and before the return, because a player who has beaten all worlds gets a closing panel
        // too.
        CheckUnlockPanelNeedShow();
        if (IsPlayerBeatAllLevels)
            return;

        foreach (var bar in new[] { homeBar, popupBar })
        {
            bar.SetWorldVisuals(levelGeneration.AllWorlds, World, worldProgressionConfig.endGameIcon);
            // The labels count from 1 while World counts from 0: World 1 with 5 levels is labelled
            // 6 and 10.
            bar.SetWorldLevelTexts(WorldChangeInterval * World + 1, WorldChangeInterval * (World + 1));
            bar.SetProgressBar(WorldChangeInterval, PlayerProgressInInterval);
        }

        playerLevelText.Text = popupLevelText.Text = LocalizationManager.Format(LevelText, Level + 1);
        // A bonus level hides the level number, and shows no world either.
        (myCanvas.Active, originalLevelTextObject.Active) = (originalLevelTextObject.Active, false);
    }

    public void Show()
    {
        if (!IsOn || IsPlayerBeatAllLevels || !myCanvas.Active || !sliderCanvas.Active)
        {
            endScreenFeature.DoHide();
            return;
        }

        SlideIn();
    }

    /// <summary>
    /// Asks nothing of the panel's state, so a welcome can become due even when Show has turned the
    /// popup away.
    /// </summary>
    public void OnLevelSuccess()
    {
        if (!IsOn || _isSliderShowed)
            return;

        _isSliderShowed = true;
        StartRoutine(Fill());
        CheckWorldUnlock();
    }

    public void Hide(float delay) => Tween.Sequence(popupContent).Pause(delay)
        .Append(popupContent.SlideTo(outSocket.AnchoredPosition, worldProgressionConfig.popupMoveAnimationTime))
        .Then(() => popupContent.Active = false);

    /// <summary>The popup with a fill of its own, from the level before; it leaves the dots alone.</summary>
    public void ShowPopupFilling()
    {
        SlideIn();
        // With 5 levels to a world, level 3 starts the bar at 0.6, and FillFromBefore then takes
        // it to 0.8.
        popupBar.progressSlider.FillAmount = NormalizedPlayerProgress;
        popupLevelText.Text = LocalizationManager.Format(LevelText, Level);
        StartRoutine(FillFromBefore());
        Hide(HideAfter);
    }

    public void HideEverything()
    {
        myCanvas.Active = false;
        Owner.Active = false;
    }

    private void SlideIn()
    {
        popupContent.Active = true;
        // Stops a slide still under way, such as that of Hide, which would otherwise pull the
        // popup off its new starting point.
        Tween.Kill(popupContent);
        popupContent.AnchoredPosition = outSocket.AnchoredPosition;
        popupContent.SlideTo(inSocket.AnchoredPosition, worldProgressionConfig.popupMoveAnimationTime, Ease.OutBack);
    }

    /// <summary>
    /// In worlds of 5, level 4 makes the welcome due, as 4 + 1 divides by 5; the panel then waits
    /// for a level with remainder 0. The sum is a long, so it cannot overflow.
    /// </summary>
    private void CheckWorldUnlock()
    {
        // Past the last world there is nothing more to welcome the player to.
        if ((Level + 1L) % WorldChangeInterval == 0 && !IsPlayerBeatAllLevels)
            WorldUnlockPanelNeedShow.MyValue = true;
    }

    private void CheckUnlockPanelNeedShow()
    {
        if (!WorldUnlockPanelNeedShow.Value || !IsNewLevelUnlocked)
            return;

        // The welcome waits until the world itself is there, after any bonus level.
        if (!originalLevelTextObject.Active)
            return;

        // At the end the panel stays on without its bar. World has wrapped round to 0 at EndLevel,
        // which keeps the index below inside the list.
        if (IsPlayerBeatAllLevels)
            (sliderCanvas.Active, myCanvas.Active) = (false, true);

        WorldUnlockPanelNeedShow.MyValue = false;
        worldUnlockPanel.UnlockWorld_ShowPanel(levelGeneration.AllWorlds[World], IsPlayerBeatAllLevels);
    }

    private IEnumerator<Wait> Fill()
    {
        // Remainder 0 stands for a finished world here: level 10 in worlds of 5 fills 5 of 5, not
        // none.
        var passed = IsNewLevelUnlocked ? WorldChangeInterval : PlayerProgressInInterval;
        yield return Wait.Seconds(FillPause);

        popupBar.progressSlider.FillTo(
            (float)passed / WorldChangeInterval, worldProgressionConfig.sliderFillingAnimationTime);
        // The fill is not awaited. This pause equals the default sliderFillingAnimationTime, so
        // the dots take their colour as the bar arrives; a longer time in the config would colour
        // them early.
        yield return Wait.Seconds(FillPause);

        popupBar.dotProgress.SetProgress(passed);
        yield return Wait.For(PopLevel());
    }

    private IEnumerator<Wait> FillFromBefore()
    {
        yield return Wait.Seconds(FillPause);

        var filled = NormalizedPlayerProgress == 0 ? 1 : (PlayerProgressInInterval + 1f) / WorldChangeInterval;
        popupBar.progressSlider.FillTo(filled, worldProgressionConfig.sliderFillingAnimationTime);
        yield return Wait.Seconds(FillPause);
        yield return Wait.For(PopLevel());
    }

    private IEnumerator<Wait> PopLevel()
    {
        popupLevelText.Text = LocalizationManager.Format(LevelText, Level + 1L);
        popupLevelText.Owner.ScaleTo(worldProgressionConfig.levelTextPopAnimationScaleMultiplier, PopSeconds);
        yield return Wait.Seconds(PopSeconds);

        popupLevelText.Owner.ScaleTo(1, PopSeconds);
    }
}

/// <summary>
/// Lets the end screen drive the popup. It needs a WorldProgression on the same owner, which is
/// looked up at each use.
/// </summary>
internal sealed class EndScreenFeatureWorldProgression : EndScreenFeature
{
    private const float HideAfter = 2.85f;

    private WorldProgression Progression => Owner.Require<WorldProgression>();

    public override void OnShow()
    {
        // The order matters: Show kills the tweens on the popup, so a Hide queued before it would
        // be lost. The fill and the pop take 0.5 + 0.5 + 0.1 seconds, well within the 2.85 before
        // the popup leaves.
        Progression.Show();
        Progression.OnLevelSuccess();
        Progression.Hide(HideAfter);
    }

    public override void OnContinue() => DoHide();

    public override void DoHide()
    {
        Progression.Hide(0);
        base.DoHide();
    }
}
