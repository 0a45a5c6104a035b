namespace Quorvan.Optimisation.HorizontalBonusEnd;

/// <summary>What the row of slabs at a level's end is made of. What it is given, others read by the capitals.</summary>
internal sealed class HorizontalBonusEndSettingsModel : DataAsset
{
    /// <summary>One kind of 50, one of 10, and others to fill the row with.</summary>
    internal required IReadOnlyList<SlabModel> slabModels;

    internal required Template slabViewTemplate;

    /// <summary>The shortest (X) and the longest (Y) that a slab may be.</summary>
    internal required Vector2 minMaxSlabLength;

    /// <summary>Slabs are added until the row is this long.</summary>
    internal required float totalLength;

    /// <summary>Seconds from the win to the interstitial.</summary>
    internal float fsDelay = 1;

    public IReadOnlyList<SlabModel> SlabModels => slabModels;

    public Template SlabViewTemplate => slabViewTemplate;

    public Vector2 MinMaxSlabLength => minMaxSlabLength;

    public float TotalLength => totalLength;

    public float FsDelay => fsDelay;
}

internal sealed record SlabModel(int Multiplier, Color Color);
