namespace Kerf.Content;

/// <summary>
/// What the knife comes to at the end of its level, whichever end the level has, for the camera to keep in the picture
/// from four hops before it: what stands there, not the floor or mat it stands on, which runs on out of the picture.
/// </summary>
internal static class EndInView
{
    /// <summary>Four hops and a little: in the picture before the knife sets off on the last three.</summary>
    private const float Reach = 15;

    /// <summary>No end stands farther into itself than this from where it starts.</summary>
    private const float Depth = 8;

    /// <summary>Lower than this, a part is a floor to land on.</summary>
    private const float Flat = 0.3f;

    public static Func<Bounds?> Of(SceneObject knife) => () =>
        EndOf(LevelGeneration.Instance) is { } end && end.Position.Z - knife.Position.Z < Reach + Depth
            && StandingIn(end) is { } standing && standing.Min.Z - knife.Position.Z < Reach
                ? standing
                : null;

    private static SceneObject? EndOf(LevelGeneration? level)
    {
        foreach (var piece in level?.targetsHolder.Children ?? [])
        {
            if (piece.Tag == Tags.Finish && piece.ActiveInScene)
                return piece;
        }

        return null;
    }

    private static Bounds? StandingIn(SceneObject end)
    {
        Bounds? all = null;
        foreach (var part in end.GetAllInChildren<MeshRenderer>())
        {
            if (part.Bounds is { Size.Y: >= Flat } bounds)
                all = all is { } some ? some.Including(bounds) : bounds;
        }

        return all;
    }
}
