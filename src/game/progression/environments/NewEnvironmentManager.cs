/*
 * Keeps one index into the list of environments, loaded in OnCreate and stored at each step
 * forward. Naming the next environment and stepping to it wrap alike, so the one offered is the
 * one that becomes current. The list must not be empty, as its first entry is the fallback.
 */
namespace Kerf.Game;

/// <summary>Remembers which environment was unlocked last, and names the next.</summary>
internal sealed class NewEnvironmentManager : SingletonMB<NewEnvironmentManager>
{
    public const string IndexKey = "Player_Prefs_Current_World_Index";

    internal required Func<IReadOnlyList<WorldHolder>> worldHolders;

    private int _currentWorldIndex;

    public int CurrentWorldIndex => _currentWorldIndex;

    public WorldHolder GetCurrentWorldHolder() => HolderAt(_currentWorldIndex);

    public WorldHolder GetNextWorldHolder() => HolderAt(_currentWorldIndex + 1);

    public void TryIncrementWorldCount(bool canIncrement)
    {
        // A caller that passes false is held back while either ad flag is on; the unlock pop-up
        // passes true.
        if (!canIncrement && RemoteConfigLoader.EnvironmentsConfig is { FSUnlock: true } or { RVUnlock: true })
            return;

        // Of four environments, index 3 steps to 0, as does a stored index beyond the list.
        _currentWorldIndex = _currentWorldIndex + 1 >= worldHolders().Count ? 0 : _currentWorldIndex + 1;
        Preferences.SetInt(IndexKey, _currentWorldIndex);
    }

    protected override void OnCreate()
    {
        Scenes.Kept.Add(Owner);
        _currentWorldIndex = Preferences.GetInt(IndexKey);
    }

    /// <summary>The first environment stands in for an index that the list does not reach.</summary>
    private WorldHolder HolderAt(int index) =>
        index >= 0 && index < worldHolders().Count ? worldHolders()[index] : worldHolders()[0];
}
