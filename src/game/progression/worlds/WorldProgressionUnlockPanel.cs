/*
 * Shows one panel for two occasions, a new world or the end of them all. UnlockWorld_ShowPanel
 * either shows it at once or puts it off until the shop's gift has closed. Show clears what an
 * earlier showing left and starts Fill, which sets the texts and icon after a short delay. Closing
 * brings the promo back and, after the end panel, has WorldProgression hide itself as well.
 */
namespace Kerf.Game;

/// <summary>Welcomes the player to a new world, or to having seen them all.</summary>
internal sealed class WorldProgressionUnlockPanel : Component
{
    private const float Delay = 0.2f;

    internal required WorldProgression worldProgression;
    internal required WorldProgressionConfig worldProgressionConfig;
    internal required UiObject myCanvas;
    internal required SceneObject newWorldUnlockParticleObject, unlockWorldImageObject, endGameTrophyObject;
    internal required Image unlockWorldImage;
    internal required Label unlockText, welcomeToText, worldNameUnlockText;

    /// <summary>The shop's gift of the same home screen, which hands its knife over first.</summary>
    internal ShopOnboarding? giftFirst;

    /// <summary>
    /// Set by Fill when the end panel is filled in and not cleared again; the close button reads it
    /// to decide whether the world bar goes too.
    /// </summary>
    private bool _isLevelsEnded;

    public void UnlockWorld_ShowPanel(WorldHolder currentWorld, bool isEnd)
    {
        if (giftFirst is { IsDue: true } gift)
        {
            // The world and the end flag are captured now, so the panel shown later is the one
            // that was asked for here.
            gift.Closed += ShowOnce;
            return;
        }

        Show(currentWorld, isEnd);

        void ShowOnce()
        {
            // Unsubscribes itself first, so that a later closing of the gift does not bring the
            // panel up again.
            gift.Closed -= ShowOnce;
            Show(currentWorld, isEnd);
        }
    }

    public void OnClick_WorldUnlockClose()
    {
        myCanvas.Active = Owner.Active = false;
        PromoHelper.Show();
        if (_isLevelsEnded)
            worldProgression.HideEverything();
    }

    private void Show(WorldHolder currentWorld, bool isEnd)
    {
        // Paired with the PromoHelper.Show in the close handler, so each way of closing the panel
        // has to go through there.
        PromoHelper.Hide();
        (newWorldUnlockParticleObject.Active, endGameTrophyObject.Active, unlockWorldImageObject.Active) =
            (false, false, false);
        myCanvas.Active = Owner.Active = true;
        StartRoutine(Fill(currentWorld, isEnd));
    }

    private IEnumerator<Wait> Fill(WorldHolder currentWorld, bool isEnd)
    {
        yield return Wait.Seconds(Delay);

        if (isEnd)
        {
            (unlockWorldImageObject.Active, endGameTrophyObject.Active, _isLevelsEnded) = (false, true, true);
            welcomeToText.Owner.Active = false;
            unlockText.Text = LocalizationManager.Translate(worldProgressionConfig.endGamePanelHeaderText);
            worldNameUnlockText.Text = LocalizationManager.Translate(worldProgressionConfig.endGamePanelInfoText);
            unlockWorldImage.Sprite = worldProgressionConfig.endGameIcon;
            yield break;
        }

        // This routine waits Delay once more, so the particles start about 0.4 seconds after the
        // panel opens, when text and icon are in place.
        StartRoutine(ShowParticles());
        (unlockWorldImageObject.Active, welcomeToText.Owner.Active) = (true, true);
        unlockText.Text = LocalizationManager.Translate("New world!");
        worldNameUnlockText.Text = LocalizationManager.Translate(currentWorld.worldName);
        unlockWorldImage.Sprite = currentWorld.Icon;
    }

    private IEnumerator<Wait> ShowParticles()
    {
        yield return Wait.Seconds(Delay);

        newWorldUnlockParticleObject.Active = true;
    }
}
