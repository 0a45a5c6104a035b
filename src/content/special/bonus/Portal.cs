/*
 * Builds the portal as a chunk template, with the tagged trigger on the root and the glow, disc,
 * swirl and rim around it.
 */
namespace Kerf.Content;

/// <summary>
/// The way down to the coin level: a swirl of gold high over the track. A plain hop passes under it, and it takes
/// hops in the air to reach it.
/// </summary>
internal static class Portal
{
    private const float Length = 10;
    /// <summary>
    /// With the radius of 1.25, the trigger spans heights from 3.15 to 5.65.
    /// </summary>
    private const float Height = 4.4f;
    private const float Radius = 1.25f;

    private static readonly Model Rim = new(() =>
        Shape.Torus(Radius, 0.2f, 28, 10).Turned(90, 0, 0).Painted(Theme.Gold).Metallic()
        + Shape.Sphere(0.16f, 8).At(Radius, 0, 0).Around(8, Vector3.Forward).Painted(0xFFF6D8));

    /// <summary>
    /// Each of the four arms winds out from the centre through 5 radians, widening from 0.03 to
    /// 0.15.
    /// </summary>
    private static readonly Model Swirl = new(() =>
        Shape.Sweep(t => new(MathF.Cos(t * 5) * Radius * t, MathF.Sin(t * 5) * Radius * t, 0), t => 0.03f + 0.12f * t,
            steps: 24).Around(4, Vector3.Forward).Painted(0xFFF3C0));

    /// <summary>
    /// At 1.17 its edge lies inside the rim's tube, which covers 1.05 to 1.45, so no gap shows.
    /// </summary>
    private static readonly Model Disc = new(() =>
        Shape.Cylinder(Radius - 0.08f, 0.04f, sides: 28).Turned(90, 0, 0).Painted(0xE8901A));

    public static Template Template { get; } = ChunkBuilder.Piece("Portal", Length, chunk =>
        chunk.Flat().Root.AddChild(Build()).LocalPosition = new(0, Height, Length / 2));

    private static SceneObject Build()
    {
        var portal = new SceneObject("Portal") { Tag = Tags.AlternativeTp };
        portal.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
        portal.Add(new SpriteRenderer(Skins.Glow) { FacesCamera = true, Size = 5.2f, Color = Theme.Gold.WithAlpha(0.8f) });

        // A copy with a glow of its own, which leaves the model's material as it was.
        var lit = Disc.Material with { Emission = new(0.45f, 0.25f, 0.02f) };
        portal.AddChild(new SceneObject("Disc")).Add(new MeshRenderer(Disc.Mesh, lit));

        // Set just in front of the disc, which would otherwise cut through it.
        var swirl = portal.AddChild(Swirl.NewObject("Swirl", Vector3.Back * 0.05f));
        swirl.Add(new Rotate { eulerAngles = Vector3.Forward, speed = 240 });
        portal.AddChild(Rim.NewObject("Rim")).Add(new Rotate { eulerAngles = Vector3.Forward, speed = -40 });
        portal.Add(Motion.Pulse(portal, 0.05f, 1.4f));
        return portal;
    }
}
