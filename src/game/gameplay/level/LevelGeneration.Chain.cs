namespace Kerf.Game;

// Lays the pieces end to end, one chunk a frame, so that no frame of a level change is long.
internal sealed partial class LevelGeneration
{
    private const int LongestWithoutCheckpoint = 5;

    /// <summary>The parent of all pieces; the chain begins where it stands.</summary>
    internal required SceneObject targetsHolder;

    internal required Template finish;

    private int[] indexes = [];

    /// <summary>Where the level begins, and where each of its chunks and its checkpoint ends.</summary>
    public List<Vector3> ChunkPoints { get; private set; } = [];

    /// <summary>How many targets of each kind the level has, in the order they first appear.</summary>
    public OrderedDictionary<MissionSliceTargetType, int> SliceTargetData { get; } = [];

    private int checkPointIndex => numberOfTargets / 2;

    private static bool CountsTargets => FeatureManager.Config is var switches
        && (switches.SingularMission || switches.AvatarV1 || switches.AvatarV1_1 || switches.FollowerSystem);

    private static Vector3 EndOf(SceneObject piece) =>
        piece.Require<TransformConnectionsHandler>().GetMyTransformConnection();

    /// <summary>Lays the level's chunks in the order <paramref name="drawn"/> gives.</summary>
    private IEnumerator<Wait> InstantiateTargets(int[] drawn)
    {
        var point = targetsHolder.Position;
        ChunkPoints = [point];
        for (var position = 0; position < numberOfTargets; position++)
        {
            if (IsPortalDue(position))
                point = PlacePortal(PortalElement!, point);

            if (!IsCheckpointAt(position) && IsAppleChunkAt(position))
            {
                point = EndOf(PlaceAppleChunk(position, point));
                yield return Wait.Frame;
                continue;
            }

            var piece = Place(PieceAt(position, targetElements, drawn), point);
            AddKnifeTargets(piece);
            ChunkPoints.Add(point = EndOf(piece));
            yield return Wait.Frame;
        }

        PlaceFinish(point, currentWorldHolder);
        initializedDOne?.Invoke();
    }

    /// <summary>The checkpoint takes the place of the chunk that was drawn for the middle.</summary>
    private Template PieceAt(int position, IReadOnlyList<Template> chunks, int[] drawn) =>
        IsCheckpointAt(position)
            ? currentWorldHolder.checkPoint
            : chunks.GetLooped(drawn[position]);

    private bool IsCheckpointAt(int position) =>
        position == checkPointIndex && numberOfTargets > LongestWithoutCheckpoint;

    private SceneObject Place(Template piece, Vector3 point) =>
        piece.Instantiate(point, Quaternion.Identity, targetsHolder);

    private void PlaceFinish(Vector3 point, WorldHolder world) =>
        world.finishCheckPointRef.Instantiate(Place(finish, point).Position);

    private void AddKnifeTargets(SceneObject piece)
    {
        if (!CountsTargets)
            return;

        foreach (var kind in piece.GetAllInChildren<KnifeTarget>(includeInactive: true)
            .Select(each => each.SliceTargetType))
        {
            if (kind != MissionSliceTargetType.None)
                SliceTargetData[kind] = SliceTargetData.GetValueOrDefault(kind) + 1;
        }
    }
}
