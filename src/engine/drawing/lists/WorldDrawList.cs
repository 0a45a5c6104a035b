using System.Runtime.InteropServices;

namespace Kerf.Engine;

/// <summary>One submesh to draw.</summary>
public readonly record struct MeshDraw(Mesh Mesh, int Submesh, Material Material, Matrix4x4 Matrix);

/// <summary>
/// What one viewpoint sees in one frame, culled and in drawing order. Every position in it is measured from the eye,
/// which keeps the picture steady however far from the origin the game has wandered.
/// </summary>
public sealed class WorldDrawList
{
    private const float LongestShadow = 30;

    private readonly OrderedList<MeshDraw> solids = new();
    private readonly OrderedList<MeshDraw> seeThrough = new();
    private readonly List<MeshDraw> casters = [];
    private Frustum frustum;
    private Vector3 forward, shadowSweep;

    public Viewpoint View { get; private set; }

    public ShadowVolume? Shadows { get; private set; }

    /// <summary>Front to back, so that little is painted twice.</summary>
    public ReadOnlySpan<MeshDraw> Solids => solids.Items;

    /// <summary>Back to front.</summary>
    public ReadOnlySpan<MeshDraw> SeeThrough => seeThrough.Items;

    public ReadOnlySpan<MeshDraw> ShadowCasters => CollectionsMarshal.AsSpan(casters);

    /// <summary>Lit particles, all in one mesh.</summary>
    public MeshBatch Bits { get; } = new();

    public EffectBatches Effects { get; } = new();

    internal Ribbon Ribbon { get; } = new();

    /// <summary>Replaces the list's content with what a camera sees now; without one, with nothing.</summary>
    public void Gather(Camera? camera)
    {
        if (camera is null)
        {
            Begin(new(Vector3.Zero, Quaternion.Identity, Vector2.One, 1, 2), shadowMapSize: 0);
            return;
        }

        var far = Atmosphere.Fog ? Math.Clamp(Atmosphere.FogEnd, camera.Near + 1, camera.Far) : camera.Far;
        Begin(camera.Viewpoint with { Far = far }, Quality.Current.ShadowMapSize);
        foreach (var visual in Visual.All)
        {
            if (camera.Sees.Contains(visual.Owner.Layer))
                visual.Draw(this);
        }

        Sort();
    }

    /// <summary>Replaces the list's content with a view's model.</summary>
    public void Gather(ModelView view)
    {
        Begin(view.Frame(), shadowMapSize: 0);
        if (view.Model.Exists())
            AddTree(view.Model);

        Sort();
    }

    internal bool Sees(Bounds box) => frustum.Touches(new(box.Min - View.Position, box.Max - View.Position));

    internal float DepthOf(Vector3 point) => Vector3.Dot(point - View.Position, forward);

    internal void Add(Mesh mesh, IReadOnlyList<Material> materials, Matrix4x4 matrix, bool castsShadow)
    {
        matrix.Translation -= View.Position;
        var box = mesh.Bounds.Transformed(matrix);
        var seen = frustum.Touches(box);
        var casts = castsShadow && Shadows is { } shadows && frustum.Touches(box, shadowSweep) && shadows.Touches(box);
        if (!seen && !casts || materials.Count == 0)
            return;

        // By its far side a long floor sorts after the things that stand on it and hide it.
        var depth = Vector3.Dot(box.Center, forward);
        var farSide = depth + Vector3.Dot(box.Extents, Vector3.Abs(forward));
        for (var i = 0; i < mesh.Submeshes.Length; i++)
        {
            var draw = new MeshDraw(mesh, i, materials[Math.Min(i, materials.Count - 1)], matrix);
            var opacity = draw.Material.Color.A;
            if (seen && opacity >= 1)
                solids.Add(draw, farSide);
            else if (seen && opacity > 0)
                seeThrough.Add(draw, -depth);

            if (casts && opacity > 0.5f)
                casters.Add(draw);
        }
    }

    private void Begin(Viewpoint view, int shadowMapSize)
    {
        (View, frustum, forward) = (view, new(view), view.Forward);
        Shadows = shadowMapSize > 0 ? new(view, shadowMapSize) : null;
        shadowSweep = Atmosphere.SunDirection.Normalized * LongestShadow;
        solids.Clear();
        seeThrough.Clear();
        casters.Clear();
        Bits.Clear();
        Effects.Clear(view);
    }

    private void AddTree(SceneObject root)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is Visual { Enabled: true } visual)
                visual.Draw(this);
        }

        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].Active)
                AddTree(root.Children[i]);
        }
    }

    private void Sort()
    {
        solids.Sort();
        seeThrough.Sort();
        Effects.Sort();
    }
}
