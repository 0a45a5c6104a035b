namespace Quorvan.Optimisation._Common.Collectibles;

/// <summary>The level's pickup spots. A feature gets the same spot each time that a level is played.</summary>
internal sealed class CollectibleController : SingletonMB<CollectibleController>
{
    private readonly List<CollectibleView> collectibles = [];

    /// <summary>A normal level has been built; with the player level.</summary>
    public event Action<int>? LevelLoad;

    public event Action? LevelClear;

    public required AbstractCollectibleHandler CollectibleHandler { get; init; }

    public IReadOnlyList<CollectibleView> Collectibles => collectibles;

    private static bool SpreadsFeatures => AbTestController.Instance?.PickupEventsV2 == true
        || FeatureManager.Config.WordQuest || FeatureManager.Config.Chestroom || FeatureManager.Config.FollowerSystem;

    public void RegisterCollectible(CollectibleView collectibleView)
    {
        collectibles.Add(collectibleView);
        collectibleView.SetEnabled(false);
    }

    public void OnLevelLoaded(int level) => LevelLoad?.Invoke(level);

    public void OnLevelCleared()
    {
        Clear();
        LevelClear?.Invoke();
    }

    public void Clear() => collectibles.Clear();

    /// <summary>Each offset has a spot of its own, as long as there are enough.</summary>
    public CollectibleView? GetRandomCollectible(int seed, int offset)
    {
        if (collectibles.Count == 0)
            return null;

        var (random, wanted) = (new SeededRandom(seed), SpreadsFeatures ? offset + 1 : 1);
        List<int> taken = [];
        while (taken.Count < wanted)
        {
            var drawn = random.Range(0, collectibles.Count);
            if (!taken.Contains(drawn) || taken.Count >= collectibles.Count)
                taken.Add(drawn);
        }

        var spot = collectibles[taken[^1]];
        spot.RemoveListeners();
        return spot;
    }

    /// <summary>Hangs a pickup in the level, and tells once when the knife takes it.</summary>
    public CollectibleView? Place(int level, int offset, CollectibleTypes look, Action<CollectibleView> collected)
    {
        if (GetRandomCollectible(level, offset) is not { } spot)
            return null;

        spot.SetGraphic(look);
        spot.SetEnabled(true);
        spot.TriggerEnter += (_, collider) =>
        {
            if (!CollectibleHandler.IsPickupCollectedWithCollision(collider))
                return;

            spot.RemoveListeners();
            spot.SetCollected();
            CollectibleHandler.DoHaptics();
            collected(spot);
        };
        return spot;
    }
}

internal abstract class AbstractCollectibleHandler : Component
{
    public abstract bool IsPickupCollectedWithCollision(Collider collider);

    public abstract void DoHaptics();
}
