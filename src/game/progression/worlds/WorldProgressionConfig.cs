/*
 * Holds what the world progression components share: the live player level and the flag for a due
 * welcome, next to the icon, colour, timings and closing texts they draw with.
 */
namespace Kerf.Game;

internal sealed class WorldProgressionConfig : DataAsset
{
    internal required IntValue playerLevel;

    /// <summary>The welcome to the next world is due.</summary>
    internal required BoolValue worldUnlockPanelNeedShow;

    internal required Sprite endGameIcon;
    internal required Color dottedProgressFillColor;
    internal float popupMoveAnimationTime = 0.2f, sliderFillingAnimationTime = 0.5f;
    internal float levelTextPopAnimationScaleMultiplier = 1.3f;
    internal string endGamePanelHeaderText = "CONGRATULATIONS!", endGamePanelInfoText = "ALL WORLDS UNLOCKED!";
}
