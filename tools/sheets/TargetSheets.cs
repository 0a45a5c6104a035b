/*
 * Draws the target looks in three ways. The helpers place the meshes in the scene and return the
 * bounds they fill, which Studio.Frame uses to choose the camera's distance. As an argument, the
 * helper call runs before Frame does.
 */
namespace Kerf.Sheets;

/// <summary>The things to cut: whole, halved and piled up.</summary>
internal static class TargetSheets
{
    public static Sheet Whole { get; } = new("targets", () => Looks.Select(look =>
        new Shot($"{look.DisplayName} ({look.Mesh.TriangleCount})", camera => Studio.Frame(camera, Show(look)))));

    public static Sheet Cut { get; } = new("cuts", () => Looks.Select(look =>
        new Shot(look.DisplayName, camera => Studio.Frame(camera, ShowHalves(look)))));

    public static Sheet Stacks { get; } = new("stacks", () => Looks.Where(look => look.Stackable).Select(look =>
        new Shot(look.DisplayName, camera => Studio.Frame(camera, ShowStack(look)))));

    private static TargetLook[] Looks => [.. TargetLooks.All, TargetLooks.Coin, TargetLooks.PiggyBank];

    private static Bounds Show(TargetLook look, float height = 0) =>
        Studio.Show(new(look.Mesh, look.Material), new(0, height, 0)).Require<MeshRenderer>().Bounds;

    /// <summary>
    /// Piles up variants 0 to 11, each one StackStep above the last: a step of 0.2 puts the last at
    /// 2.2. The merged bounds keep the whole pile in view.
    /// </summary>
    private static Bounds ShowStack(TargetLook look) => Enumerable.Range(0, 12)
        .Select(i => Show(look.Variant(i), i * look.StackStep))
        .Aggregate((all, one) => all.Including(one));

    private static Bounds ShowHalves(TargetLook look)
    {
        var victim = Studio.Show(new(look.Mesh, look.Material));
        var halves = MeshCut.Cut(victim, default, Vector3.Right, new() { Color = look.Inside });
        // Moves the second half aside and back by the target's depth plus 0.15, then turns it. The
        // bounds are read afterwards, so they take in its new place.
        halves[1].Position = new(0.4f, 0, 0.15f + look.Size.Z);
        halves[1].Angles = new(0, -25, 0);
        return halves[0].Require<MeshRenderer>().Bounds.Including(halves[1].Require<MeshRenderer>().Bounds);
    }
}
