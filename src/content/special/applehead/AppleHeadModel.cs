/*
 * Models the apple head from simple shapes and gives it its moods. Build puts the skull and Face
 * under a Lean object inside Body, then adds the shock zone, collar, hit effects and top mark to
 * the root. Animator states reshape Body and choose a mouth, while the expression component drives
 * blinking, leaning and brows through Face. The shock zone's trigger starts the tracking. The
 * order in which Build adds children to the root matters, as the hit pairs are known by their
 * index.
 */
using static Kerf.Content.Shape;

namespace Kerf.Content;

/// <summary>
/// The apple head: a round, rosy face that blinks, follows the knife with its eyes, and bounces, droops or startles.
/// It is built facing +Z and turned to meet the knife. Its children 3 and 4 each hold an apple hit and a head hit.
/// </summary>
internal static class AppleHeadModel
{
    /// <summary>
    /// The body, face, collider and hit effects are placed by this, but the collar and some face
    /// offsets are plain numbers and do not follow a change.
    /// </summary>
    public const float Radius = 0.62f;

    private const float EyeRadius = 0.14f;

    private static readonly Color Skin = Color.Hex(0xFFC89A);
    private static readonly Color Blush = Color.Hex(0xFF8FA0);
    private static readonly Color Hair = Color.Hex(0x7A4A2E);

    private static readonly Model Skull = new(() =>
        Sphere(Radius, 20).Scaled(1, 0.94f, 0.96f).Painted(Skin)
        + Sphere(0.12f, 8).Scaled(1.6f, 0.7f, 0.5f).At(0.34f, -0.14f, 0.5f).Mirrored().Painted(Blush)
        + Sphere(0.1f, 10).At(0, -0.02f, Radius - 0.02f).Painted(Skin.Darker(0.08f))
        + Sphere(0.14f, 8).Scaled(0.6f, 1, 0.8f).At(Radius - 0.02f, -0.05f, 0).Mirrored().Painted(Skin.Darker(0.05f))
        + Dome(Radius * 1.02f, 20).Scaled(1, 0.42f, 1).At(0, 0.22f, -0.04f).Painted(Hair)
        + Sphere(0.2f, 10).Scaled(1.4f, 0.6f, 0.9f).At(0.18f, 0.52f, 0.26f).Painted(Hair));

    /// <summary>
    /// Each layer reaches further forward than the one behind it, or it would be swallowed: the
    /// white ends at 0.14, the pupil at about 0.16 and the glint at about 0.19.
    /// </summary>
    private static readonly Model Eye = new(() =>
        Sphere(EyeRadius, 14).Painted(Color.White)
        + Sphere(0.085f, 12).Scaled(1, 1, 0.5f).At(0, 0, EyeRadius - 0.02f).Painted(Theme.Navy)
        + Sphere(0.028f, 6).At(0.03f, 0.035f, EyeRadius + 0.02f).Painted(Color.White));

    /// <summary>Hangs from the top of the eye; grown to its full height it shuts it.</summary>
    private static readonly Model Lid = new(() =>
        Sphere(EyeRadius * 1.12f, 14).Scaled(1, 1, 0.9f).At(0, -EyeRadius * 1.12f, 0.01f).Painted(Skin.Darker(0.04f)));

    private static readonly Model Brow = new(() => Capsule(0.03f, 0.16f, 6).Turned(0, 0, 90).Painted(Hair));

    /// <summary>
    /// The middle of the sweep lies at -0.1 and the ends at about -0.045, so the corners turn up.
    /// Frown has the cosine's sign reversed.
    /// </summary>
    private static readonly Model Grin = new(() =>
        Sweep(t => new(MathF.Sin((t - 0.5f) * 2.2f) * 0.2f, -MathF.Cos((t - 0.5f) * 2.2f) * 0.1f, 0),
            t => 0.035f, 10, 6).Painted(Color.Hex(0xB23A4E)));

    private static readonly Model Frown = new(() =>
        Sweep(t => new(MathF.Sin((t - 0.5f) * 2) * 0.16f, MathF.Cos((t - 0.5f) * 2) * 0.08f, 0),
            t => 0.032f, 10, 6).Painted(Color.Hex(0xB23A4E)));

    private static readonly Model Gasp = new(() =>
        Sphere(0.1f, 12).Scaled(0.8f, 1, 0.45f).Painted(Color.Hex(0x7A1F35))
        + Torus(0.095f, 0.025f, 12, 6).Turned(90, 0, 0).Scaled(0.8f, 1, 1).Painted(Color.Hex(0xB23A4E)));

    private static readonly Model Collar = new(() =>
        Torus(0.3f, 0.09f, 16, 8).At(0, 0.06f, 0).Painted(Theme.Sky) + Cylinder(0.26f, 0.12f).Painted(Skin.Darker(0.1f)));

    private static readonly Model Spark = new(() => Sphere(0.5f, 6));

    public static Template Template { get; } = new(Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("AppleHead");
        // Raised by the radius, so the root's origin is at the foot of the head.
        var body = root.AddChild("Body", Vector3.Up * Radius);
        // Bracing turns Lean while the moods move and scale Body, so neither overwrites the other.
        var lean = body.AddChild("Lean");
        lean.AddChild(Skull.NewObject("Skull"));

        var face = new Face(lean);
        body.Layer = Layers.Pickup;
        // Three quarters of the radius, about 0.47, so a knife that only grazes the rim does not
        // touch the head.
        body.Add(new SphereCollider { Radius = Radius * 0.75f, IsTrigger = true });
        // Made before the expression, which needs the collider; its trigger is added after, as
        // that needs the expression. This is also the root's child 1, after Body.
        var zone = AddShockZone(root);
        var expression = body.Add(new AppleHeadFacialExpression
        {
            blink = face.Blink,
            animator = body.Add(Moods(body, face)),
            braceLayer = t => (lean.LocalAngles, face.Wide) = (new(-12 * t, 0, 0), t),
            blinkCurve = Curve.Smooth((0, 0), (0.45f, 1), (0.6f, 1), (1, 0)),
            shockCollider = zone,
            lookAtWeight = 1,
        });
        zone.Owner.Add(new AppleHeadShockTrigger { triggerEnterEvent = expression.StartTracking });

        root.AddChild(Collar.NewObject("Collar"));
        // With Body, ShockZone and Collar at 0 to 2, the pairs land at 3 and 4. A child added
        // earlier would shift them.
        root.AddChild(HitPair("ChunkHits"));
        root.AddChild(HitPair("EndingHits"));
        root.AddChild("Top", Vector3.Up * (Radius * 1.92f));
        return root;
    }

    /// <summary>The stretch in front of the face in which it sees the knife coming.</summary>
    private static BoxCollider AddShockZone(SceneObject root)
    {
        // The box reaches from 0.7 to 7.7 along Z, so it begins just beyond the face, and from
        // -1.5 to 5.5 in height.
        var zone = root.AddChild(new SceneObject("ShockZone") { Layer = Layers.Pickup, LocalPosition = new(0, 2, 4.2f) });
        return zone.Add(new BoxCollider { Size = new(3, 7, 7), IsTrigger = true });
    }

    /// <summary>Idle breathing, and a bounce, a droop and a start, each squashing and stretching the whole head.</summary>
    private static Animator Moods(SceneObject body, Face face)
    {
        // Poses are set from this fixed position, so offsets do not pile up from frame to frame.
        // Body must already be in place when Moods is called.
        var rest = body.LocalPosition;
        void Squash(float stretch, float rise, Mouth mouth)
        {
            // Width and depth shrink by the root of the stretch, which keeps the volume the same:
            // at 1.14 both are about 0.94.
            body.LocalScale = new(1 / MathF.Sqrt(stretch), stretch, 1 / MathF.Sqrt(stretch));
            // The last term keeps the foot in place, as scaling works from the centre. At a
            // stretch of 0.91 the centre sinks by about 0.056.
            body.LocalPosition = rest + Vector3.Up * (rise + (stretch - 1) * Radius);
            face.Show(mouth);
        }

        var idle = new AnimatorState("Idle", 2.4f, t => Squash(1 + 0.025f * MathF.Sin(t * MathF.Tau), 0, Mouth.Grin))
        { Loops = true };
        var happy = new AnimatorState("Happy", 0.8f, t =>
        {
            // The hop is over at 0.7 of the state and stays at zero after that.
            var hop = MathF.Sin(MathF.Min(1, t / 0.7f) * MathF.PI);
            // A crouch down to about 0.81, a stretch in the air, and a squash to 0.86 that begins
            // just before landing. From 0.86 on the stretch is 1 again, where Idle starts.
            var stretch = t < 0.12f ? 1 - 1.6f * t : t > 0.62f && t < 0.86f ? 0.86f : 1 + 0.14f * hop;
            Squash(stretch, 0.16f * hop, Mouth.Grin);
        })
        { Next = "Idle" };
        // OutBack overshoots before it settles at a stretch of 0.91. There is no Next, so the
        // droop does not lead back to Idle.
        var sad = new AnimatorState("Sad", 0.6f, t => Squash(1 - 0.09f * Ease.OutBack.Evaluate(t), 0, Mouth.Frown));
        var shocked = new AnimatorState("Shocked", 0.5f, t =>
        {
            var jolt = MathF.Sin(MathF.Min(1, t / 0.6f) * MathF.PI);
            Squash(1 + 0.18f * jolt, 0.2f * jolt, Mouth.Gasp);
        })
        { Next = "Alarmed" };
        // Two whole waves to a loop, so its end meets its start, and it begins at the stretch of 1
        // where Shocked ends.
        var alarmed = new AnimatorState("Alarmed", 0.5f, t => Squash(1 + 0.03f * MathF.Sin(t * MathF.Tau * 2), 0,
            Mouth.Gasp))
        { Loops = true };

        // Alarmed has no transition of its own and is entered through the Next of Shocked.
        return new Animator(idle, happy, sad, shocked, alarmed)
        {
            Transitions =
            [
                new("Happy", "Happy"),
                new("Sad", "Sad"),
                new("Shocked", "Shocked"),
            ],
        };
    }

    private static SceneObject HitPair(string name)
    {
        var pair = new SceneObject(name) { LocalPosition = Vector3.Up * (Radius * 1.7f) };
        pair.AddChild("AppleHit").Add(Bursts.OnCue(new(Spark.Mesh), 40, [Color.Hex(0xFFE36B), Color.White, Theme.Gold], 5, 0.16f));
        pair.AddChild("HeadHit").Add(Bursts.OnCue(new(Spark.Mesh), 30, [Theme.Danger, Color.White], 3.5f, 0.16f));
        return pair;
    }


    /// <summary>
    /// The values are indices into Face.mouths, so both must keep the same order.
    /// </summary>
    private enum Mouth
    {
        Grin,
        Frown,
        Gasp,
    }

    /// <summary>The parts that move: eyes that look, lids that blink, brows that rise, and three mouths.</summary>
    private sealed class Face
    {
        private readonly SceneObject[] lids, brows;
        private readonly SceneObject[] mouths;
        private float blink;

        public Face(SceneObject head)
        {
            var eyes = new[] { -1, 1 }.Select(side => AddEye(head, side)).ToArray();
            // Lids belong to the eyes and turn with them. The pivot is at the eye's top and the
            // shape hangs below it, so scaling the height pulls the lid down.
            lids = [.. eyes.Select(eye => eye.AddChild(Lid.NewObject("Lid", Vector3.Up * EyeRadius)))];
            brows = [.. new[] { -1, 1 }.Select(side =>
                head.AddChild(Brow.NewObject("Brow", new(side * 0.22f, 0.32f, Radius * 0.86f))))];
            var mouth = head.AddChild("Mouth", new(0, -0.24f, Radius * 0.88f));
            mouths = [mouth.AddChild(Grin.NewObject("Grin")), mouth.AddChild(Frown.NewObject("Frown")),
                mouth.AddChild(Gasp.NewObject("Gasp"))];
            // Lids are built at full height, which is shut, so they are opened here.
            Blink(0);
        }

        /// <summary>How startled it looks, from 0 to 1.</summary>
        public float Wide
        {
            set
            {
                for (var i = 0; i < brows.Length; i++)
                {
                    // The 0.32 repeats the height at which the brows were placed; setting it
                    // outright lets 0 bring them back exactly.
                    brows[i].LocalPosition = brows[i].LocalPosition with { Y = 0.32f + 0.06f * value };
                    brows[i].LocalAngles = new(0, 0, (i == 0 ? -1 : 1) * 12 * value);
                }
            }
        }

        public void Blink(float shut)
        {
            blink = shut;
            // An open lid keeps 0.18 of its height as a rim. At 1 it reaches from 0.14 to about
            // -0.17, past the bottom of the eye. Values outside 0 to 1 are clamped.
            foreach (var lid in lids)
                lid.LocalScale = new(1, float.Lerp(0.18f, 1, Maths.Clamp01(blink)), 1);
        }

        public void Show(Mouth shown)
        {
            for (var i = 0; i < mouths.Length; i++)
                mouths[i].Active = i == (int)shown;
        }

        private static SceneObject AddEye(SceneObject head, int side)
        {
            // The side, -1 or 1, sets only the place; both eyes share one model, so their glints
            // fall on the same side.
            var eye = head.AddChild(Eye.NewObject("Eye", new(side * 0.21f, 0.1f, Radius * 0.8f)));
            eye.Add(new EyeLook());
            return eye;
        }
    }
}
