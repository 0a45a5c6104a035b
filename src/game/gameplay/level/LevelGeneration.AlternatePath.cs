/*
 * Decides whether a level gets a portal, places it in the main chain, and builds the coin level
 * beneath. InstantiateTargets asks IsPortalDue before each position and continues from the point
 * PlacePortal returns. CreateBonusLevel draws the coin chunks and waits while they are laid one a
 * frame. The coin chain has its own start and end, and adds nothing to ChunkPoints or
 * SliceTargetData.
 */
namespace Kerf.Game;

// The portal halfway along some levels, and the coin level far below that it leads to.
internal sealed partial class LevelGeneration
{
    internal WorldHolder? CoinEnvironment;
    internal Template? PortalElement;

    private IReadOnlyList<Template> _coinElements = [];
    private int[] coinIndexes = [];
    private bool _portalAdded;
    private bool isFlyingBoosIsActive;

    public bool IsPortalAdded => _portalAdded;

    /// <summary>Where the coin level begins and where its finish stands, once it has been built.</summary>
    public (Vector3 Start, Vector3 End)? CoinLevel { get; private set; }

    private static bool IsAlternatePathEnabled => AbTestController.Instance?.IsAlternatePathEnabled == true;

    private bool IsPortalDue(int position)
    {
        // Integer halving picks the same position as the checkpoint, so where a level has one, the
        // portal comes just before it.
        if (position != numberOfTargets / 2 || isPiggybankLevel.Value || isFlyingBoosIsActive || _portalAdded || PortalElement is null
            || !IsAlternatePathEnabled)
            return false;

        var (first, every) = (RemoteConfigLoader.AlternatePathConfig.MinLevel,
            RemoteConfigLoader.AlternatePathConfig.EveryXLevel);
        var level = playerLevel.Value + 1;
        // With a first level of 10 and an interval of 3, the portal is due on 10, 13 and 16; an
        // interval of 0 leaves only level 10.
        return level >= first && (every == 0 ? level - first : (level - first) % every) == 0;
    }

    /// <summary>The chain goes on from the portal with the same position, and the portal adds no chunk point.</summary>
    private Vector3 PlacePortal(Template portal, Vector3 point)
    {
        var piece = Place(portal, point);
        AddKnifeTargets(piece);
        _portalAdded = true;
        return EndOf(piece);
    }

    private IEnumerator<Wait> CreateBonusLevel()
    {
        if (CoinEnvironment is not { } world || world.customTargetElements.Count == 0)
            yield break;

        _coinElements = world.customTargetElements;
        // CoinPoolSize reads _coinElements, so that is set first. The world needs at least
        // minNumberOfTargetsInPool elements, because Math.Clamp throws when its minimum exceeds
        // its maximum.
        var pool = Math.Clamp(CoinPoolSize(), minNumberOfTargetsInPool, _coinElements.Count);
        coinIndexes = RandomizeIndexes(pool, _coinElements);
        yield return Wait.For(InstantiateBonusTargets(world));
    }

    private int CoinPoolSize()
    {
        if (minMaxNumberOfTargetsInLevel.X + playerLevel.Value <= minNumberOfTargetsInPool)
            return minNumberOfTargetsInPool;

        // The sum may exceed the element count, and the caller clamps it: with X = 3, a minimum of
        // 5 and 20 elements, player level 10 gives 13, and level 18 gives 21, cut to 20.
        return playerLevel.Value < _coinElements.Count
            ? (int)(minMaxNumberOfTargetsInLevel.X + playerLevel.Value)
            : _coinElements.Count;
    }

    private IEnumerator<Wait> InstantiateBonusTargets(WorldHolder world)
    {
        var start = targetsHolder.Position + Vector3.Down * AlternatPathManager.Depth;
        var point = start;
        for (var position = 0; position < numberOfTargets; position++)
        {
            var piece = position == checkPointIndex && numberOfTargets > LongestWithoutCheckpoint
                ? world.checkPoint
                : _coinElements.GetLooped(coinIndexes[position]);
            point = EndOf(Place(piece, point));
            yield return Wait.Frame;
        }

        PlaceFinish(point, world);
        // Set last, so CoinLevel stays null until the whole chain and its finish stand.
        CoinLevel = (start, point);
    }
}
