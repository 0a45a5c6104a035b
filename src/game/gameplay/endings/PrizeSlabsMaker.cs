/*
 * Enabling the component deals out the wheel: the slabs are cut into equal groups, and each gets a
 * multiplier, a material and a label. One running index, matCounter, picks both multiplier and
 * material, so the two lists have to line up. Each dealt slab is handed ReportHit as its callback,
 * through which a hit on one slab lights up the others of the same worth.
 */
namespace Kerf.Game;

/// <summary>
/// Deals multipliers to the slabs of a wheel in groups. More often than not the first slab is a jackpot.
/// </summary>
internal sealed class PrizeSlabsMaker : Component
{
    private const int JackpotMultiplier = 50;
    private const int JackpotPercent = 60;

    private static readonly Vector3 GroupLabelPlace = new(-0.55f, 3.5f, -0.3f);
    private static readonly Vector3 JackpotLabelPlace = new(0.26f, 3.96f, -0.3f);

    /// <summary>Its children are the slabs, in order, each with its handler.</summary>
    internal required SceneObject prizeSlabsHolder;

    internal required IntValue inGameScore, mainScore;
    internal int numberOfChunks = 4;

    /// <summary>One of each for every group, and one to spare: a jackpot moves all groups on by one.</summary>
    internal required IReadOnlyList<int> multipliers;

    internal required IReadOnlyList<Material> circleMaterials;
    internal required IReadOnlyList<WorldText> availableTextFields;
    internal required Material jackPotMat;
    internal required WorldText txt_jackPotChunks;

    private readonly List<SlabHandler> slabs = [];
    private int matCounter;

    public void ReportHit(SlabHandler hit)
    {
        // Slabs are matched by multiplier, not by group, so groups dealt the same number blip
        // together.
        foreach (var slab in slabs.Where(slab => slab.myScore == hit.myScore))
            slab.Blip();
    }

    protected override void OnEnable()
    {
        var (all, start) = (prizeSlabsHolder.Children.ToArray(), 0);
        var JackPot = Rng.Range(0, 100) < JackpotPercent;
        foreach (var (end, label) in Utility.GetEqualChunks(all.Length, numberOfChunks).Zip(availableTextFields))
        {
            // Picks the middle slab: for start 0 and end 4 that is index 2. A last group of one
            // slab gives end itself, one past the array, hence the cap.
            Pin(label, all[Math.Min(end - (end - start) / 2, all.Length - 1)], GroupLabelPlace);
            // Taking the jackpot advances start, so the loop below deals only the rest of the
            // first group and does not overwrite it. It also moves matCounter on, which is why the
            // label text is set afterwards.
            if (JackPot && start == 0)
                DealJackpot(all[start++]);

            label.Text = $"{multipliers[matCounter]}X";
            foreach (var slab in all[start..end])
                Deal(slab, multipliers[matCounter], circleMaterials[matCounter]);

            NextMaterial();
            start = end;
        }
    }

    private static void Pin(WorldText label, SceneObject slab, Vector3 place) =>
        (slab.AddChild(label.Owner).LocalPosition, label.Owner.LocalRotation) = (place, Quaternion.Identity);

    private void DealJackpot(SceneObject slab)
    {
        Pin(txt_jackPotChunks, slab, JackpotLabelPlace);
        txt_jackPotChunks.Text = $"{JackpotMultiplier}X";
        Deal(slab, JackpotMultiplier, jackPotMat);
        NextMaterial();
    }

    private void Deal(SceneObject slab, int multiplier, Material material)
    {
        var handler = slab.Require<SlabHandler>();
        (handler.myScore, handler.ingamescore, handler.mainScore, handler.IAmHit) =
            (multiplier, inGameScore, mainScore, ReportHit);
        slab.Require<MeshRenderer>().Material = material;
        slabs.Add(handler);
    }

    /// <summary>
    /// Stops at the last material, so further groups repeat it instead of running past the list.
    /// </summary>
    private void NextMaterial() => matCounter = Math.Min(matCounter + 1, circleMaterials.Count - 1);
}
