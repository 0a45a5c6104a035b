/*
 * Draws a set of slabs, orders them and places them end to end. OnStart runs the steps in a fixed
 * order: AddPrizes puts in the high multipliers, FillUp adds other kinds up to the total length,
 * Mixed breaks up like neighbours, and Place creates the views. currentLength measures what is
 * drawn, currentPos what is placed.
 */
namespace Kerf.Game;

/// <summary>Lays a row of multiplier slabs along its up axis, drawn anew for every level.</summary>
internal sealed class HorizontalSlabManager : Component
{
    private const int MaxMultiplier = 50, MediumMultiplier = 10;

    internal required HorizontalBonusEndSettingsModel settings;

    private readonly List<SlabWrapper> slabWrappers = [];
    private float currentPos, currentLength;

    public void AddSlabWrapper(SlabModel model)
    {
        var length = Rng.Range(settings.MinMaxSlabLength.X, settings.MinMaxSlabLength.Y);
        slabWrappers.Add(new(model, length));
        currentLength += length;
    }

    public void CreateSlab(SlabModel model, float scale)
    {
        var view = settings.SlabViewTemplate.Instantiate(Owner).Require<SlabView>();
        view.Set(model.Color, model.Multiplier);
        view.Owner.GetInChildren<SlabHandler>()!.myScore = model.Multiplier;
        (view.Owner.LocalPosition, view.Scale) = (Vector3.Up * currentPos, scale);
        // A slab reaches up from its origin, so the next begins at the sum of the lengths: slabs
        // of 2 and 3 start at 0 and 2, and a third at 5.
        currentPos += scale;
    }

    protected override void OnStart()
    {
        AddPrizes();
        FillUp();
        Place(Mixed());
    }

    private static T[] Shuffled<T>(IEnumerable<T> items) =>
        Utility.ShuffleArray([.. items], Rng.Range(0, int.MaxValue));

    private void AddPrizes()
    {
        if (Rng.Value >= 0.5f)
            AddSlabWrapper(settings.SlabModels.First(kind => kind.Multiplier == MaxMultiplier));

        // The limit is drawn anew at each check: 0 and 1 always pass, 2 passes only against a 3,
        // and 3 never, so two or three are added.
        for (var added = 0; added < Rng.Range(2, 4); added++)
            AddSlabWrapper(settings.SlabModels.First(kind => kind.Multiplier == MediumMultiplier));
    }

    private void FillUp()
    {
        var kinds = settings.SlabModels.Where(kind => kind.Multiplier is not (MaxMultiplier or MediumMultiplier))
            .ToArray();
        for (var i = 0; currentLength < settings.TotalLength; i++)
        {
            // The first round keeps the order of the settings; each later one is shuffled.
            if (i == kinds.Length)
                (kinds, i) = (Shuffled(kinds), 0);

            AddSlabWrapper(kinds[i]);
        }
    }

    /// <summary>The slabs in a random order, in which the second of two like neighbours has changed its kind.</summary>
    private List<SlabWrapper> Mixed()
    {
        var row = Shuffled(slabWrappers).ToList();
        for (var i = 1; i < row.Count; i++)
        {
            var before = row[i - 1].Multiplier;
            var other = settings.SlabModels.FirstOrDefault(kind =>
                kind.Multiplier != MaxMultiplier && kind.Multiplier != before);
            // The pass sees its own changes: with 5 as the first other kind, 10, 10, 10 becomes
            // 10, 5, 10. The length is kept, so the row's total stays.
            if (row[i].Multiplier == before && other is not null)
                row[i] = row[i] with { SlabModel = other };
        }

        return row;
    }

    private void Place(List<SlabWrapper> left)
    {
        for (SlabWrapper? last = null; left.Count > 0; left.Remove(last))
        {
            var unlike = last is null ? null : left.Find(each => each.Multiplier != last.Multiplier);
            // A random pick serves for the first slab, and when only the last one's kind is left,
            // so like slabs can still meet at the end.
            last = unlike ?? Rng.Pick(left);
            CreateSlab(last.SlabModel, last.Scale);
        }
    }

    private sealed record SlabWrapper(SlabModel SlabModel, float Scale)
    {
        public int Multiplier => SlabModel.Multiplier;
    }
}
