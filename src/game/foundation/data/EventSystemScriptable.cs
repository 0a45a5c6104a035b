namespace Kerf.Game;

/// <summary>A holder for one event that nothing raises at present.</summary>
internal sealed class EventSystemScriptable : DataAsset
{
    private static readonly PerRun<EventSystemScriptable?> Instance = new();

    public Action<int, int>? OnWallDownSoreMultiplier;

    public static ref EventSystemScriptable? aInstance => ref Instance.Value;

    public void Init() { }
}
