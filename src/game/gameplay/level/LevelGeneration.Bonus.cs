namespace Kerf.Game;

// The bonus world, which is played once between two worlds.
internal sealed partial class LevelGeneration
{
    public const string BonusWorldPath = "GameSettings/Worlds/BonusWorld";

    internal required WorldHolder BONUSLEVEL;
    internal required BoolValue UseBonusLevel;
    internal required BoolValue BonusLevelActive;

    /// <summary>The player level whose bonus world has been played.</summary>
    internal required IntValue CurrentBonusLevel;

    /// <summary>Never on a level on which the flying boss may come.</summary>
    private bool IsBonusWorldDue() =>
        UseBonusLevel.Value && Level > 1 && Level != CurrentBonusLevel.Value
        && worldChangeInterval.Value > 0 && Level % worldChangeInterval.Value == 0
        && FlyingBossManager.Instance?.IsPossibleToShowBoss() != true;

    private IEnumerator<Wait> GenerateBonusLevel()
    {
        currentWorldHolder = Assets.Load<WorldHolder>(BonusWorldPath) ?? BONUSLEVEL;
        targetElements = newLevelSettings.defaultLevelChunksRef;

        // A piggy-bank level that has been paid for waits its turn.
        (BonusLevelActive.MyValue, isPiggybankLevel.MyValue) = (true, false);

        var end = EndOf(Place(targetElements[0], targetsHolder.Position));
        ChunkPoints = [targetsHolder.Position, end];
        yield return Wait.Frame;

        BONUSLEVEL.finishCheckPointRef.Instantiate(end);
        initializedDOne?.Invoke();
        GlobalEventHolder._aInstance.OnBonusWorldReady.RaiseEmpty();
        AnnounceLevel();
    }
}
