/*
 * Measures objects, drops points onto the ground and turns objects by means of cross products, so
 * the argument order in those products decides which way a rotation goes.
 */
namespace Kerf.Game;

// Boxes, the ground and axes.
internal static partial class Utility
{
    /// <summary>
    /// The ray starts at height 50 and runs 2000 down, so ground above 50 or below -1950 is not
    /// found.
    /// </summary>
    private const float AboveAllTerrain = 50, TerrainReach = 2000;

    /// <summary>The box around all that the object shows; without meshes, a point at its position.</summary>
    public static Bounds GetMaxBoundsOmniKnowing(SceneObject subject) =>
        subject.CalculateBounds() ?? Bounds.Around(subject.Position, Vector3.Zero);

    /// <summary>No level has a navigation mesh, so nothing is ever found.</summary>
    public static bool RandomPositionOnNavmesh(Vector3 sourcePosition, out Vector3 hitPos)
    {
        // Callers must go by the returned false, as hitPos is merely the source position.
        hitPos = sourcePosition;
        return false;
    }

    /// <summary>
    /// The height of pos does not affect the search, but without a hit pos comes back with its own
    /// height.
    /// </summary>
    public static Vector3 GetTerrainPosition(LayerMask layer, Vector3 pos) =>
        Physics.Raycast(new(pos.WithY(AboveAllTerrain), Vector3.Down), TerrainReach, layer, out var hit)
            ? hit.Point
            : pos;

    public static Quaternion RotateMyAxisWithThisDirection(
        SceneObject transform, Vector3 directionTOMatch, Vector3 axisToMatchWithDirection) =>
        Quaternion.FromTo(axisToMatchWithDirection, Vector3.Cross(directionTOMatch, axisToMatchWithDirection));

    public static void MatchAxisTODirection(SceneObject rotor, Vector3 myAxis, Vector3 toThisdirection)
    {
        // The patterns match exactly 1 or -1, so a slanted axis such as (0.7, 0.7, 0) falls
        // through to a zero hinge.
        var hinge = myAxis switch
        {
            { Z: -1 } => -rotor.Up,
            { Y: -1 } => -rotor.Right,
            { X: -1 } => -rotor.Up,
            { Z: 1 } => rotor.Up,
            { Y: 1 } => rotor.Right,
            { X: 1 } => rotor.Up,
            _ => Vector3.Zero,
        };
        // For a unit hinge, the negated double cross product is toThisdirection without its part
        // along the hinge; up is turned to that.
        rotor.Rotation = Quaternion.FromTo(Vector3.Up, -Vector3.Cross(Vector3.Cross(toThisdirection, hinge), hinge));
    }

    public static void DirectROtation(
        SceneObject rotatedObject, Vector3 rotateTowardsMe, Vector3 crossDirectionWithme, Vector3 axisToMatchTheCross)
    {
        // This is zero when the target lies straight along Forward, which leaves no direction to
        // match.
        var across = Vector3.Cross(rotateTowardsMe - rotatedObject.Position, rotatedObject.Forward);
        rotatedObject.Rotation = Quaternion.FromTo(axisToMatchTheCross, -Vector3.Cross(across, crossDirectionWithme));
    }
}
