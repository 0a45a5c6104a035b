namespace Kerf.Game;

/// <summary>Remembers which environment was unlocked last, and names the next.</summary>
internal sealed class NewEnvironmentManager : SingletonMB<NewEnvironmentManager>
{
    public const string IndexKey = "Player_Prefs_Current_World_Index";

    internal required Func<IReadOnlyList<WorldHolder>> worldHolders;

    public int CurrentWorldIndex => Math.Clamp(Preferences.GetInt(IndexKey), 0, worldHolders().Count - 1);

    public WorldHolder GetCurrentWorldHolder() => worldHolders()[CurrentWorldIndex];

    public WorldHolder GetNextWorldHolder() => worldHolders().GetLooped(CurrentWorldIndex + 1);

    public void TryIncrementWorldCount(bool canIncrement)
    {
        if (canIncrement || RemoteConfigLoader.EnvironmentsConfig is { FSUnlock: false, RVUnlock: false })
            Preferences.SetInt(IndexKey, (CurrentWorldIndex + 1) % worldHolders().Count);
    }

    protected override void OnCreate() => Scenes.Kept.Add(Owner);
}
