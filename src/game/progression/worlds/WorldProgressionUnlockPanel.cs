namespace Kerf.Game;

/// <summary>Welcomes the player to a new world, or to having seen them all.</summary>
internal sealed class WorldProgressionUnlockPanel : Component
{
    internal required WorldProgressionConfig worldProgressionConfig;
    internal required Image unlockWorldImage;
    internal required Label unlockText, welcomeToText, worldNameUnlockText;

    public void UnlockWorld_ShowPanel(WorldHolder currentWorld, bool isEnd)
    {
        PromoHelper.Hide();
        (Owner.Active, welcomeToText.Owner.Active) = (true, !isEnd);
        unlockWorldImage.Sprite = isEnd ? worldProgressionConfig.endGameIcon : currentWorld.Icon;
        worldNameUnlockText.Text =
            LocalizationManager.Translate(isEnd ? worldProgressionConfig.endGamePanelInfoText : currentWorld.worldName);
        unlockText.Text =
            LocalizationManager.Translate(isEnd ? worldProgressionConfig.endGamePanelHeaderText : "New world!");
    }

    public void OnClick_WorldUnlockClose()
    {
        Owner.Active = false;
        PromoHelper.Show();
    }
}
