namespace Kerf.Game;

/// <summary>Swaps parts of the win screen for others after a bonus level.</summary>
internal sealed class BonusLevelWInScreenChecker : Component
{
    internal required BoolValue bonusLevelActive;
    internal required SceneObject[] toDisable, toEnable;

    public void CheckBonusLevel()
    {
        if (!bonusLevelActive.Value)
            return;

        Array.ForEach(toDisable, part => part.Active = false);
        Array.ForEach(toEnable, part => part.Active = true);
    }

    public void CheckBonusLevelCUstom() => CheckBonusLevel();
}
