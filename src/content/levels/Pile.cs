namespace Kerf.Content;

/// <summary>
/// Lets the slices above a cut come down. Until then they have no bodies, so a tall pile costs nothing.
/// </summary>
internal sealed class Pile : Component
{
    private readonly List<KnifeTarget> slices = [];

    /// <summary>Puts a slice on top.</summary>
    public void Add(SceneObject slice, float thickness)
    {
        var bounds = slice.Require<MeshRenderer>().Mesh.Bounds;
        var box = slice.Require<BoxCollider>();
        (box.Center, box.Size) = (bounds.Center with { Y = thickness / 2 }, bounds.Size with { Y = thickness });

        var (target, above) = (slice.Require<KnifeTarget>(), slices.Count + 1);
        slices.Add(target);

        // A frame later, since one sweep of the blade often takes several.
        target.OnCut += () => CallAfter(0, () => Loosen(above));
    }

    private void Loosen(int lowest)
    {
        foreach (var slice in slices.Skip(lowest))
            Targets.Loosen(slice.Owner);
    }
}
