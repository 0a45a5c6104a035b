namespace Kerf.Game;

/// <summary>Shuffles the finish's slabs and piles them into a tower.</summary>
internal sealed class SlabManager : Component
{
    internal required SceneObject[] myChildren;

    private float lastBoundPos;

    protected override void OnStart()
    {
        foreach (var slab in Utility.ShuffleArray(myChildren, Rng.Range(111, 999)))
        {
            var halfHeight = Utility.GetMaxBoundsOmniKnowing(slab).Extents.Y;
            slab.LocalPosition = new(0, lastBoundPos + halfHeight, 0);
            lastBoundPos += 2 * halfHeight;
        }

        if (RemoteConfigLoader.EconomyConfig is { NewEconomy: true, EndMulitpliers: { } multipliers })
            Reprice(multipliers);
    }

    /// <summary>A multiplier below nothing would take coins for a won level.</summary>
    private void Reprice(IEnumerable<int> multipliers)
    {
        var config = RemoteConfigLoader.EconomyConfig;
        var blocks = myChildren.Select(slab => slab.Require<EndBlock>()).OrderBy(block => block._slabHandler.myScore);
        foreach (var (block, remote) in blocks.ToList().Zip(multipliers))
        {
            var multiplier = RemoteBound.AtLeast(config, remote, 0, nameof(config.EndMulitpliers));
            (block._slabHandler.myScore, block._multiplierLabel.Text) = (multiplier, $"x{multiplier}");
        }
    }
}

/// <summary>Ties a slab of the tower to its label.</summary>
internal sealed class EndBlock : Component
{
    internal required SlabHandler _slabHandler;
    internal required WorldText _multiplierLabel;
}
