namespace Kerf.Game;

/// <summary>Marks where the next piece of the level begins.</summary>
internal sealed class TransformConnectionsHandler : Component
{
    internal required SceneObject connetion;

    public static Bounds GetMaxBounds(SceneObject piece) => piece.GetAllInChildren<MeshRenderer>()
        .Aggregate(Bounds.Around(piece.Position, Vector3.Zero), (bounds, each) => bounds.Including(each.Bounds));

    public Vector3 GetMyTransformConnection() => connetion.Position;
}
