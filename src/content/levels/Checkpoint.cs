/*
 * Builds the checkpoint piece with ChunkBuilder: a floor, a pad to stick in, and a pole carrying a
 * flag, words and confetti. Those three start hidden and are handed to SafePointReached along with
 * the restart position; each has a motion or burst of its own for when it is shown. Emblem also
 * serves the finish line.
 */
namespace Kerf.Content;

/// <summary>The middle of a level: a pad whose flag goes up when the knife sticks in it.</summary>
internal static class Checkpoint
{
    private const float Length = 9;
    /// <summary>
    /// The pad is 6 long and gets placed at Length / 2, which is 4.5, the middle of these two. Move
    /// one alone and the pad no longer covers this stretch.
    /// </summary>
    private const float PadFrom = 1.5f, PadTo = 7.5f;

    private static readonly Model Pad = new(() =>
        Shape.RoundedBox(Track.Width + 0.3f, 0.5f, PadTo - PadFrom, 0.16f, 2).Standing(-0.38f).Painted(0x5FD8F0));

    private static readonly Model Pole = new(() =>
        Shape.Cylinder(0.07f, 2.8f).Standing() + Shape.Sphere(0.16f).At(0, 2.85f, 0).Painted(Theme.Gold).Metallic());

    /// <summary>
    /// A pennant drawn along X, then turned to point along the track.
    /// </summary>
    private static readonly Model Flag = new(() =>
        Shape.Extrude(Outline.Of((0, -0.45f), (1.4f, 0), (0, 0.45f)).Rounded(0.08f), 0.08f).Turned(0, -90, 0)
            .Painted(Theme.Green));

    private static readonly Model Stand =
        new(() => Shape.Cylinder(1.1f, 0.5f, 0.14f).Standing(-0.5f).Painted(Theme.Cream));

    public static Template Template { get; } = ChunkBuilder.Piece("Checkpoint", Length, chunk =>
    {
        // A child of Root and not of Nearby, so the pad is not switched off when the knife is far
        // away.
        var pad = chunk.Floor(0, Length).Root.AddChild(Pad.NewObject("Pad"));
        (pad.Tag, pad.Layer, pad.LocalPosition) = (Tags.SafeSpot, Layers.SafeSpot, Vector3.Forward * Length / 2);
        pad.Add(new BoxCollider());

        // Measured from the pad's middle, so 2 here is 6.5 along the chunk.
        pad.AddChild(Emblem(chunk.Look, 2));

        var pole = pad.AddChild(Pole.NewObject("Pole", new(-Track.Width / 2 + 0.2f, 0, 0)));
        var flag = pole.AddChild(Flag.NewObject("Flag").Hidden());
        // Climbs from 0.5 to 2.25 on a pole 2.8 high, overshooting a little before it settles.
        flag.Add(Motion.Once(0.5f, t => flag.LocalPosition = Vector3.Up * (0.5f + 1.75f * Ease.OutBack.Evaluate(t))));

        // This offset holds only if no knife is found; otherwise ArrivalWords moves the words
        // below the knife each time they are enabled.
        var words = pole.AddChild("Words", new(0.6f, 3.6f, 0.6f)).Hidden();
        words.Add(new WorldText(Ui.Translated("Checkpoint!"), Lettering.Large) { FacesCamera = true, OnTop = true, Size = 0.62f });
        words.Add(Motion.PopIn(words));
        words.Add(new ArrivalWords());

        pad.Add(new SafePointReached
        {
            OnCheckPointReachedEvent = Events.CheckpointReached,
            OnSafePointReachedEvent = Events.MidLevelReached,
            restartPosition = pad.AddChild("Restart", new(0, 1.6f, -1)),
            arrivalFlag = flag,
            conffeti = pole.AddChild(Bursts.Confetti()),
            text = words,
        });
    });

    /// <summary>The world's emblem on a stand beside the track.</summary>
    public static SceneObject Emblem(WorldLook look, float z)
    {
        var stand = Stand.NewObject("Stand", new(-Track.Width / 2 - 0.9f, 0, z));
        var emblem = stand.AddChild(look.Emblem.NewObject("Emblem"));
        (emblem.LocalScale, emblem.LocalAngles) = (new(0.55f), new(0, -40, 0));
        return stand;
    }
}
