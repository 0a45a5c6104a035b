/*
 * Assembles a pet from the PetLooks models as a root, a body under it, and eyes and mouths under
 * the body, so that they follow its squash. Build serves both uses: Live then attaches the
 * animator, the face and the AvatarModel, while Still leaves them off. The poses write the body's
 * transform and the face's mood values. PetFace multiplies its chomp and pop-up onto that scale,
 * so a pose must set the scale afresh, or the factors would pile up.
 */
namespace Kerf.Content;

/// <summary>The pet's model objects: the live ones that the avatar screen shows, and still ones for icons.</summary>
internal static class Pets
{
    /// <summary>A live model: its moods are animated states, its face is a <see cref="PetFace"/>.</summary>
    public static AvatarModel Live(int line, int stage)
    {
        var (root, face) = Build(line, stage);
        var body = face.Body;
        root.Add(new Animator(
            new AnimatorState("idle", 1.6f, t => Idle(body, face, t)) { Loops = true },
            new AnimatorState("happy", 0.72f, t => Hop(body, face, t)) { Loops = true },
            new AnimatorState("sad", 2.4f, t => Mope(body, face, t)) { Loops = true })
        {
            Transitions = [new("happy", "happy") { When = true }, new("sad", "sad") { When = true }],
        });
        root.Add(face);

        // A little below the drawn mouth, which sits at 0.45 of the height. The crumbs' object
        // hangs from the root, not the body, so hops do not carry it along.
        var mouth = PetLooks.OnFace(stage, 0, 0.42f * Height(stage));
        return root.Add(new AvatarModel
        {
            _sprite = Icon(line, stage),
            _levelToUnlock = PetLooks.UnlockLevels[line][stage],
            _evolveReward = PetLooks.Rewards[line][stage],
            _mouthPos = mouth,
            _avatarColor = PetLooks.ColorOf(line),
            _eatFx = root.AddChild("EatFx", mouth).Add(Bursts.OnCue(new(PetLooks.Crumb.Mesh), 14, [Theme.Gold, Theme.Flame], 2.5f, 0.12f)),
            _spawnFx = root.AddChild("SpawnFx", Vector3.Up * 0.6f)
                .Add(Bursts.OnCue(new(PetLooks.Spark.Mesh), 26, [Color.White, Theme.Gold, PetLooks.ColorOf(line)], 3.5f, 0.12f)),
        });
    }

    /// <summary>A picture of the model, a little turned, happy.</summary>
    public static Sprite Icon(int line, int stage) =>
        new(new ModelView(Still(line, stage), 256, 256) { Angles = new(8, -22, 0), Fill = 0.86f });

    /// <summary>The model as it stands, with nothing to move it.</summary>
    public static SceneObject Still(int line, int stage) => Build(line, stage).Root;

    /// <summary>
    /// Repeats the height factor that PetLooks uses for the body; if only one changed, eyes and
    /// mouth would sit at the wrong share of its height.
    /// </summary>
    private static float Height(int stage) => 1.84f * PetLooks.Radius(stage);

    /// <summary>
    /// The face is returned unattached, so a still pet keeps its starting state: eyes open, smile
    /// shown, frown hidden.
    /// </summary>
    private static (SceneObject Root, PetFace Face) Build(int line, int stage)
    {
        var root = new SceneObject($"Pet {line + 1}.{stage + 1}");
        var body = root.AddChild("Body");
        body.Add(PetLooks.BodyOf(line, stage).NewRenderer());
        var r = PetLooks.Radius(stage);
        var h = Height(stage);
        SceneObject[] eyes =
        [
            body.AddChild(PetLooks.Eye.NewObject("EyeLeft", PetLooks.OnFace(stage, -0.34f * r, 0.62f * h))),
            body.AddChild(PetLooks.Eye.NewObject("EyeRight", PetLooks.OnFace(stage, 0.34f * r, 0.62f * h))),
        ];
        var mouthAt = PetLooks.OnFace(stage, 0, 0.45f * h);
        var smile = body.AddChild(PetLooks.Smile.NewObject("Smile", mouthAt));
        var frown = body.AddChild(PetLooks.Frown.NewObject("Frown", mouthAt)).Hidden();
        return (root, new PetFace { Body = body, Eyes = eyes, Smile = smile, Frown = frown });
    }

    private static void Idle(SceneObject body, PetFace face, float t)
    {
        // One full sine turn per cycle, so the loop joins at s = 0. At t = 0.25 the body is 1.025
        // wide and 0.965 high.
        var s = MathF.Sin(t * MathF.Tau);
        (body.LocalPosition, body.LocalAngles) = (Vector3.Zero, Vector3.Zero);
        body.LocalScale = new(1 + 0.025f * s, 1 - 0.035f * s, 1 + 0.025f * s);
        (face.EyeOpening, face.IsHappy) = (1, true);
    }

    /// <summary>Little hops: stretched in the air, squashed as it lands and pushes off.</summary>
    private static void Hop(SceneObject body, PetFace face, float t)
    {
        var wave = MathF.Sin(t * MathF.Tau);
        // Splits the wave into halves, so that at least one is zero. At t = 0.25 the body is 0.2
        // up and 1.1 high; at t = 0.75 it is grounded and 0.84 high, with the eyes at 0.65.
        var (air, ground) = (MathF.Max(0, wave), MathF.Max(0, -wave));
        body.LocalPosition = new(0, 0.2f * air, 0);
        // Half a sine turn, so it leans to one side only, up to 4 degrees at t = 0.5, and is back
        // at 0 where the loop joins.
        body.LocalAngles = new(0, 0, 4 * MathF.Sin(t * MathF.Tau * 0.5f));
        body.LocalScale = new(1 - 0.06f * air + 0.13f * ground, 1 + 0.1f * air - 0.16f * ground,
            1 - 0.06f * air + 0.13f * ground);
        (face.EyeOpening, face.IsHappy) = (1 - 0.35f * ground, true);
    }

    /// <summary>Slumped and swaying, eyes half shut.</summary>
    private static void Mope(SceneObject body, PetFace face, float t)
    {
        // Sways 7 degrees to either side; the height stays between 0.88 and 0.92.
        var s = MathF.Sin(t * MathF.Tau);
        body.LocalPosition = Vector3.Zero;
        body.LocalAngles = new(6, 0, 7 * s);
        body.LocalScale = new(1.06f + 0.02f * s, 0.9f - 0.02f * s, 1.06f);
        (face.EyeOpening, face.IsHappy) = (0.55f, false);
    }

}
