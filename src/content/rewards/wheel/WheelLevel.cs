/*
 * Builds the wheel's level out of code: a platform, scenery, a post, two unseen colliders, and a
 * wheel of eight coloured segments. Build hangs the wheel on a fixed mount, so that the wheel can
 * spin while the mount keeps its direction. AddSegment makes the slices, whose handlers go to the
 * level controller in order of place. The controller also receives the Hit and Won events, to
 * which WheelContent listens, and a WheelHolder on the level gives access to it.
 */
namespace Kerf.Content;

/// <summary>
/// The wheel's level: a ledge, and the wheel in a pit one flip away, between walls that cannot be seen.
/// </summary>
internal static class WheelLevel
{
    /// <summary>
    /// Has to equal the number of wheel parts in WheelContent's config, which is eight.
    /// </summary>
    public const int Segments = 8;

    private const float Radius = 2.7f, Thickness = 1;
    private const float SegmentDegrees = 360f / Segments;

    private static readonly Vector3 Axle = new(0, -0.7f, 3.3f);
    private static readonly Color[] Colors = [Theme.Sky, Theme.Violet, Color.Hex(0xFF7BC8), Color.Hex(0x3FDBB2)];

    /// <summary>
    /// The tip lies at the origin and the arc runs from 67.5 to 112.5 degrees, so the slice points
    /// straight up and can be put in place by turning alone.
    /// </summary>
    private static readonly Model Wedge = new(() => Shape.Extrude(
        Outline.Of((0, 0)) + Outline.Arc(Radius, 90 - SegmentDegrees / 2, 90 + SegmentDegrees / 2, 4), Thickness, 0));

    /// <summary>
    /// Modelled lying flat and then turned upright as a whole. There are two studs to a segment,
    /// 22.5 degrees apart.
    /// </summary>
    private static readonly Model Frame = new(() =>
        (Shape.Torus(Radius, 0.11f, 32).At(0, -Thickness / 2, 0).Painted(Theme.Cream)
            + Shape.Cylinder(0.5f, Thickness + 0.3f, 0.12f).Painted(Theme.Gold).Metallic()
            + Shape.Sphere(0.14f, 8).At(Radius, -0.6f, 0).Around(2 * Segments).Painted(Theme.Gold)).Turned(90, 0, 0));

    private static readonly Model Post = new(() =>
        Shape.RoundedBox(0.5f, 12, 0.7f, 0.12f).At(-1, -5.8f, 0).Painted(0x93A7CF));

    public static SceneObject Build()
    {
        var level = new SceneObject("WheelLevel");
        // The ledge ends at 3.3 - 2.7 - 0.1 = 0.5, just short of the wheel's rim, and follows if
        // the axle or the radius moves.
        level.AddChild(Track.Platform(Worlds.CurrentLook, Track.StartZ - 8, Axle.Z - Radius - 0.1f, 0));
        level.AddChild(Scenery.Along(Worlds.CurrentLook, default, length: 10));
        level.AddChild(Post.NewObject("Post", Axle));
        level.AddChild("Wall", new(0, 4, Axle.Z + Radius + 0.6f)).Add(new BoxCollider { Size = new(4, 14, 2) });
        level.AddChild("Ceiling", new(0, 9, 0)).Add(new BoxCollider { Size = new(4, 4, 30) });

        // Turned sideways so that the wheel's own axis lies across the track and its rim faces the
        // ledge.
        var mount = level.AddChild(new SceneObject("Mount") { LocalPosition = Axle, LocalAngles = new(0, -90, 0) });
        var wheel = mount.AddChild(Frame.NewObject("Wheel"));
        level.Add(new WheelHolder
        {
            WheelLevelController = level.Add(new WheelLevelController
            {
                Parts = [.. Enumerable.Range(0, Segments).Select(place => AddSegment(wheel, place))],
                Rotator = wheel.Add(new Rotate { speed = 0, eulerAngles = default }),
                OnHitEvent = WheelContent.Hit,
                OnWonEvent = WheelContent.Won,
                WinEffect = mount.AddChild(Confetti()),
            }),
        });
        return level;
    }

    /// <summary>Bursts from the hub, towards the camera.</summary>
    private static SceneObject Confetti()
    {
        // One unit along the mount's negative z, the same side of the wheel on which the prize
        // marks lie.
        var burst = new SceneObject("WinEffect") { LocalPosition = new(0, 0, -1) };
        burst.Add(new ParticleEmitter
        {
            Look = ParticleLook.Puff,
            Burst = 80,
            Duration = 0,
            Speed = (4, 9),
            Size = (0.2f, 0.4f),
            Lifetime = (0.6f, 1.2f),
            Gravity = 6,
            Colors = [Theme.Gold, Theme.Amber, Theme.Violet, Theme.Sky],
        });
        return burst;
    }

    private static WheelPartHandler AddSegment(SceneObject wheel, int place)
    {
        var segment = wheel.AddChild(Wedge.NewObject("Segment"));
        (segment.Tag, segment.Layer) = (Tags.WheelPart, Layers.SafeSpot);
        // Places go clockwise in steps of 45 degrees, since positive angles turn the other way.
        segment.LocalAngles = new(0, 0, -SegmentDegrees * place);
        // Place 0 has its own colour and the rest go round four: 1 is violet, 4 is sky, 5 is
        // violet again. No two neighbours match, not even 7 and 0. The copy leaves the material
        // shared by the wedges unchanged.
        segment.Require<MeshRenderer>().Material =
            Wedge.Material with { Color = place == 0 ? Theme.Amber : Colors[place % Colors.Length] };
        segment.Add(new MeshCollider());
        segment.Add(SlabEnding.Pulse(Wedge.Material));

        // Every segment gets all three marks, whatever its prize, so the handler can show coins or
        // a knife without building anything.
        return segment.Add(new WheelPartHandler
        {
            Amount = AddMark("Amount", 2.1f, 1).Add(new WorldText("", Lettering.Large) { Size = 0.75f }),
            CoinIcon = AddMark("Coin", 1.3f, 0.62f).Add(new SpriteRenderer(Icons.Coin)).Owner,
            SkinIcon = AddMark("Knife", 1.85f, 1.3f).Add(new SpriteRenderer(Icons.Knife)),
            GreenMat = Wedge.Material with { Color = Theme.Green },
        });

        // The depth is -0.5 - 0.02 = -0.52, a little beyond half the slab's thickness, so the
        // marks do not sink into its face.
        SceneObject AddMark(string name, float reach, float size) => segment.AddChild(
            new SceneObject(name) { LocalPosition = new(0, reach, -Thickness / 2 - 0.02f), LocalScale = new(size) });
    }
}
