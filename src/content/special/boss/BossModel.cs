/*
 * Builds the boss's object tree from shared models and wires its parts to the FlyingBoss rules and
 * to BossMotion. Build nests Bobbing, Model, Squash, Punch and Body, so that each movement has an
 * object of its own and none overwrites another's scale or rotation. The shields, the core trigger
 * and the particles hang from Model, outside the squashing. Figure makes the bare body, face and
 * wings without any rules, and Portrait renders such a figure to a sprite. The face is a separate
 * mesh just over the body, textured from BossFaces.
 */
namespace Kerf.Content;

/// <summary>
/// The flying boss: a round imp with horns and bat wings, inside a bubble and a ring of gold plates. It looks back
/// at the knife that chases it.
/// </summary>
internal static class BossModel
{
    /// <summary>
    /// The body's radius. The face, at 0.004 more, and the lids, at 0.02 more, are measured from it
    /// and so stay just above the skin.
    /// </summary>
    public const float Radius = 0.75f;

    /// <summary>The trigger of each part is a little larger than it looks, since it is hard to hit a flier.</summary>
    private const float CoreReach = 0.95f, PlatesReach = 1.2f, BubbleReach = 1.42f;

    /// <summary>The plates go round its belly, under its face.</summary>
    private const float PlateRing = 0.98f, PlateHeight = -0.42f;
    private const int PlateCount = 7;

    /// <summary>The glow of a boss that cannot be hurt: strong, but not so strong that its face goes.</summary>
    public static readonly Color Flash = Color.Hex(0x6E2C62);

    /// <summary>
    /// Where the right wing joins the body; AddWings flips X for the left one.
    /// </summary>
    private static readonly Vector3 WingRoot = new(0.62f, 0.1f, 0.15f);

    /// <summary>
    /// Horn and foot are described for one side and mirrored. The outline comes last, so that it
    /// goes round the joined shape and not round each part.
    /// </summary>
    private static readonly Model Body = new(() => (Shape.Sphere(Radius, 22).Painted(BossFaces.Skin)
        + Shape.Cone(0.2f, 0.5f, sides: 10).Turned(0, 0, -24).At(0.36f, 0.72f, 0.05f).Mirrored()
            .Painted(Theme.Cream)
        + Shape.Ellipsoid(0.16f, 0.1f, 0.14f).At(0.3f, -0.74f, 0).Mirrored().Painted(BossFaces.Skin.Darker(0.25f)))
        .Outlined(Theme.Navy, 0.03f));

    private static readonly Model Wing = new(() => WingShape().Outlined(Theme.Navy, 0.02f));
    /// <summary>
    /// The mirroring comes before the outline, so the outline is made for the wing as it finally
    /// stands.
    /// </summary>
    private static readonly Model OtherWing = new(() => WingShape().Scaled(-1, 1, 1).Outlined(Theme.Navy, 0.02f));
    private static readonly Model Lid =
        new(() => Shape.Ellipsoid(0.17f, 0.2f, 0.05f).Painted(BossFaces.Skin).Outlined(Theme.Navy, 0.012f));
    /// <summary>
    /// The glass is 0.05 smaller than its trigger, so a knife counts as touching it slightly before
    /// it gets there.
    /// </summary>
    private static readonly Model Bubble = new(() => Shape.Sphere(BubbleReach - 0.05f, 24), BubbleLook);
    private static readonly Model Plate = new(() => (Shape.RoundedBox(0.4f, 0.34f, 0.09f, 0.04f, 2).Painted(Theme.Gold)
        + Shape.Sphere(0.07f).At(0, 0, -0.06f).Painted(Theme.Danger)).Metallic());

    /// <summary>
    /// Lies 0.004 outside the body, so that the two surfaces don't fight for the same pixels. One
    /// mesh serves all bosses and figures, which differ only in their material.
    /// </summary>
    private static readonly Mesh FaceMesh = FaceCap(Radius + 0.004f, 74);

    private static Material BubbleLook => Palette.Glossy with { Color = Theme.Sky.Lighter(0.3f).WithAlpha(0.32f) };

    /// <summary>The eyes' places on the front of the body, for the lids.</summary>
    private static Vector3 EyeAt(float side)
    {
        // Undoes FaceCap's mapping from sphere to texture. For side 1, x is 0.19 * 0.62 * 4 = 0.47
        // and y is 0.25, which FaceCap puts at 0.736 across and 0.188 down the texture: the spot
        // where DrawFace paints that eye. Z follows from the point lying on a unit sphere, and is
        // negative as the front faces −Z.
        var (x, y) = (side * BossFaces.Eye.X * BossFaces.FaceShare * 4, -BossFaces.Eye.Y * BossFaces.FaceShare * 4);
        return new Vector3(x, y, -MathF.Sqrt(1 - x * x - y * y)) * (Radius + 0.02f);
    }

    /// <summary>The boss that flies, with its health bar, which lives in the interface.</summary>
    public static SceneObject Build(FlyingBossHealthBar healthBar)
    {
        var root = new SceneObject("FlyingBoss");
        var mover = root.AddChild("Bobbing");
        var model = mover.AddChild("Model");
        var look = model.AddChild("Squash");
        var body = AddBody(look.AddChild("Punch"));
        var lids = AddLids(body);
        var (left, right) = AddWings(look);

        // Made before the shield because BossMotion needs it as well, to spin the ring.
        var plates = model.AddChild("Plates");
        var boss = root.Add(new FlyingBoss
        {
            Model = model,
            VerticalMover = mover,
            ReactionAnimator = body,
            FirstShield = AddShield(model, "Bubble", BubbleReach, Bubble.NewObject("Glass"), Theme.Sky),
            SecondShield = AddShield(model, "Armour", PlatesReach, AddPlates(plates), Theme.Gold),
            ModelCollider = Trigger(model.AddChild("Core"), CoreReach),
            HitParticle = model.AddChild("Stars").Add(Burst(ParticleLook.Star, 18, Theme.Gold, 6)),
            KillParticle = model.AddChild("Poof").Add(Burst(ParticleLook.Puff, 40, BossFaces.Skin, 7)),
            healthBar = healthBar,
            PlayerLayer = LayerMask.Of(Layers.Knife, Layers.KnifeHandle),
        });
        // After new, Body is the component type and not the model field of the same name.
        root.Add(new Body { IsKinematic = true });
        // BossMotion needs the finished boss, so it is added second and the hit callback is tied
        // afterwards.
        var motion = root.Add(new BossMotion
        {
            Boss = boss,
            Squash = look,
            Punch = body.Parent!,
            Lids = lids,
            WingLeft = left,
            WingRight = right,
            Plates = plates,
        });
        boss.OnHit = motion.OnHit;
        return root;
    }

    /// <summary>A still of the boss with the given face, for the interface.</summary>
    public static Sprite Portrait(Texture face) =>
        new(new ModelView(Figure(face, default), 320, 320) { Angles = new(8, 0, 0) });

    /// <summary>The boss without its rules or shields, grinning by so much of its grin.</summary>
    public static SceneObject Figure(Texture face, Vector2 grin)
    {
        var stand = new SceneObject("BossFigure");
        stand.AddChild(Body.NewObject("Body"));
        // A new material for each figure, so that its grin offset moves no other figure's face. An
        // offset of zero shows the upper square.
        var look = new Material { Texture = face, TextureOffset = grin };
        stand.AddChild("Face").Add(new MeshRenderer(FaceMesh, look));
        AddWings(stand);
        return stand;
    }

    /// <summary>
    /// Hangs the face under the body, with a material of its own for the reaction animator to work
    /// on, starting with the happy face.
    /// </summary>
    private static SceneObject AddBody(SceneObject parent)
    {
        var body = parent.AddChild(Body.NewObject("Body"));
        var face = body.AddChild("Face").Add(new MeshRenderer(FaceMesh, new Material { Texture = BossFaces.Happy }));
        body.Add(new BossReactionAnimator
        {
            Mesh = face,
            InvincibleColor = Flash,
            SmileOffset = BossFaces.GrinOffset,
            HappyFaceTexture = BossFaces.Happy,
            NeutralFaceTexture = BossFaces.Neutral,
            SadFaceTexture = BossFaces.Sad,
            DeadFaceTexture = BossFaces.Dead,
        });
        return body;
    }

    private static (SceneObject Left, SceneObject Right) AddWings(SceneObject parent) =>
        (parent.AddChild(OtherWing.NewObject("WingLeft", WingRoot with { X = -WingRoot.X })),
            parent.AddChild(Wing.NewObject("WingRight", WingRoot)));

    private static SceneObject AddLids(SceneObject body)
    {
        var lids = body.AddChild("Lids");
        // Each lid is aimed at a point twice as far out, so its thin Z axis points straight away
        // from the body. EyeAt gives a local offset that is added to a world position, which
        // agrees only while the body is unturned, as it is during Build.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            lids.AddChild(Lid.NewObject("Lid", EyeAt(side))).LookAt(body.Position + EyeAt(side) * 2);

        // No height means open eyes. BossMotion sets this Y scale from then on, with 1 for fully
        // shut.
        lids.LocalScale = new(1, 0, 1);
        return lids;
    }

    private static SceneObject AddPlates(SceneObject plates)
    {
        for (var i = 0; i < PlateCount; i++)
        {
            // Seven plates, about 51.4 degrees apart. The same turn both places a plate and
            // rotates it, so they all show the same side outwards.
            var turn = Quaternion.Around(Vector3.Up, 360f / PlateCount * i);
            var place = (Vector3.Back * PlateRing).TurnedBy(turn) + Vector3.Up * PlateHeight;
            var plate = plates.AddChild(Plate.NewObject("Plate", place));
            plate.LocalRotation = turn;
        }

        return plates;
    }

    /// <summary>
    /// The trigger sits on a new object of the given name. A look without a parent, such as the
    /// bubble's glass, moves in under it, while one that has a parent, such as the plates, stays
    /// where it is.
    /// </summary>
    private static BossShield AddShield(SceneObject model, string name, float reach, SceneObject look, Color color)
    {
        var shield = model.AddChild(name);
        if (look.Parent is null)
            shield.AddChild(look);

        return shield.Add(new BossShield
        {
            Collider = Trigger(shield, reach),
            Body = look,
            DestroyEffect = shield.AddChild("Shards").Add(Burst(ParticleLook.Chip, 36, color, 7)),
        });
    }

    /// <summary>
    /// Also tags the object it is given and sets its layer, so that the core and both shields are
    /// all marked as the boss.
    /// </summary>
    private static SphereCollider Trigger(SceneObject part, float radius)
    {
        (part.Tag, part.Layer) = (Tags.FlyingBoss, Layers.Pickup);
        return part.Add(new SphereCollider { Radius = radius, IsTrigger = true });
    }

    private static ParticleEmitter Burst(ParticleLook look, int count, Color color, float speed) => Bursts.OnCue(
        look, count, [color, color.Lighter(0.5f), Color.White], speed, 0.3f, gravity: 6, drag: 1.5f, radius: 0.4f);

    /// <summary>Three fingers of skin between bones, along +X.</summary>
    private static Shape WingShape() => Shape.Many(3, i =>
            Shape.Ellipsoid(0.34f - 0.05f * i, 0.13f, 0.04f).At(0.3f, 0, 0).Turned(0, 0, 38 - 30 * i)
                .Painted(i % 2 == 0 ? BossFaces.Skin.Darker(0.2f) : BossFaces.Skin.Lighter(0.15f)))
        .Turned(0, -20, 0);

    /// <summary>The front of a sphere, facing −Z, that looks into the upper half of a face texture.</summary>
    private static Mesh FaceCap(float radius, float degrees)
    {
        const int Rings = 10, Sides = 28;
        List<Vector3> positions = [];
        List<Vector2> uvs = [];
        for (var ring = 0; ring <= Rings; ring++)
        {
            // Rings run from the pole at −Z out to the given angle. The points of ring 0 all
            // coincide there, which keeps the indexing the same for every ring.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees * ring / Rings));
            for (var side = 0; side < Sides; side++)
            {
                var (across, up) = MathF.SinCos(MathF.Tau * side / Sides);
                var point = new Vector3(sin * across, sin * up, -cos);
                positions.Add(point * radius);
                // A flat projection from the front, so the drawing is undistorted when seen head
                // on. Halving V keeps it in the upper square: at 74 degrees, Y reaches 0.96 and V
                // runs from about 0.01 to 0.49. Adding GrinOffset then lands wholly in the lower
                // square.
                uvs.Add(new(0.5f + point.X / 2, (0.5f - point.Y / 2) / 2));
            }
        }

        List<int> triangles = [];
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var side = 0; side < Sides; side++)
            {
                // The remainder joins the last side to the first and closes the ring without
                // doubled points.
                var (a, b) = (ring * Sides + side, ring * Sides + (side + 1) % Sides);
                triangles.AddRange(a, a + Sides, b, b, a + Sides, b + Sides);
            }
        }

        return new()
        {
            Positions = [.. positions],
            Normals = [.. positions.Select(Vector3.Normalize)],
            Uvs = [.. uvs],
            Submeshes = [[.. triangles]],
        };
    }
}
