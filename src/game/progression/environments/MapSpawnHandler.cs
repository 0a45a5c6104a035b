namespace Kerf.Game;

/// <summary>The slabs that stand for one world on the map.</summary>
internal sealed record MapsSlabsHolder(string Name, IReadOnlyList<Template> mapSlab);

/// <summary>Lays the map out: a slab for the world just left, and for those that follow.</summary>
internal sealed class MapSpawnHandler : Component
{
    public Action? OnMapSpawned;

    internal required IntValue currentWorld, playerLevel, worldChangeInterval;
    internal required Label worldLevel;
    internal required IReadOnlyList<MapsSlabsHolder> allMaps;
    internal required float yHeightOffset, zDistancetOffset;
    internal int pilonsToSpawn = 3;

    /// <summary>The slabs laid out, and the holder that the next one comes from.</summary>
    internal readonly List<SceneObject> currentWorlds = [];
    internal int mapslabIndex;

    public void CalculateCurrentWorld()
    {
        mapslabIndex = currentWorld.Value;
        var world = worldChangeInterval.Value <= 0 ? 0 : Math.Max(0, playerLevel.Value) / worldChangeInterval.Value;
        worldLevel.Text = $"{world}";

        var slab = allMaps.Count == 1 ? world : world % (allMaps.Count - 1);
        for (var i = 0; i < pilonsToSpawn; i++)
        {
            var place = new Vector3(0, yHeightOffset, zDistancetOffset) * i;
            currentWorlds.Add(allMaps.GetLooped(mapslabIndex).mapSlab.GetLooped(slab).Instantiate(place, Quaternion.Identity));
            mapslabIndex = (mapslabIndex + 1) % allMaps.Count;
        }

        OnMapSpawned?.Invoke();
    }

    protected override void OnStart() => CalculateCurrentWorld();
}

/// <summary>Sets the map's knife going.</summary>
internal sealed class MapKnifeLerper : Component
{
    internal required Animator knife;

    public void StartKnifeMovement() => knife.Enabled = true;

    protected override void OnStart() => Time.Scale = 1;
}
