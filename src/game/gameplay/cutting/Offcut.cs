namespace Kerf.Game;

/// <summary>Makes a piece that was cut on a bonus level a target again, once it is out of the blade's reach.</summary>
internal sealed class Offcut : Component
{
    private const float BladeReach = 1.1f;

    /// <summary>A thinner sliver has nothing left to cut.</summary>
    private const float Thinnest = 0.15f;

    private SceneObject knife = null!;
    private Collider shape = null!;
    private Material cap = null!;

    public static void Make(Collider piece, SceneObject knife, Material cap)
    {
        piece.Owner.Get<KnifeTarget>()?.Destroy();
        if (piece.Owner.Require<MeshRenderer>().Mesh.Bounds.Size is { X: > Thinnest, Y: > Thinnest, Z: > Thinnest })
            piece.Owner.Add(new Offcut { shape = piece, knife = knife, cap = cap });
    }

    protected override void OnUpdate()
    {
        if (Vector3.Distance(shape.ClosestPoint(knife.Position), knife.Position) < BladeReach)
            return;

        (Owner.Tag, Owner.Layer) = (Tags.KnifeTarget, Layers.LooseTarget);
        Owner.Add(new KnifeTarget { capMat = cap });
        Destroy();
    }
}
