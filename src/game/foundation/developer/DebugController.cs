namespace Quorvan.Optimisation.Debugging;

/// <summary>Short cuts for whoever works on the game. Its overrides are shut in a release.</summary>
internal sealed class DebugController : SingletonMB<DebugController>
{
    internal required IntValue playerLevel;
    internal required GameEvent gameSucces;

    public bool UnlockAllKnifes => false;

    public WorldHolder? OverrideWorld => null;

    public void SetLevel(int level) => playerLevel.MyValue = level;

    public void FireGameSuccess() => gameSucces.RaiseEmpty();

    protected override void OnCreate() => Scenes.Kept.Add(Owner);
}
