namespace Quorvan.Optimisation.HorizontalBonusEnd;

/// <summary>What the row of slabs at a level's end is made of.</summary>
internal sealed class HorizontalBonusEndSettingsModel : DataAsset
{
    /// <summary>One kind of 50, one of 10, and others to fill the row with.</summary>
    public required IReadOnlyList<SlabModel> slabModels { get; init; }

    public required Template SlabViewTemplate { get; init; }

    /// <summary>The shortest (X) and the longest (Y) that a slab may be.</summary>
    public required Vector2 minMaxSlabLength { get; init; }

    /// <summary>Slabs are added until the row is this long.</summary>
    public required float totalLength { get; init; }

    /// <summary>Seconds from the win to the interstitial.</summary>
    public float fsDelay { get; init; } = 1;
}

internal sealed record SlabModel(int Multiplier, Color Color);
