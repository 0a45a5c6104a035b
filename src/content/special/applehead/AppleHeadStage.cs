using static Kerf.Content.Shape;

namespace Kerf.Content;

/// <summary>
/// Where the apple head stands: at the end of a level, on the finish floor with a mat behind it that wins, or on a
/// stretch of the level. A knife that clears the head comes down on the mat; one that falls short lands in front.
/// </summary>
internal static class AppleHeadStage
{
    public const string Column = "Column", HeadSeat = "HeadSeat";

    private const float HeadZ = 4, MatLength = 11, MatHeight = 0.12f;
    private const float EndingScale = 1.2f, Sunk = 0.24f;
    private const float ChunkLength = 9, ChunkHeadZ = 5.4f;

    private static readonly Model Mat = new(() =>
        RoundedBox(Track.Width - 0.2f, MatHeight, MatLength, 0.05f, 2).Standing(-MatHeight)
            .Painted(Color.Hex(0xFFE9C7))
        + RoundedBox(Track.Width - 0.7f, 0.02f, MatLength - 0.5f, 0.01f).Painted(Color.Hex(0xFFB7C2))
        + Cylinder(0.95f, 0.04f, 0, 28).At(0, 0.01f, -MatLength / 2 + 0.7f).Painted(Color.Hex(0xFF8FA0)));

    /// <summary>The ending. Its child 1 holds the apple column (0) and the head's seat (1).</summary>
    public static SceneObject Ending()
    {
        var ending = new SceneObject("AppleHeadEnding") { Tag = Tags.Finish };
        var floor = FinishLine.FloorHeight + MatHeight;
        var mat = ending.AddChild(Mat.NewObject("Stage", new(0, floor, HeadZ + MatLength / 2)));
        (mat.Tag, mat.Layer) = (Tags.Finish, Layers.SafeSpot);
        mat.Add(new BoxCollider());
        mat.Add(FinishLine.Winning());

        // Larger at the end, and sunk into the stage to the chin, so that its crown stays low.
        var seat = ending.AddChild("Seat", new(0, floor - Sunk, HeadZ));
        seat.LocalScale = new(EndingScale);
        Seat(seat);
        return FinishLine.Celebrating(ending);
    }

    /// <summary>A stretch of floor with the head on it, whose entry banks the apples of the stretches before.</summary>
    public static Template Chunk(Func<SceneObject, AppleHeadChunkHandler> handle) =>
        ChunkBuilder.Piece("AppleHeadChunk", ChunkLength, chunk =>
        {
            chunk.Flat();
            Seat(chunk.Root.AddChild("Seat", Vector3.Forward * ChunkHeadZ));
            var handler = handle(chunk.Root);
            var entry = chunk.Root.AddChild(new SceneObject("Entry") { Layer = Layers.Pickup });
            entry.LocalPosition = new(0, 2, 0.6f);
            entry.Add(new BoxCollider { Size = new(3, 8, 1), IsTrigger = true });
            entry.Add(new AppleHeadResetTrigger { triggerEnterEvent = handler.ResetValues });
        });

    /// <summary>The head faces the knife that comes along +Z, and the apples stand on its crown.</summary>
    private static void Seat(SceneObject seat)
    {
        seat.AddChild(Column, Vector3.Up * (AppleHeadModel.Radius * 1.86f));
        seat.AddChild(HeadSeat).LocalAngles = new(0, 160, 0);
    }
}
