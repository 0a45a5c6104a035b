/*
 * SetupRope passes its list to LineRope once, on start, and LineRope then rebuilds the line from
 * those objects' draw positions on every late update, so the rope follows them.
 */
namespace Kerf.Game;

/// <summary>Draws a rope through moving points.</summary>
internal sealed class LineRope : Component
{
    private LineRenderer lr = null!;
    private IReadOnlyList<SceneObject> points = [];

    public void SetupLine(IReadOnlyList<SceneObject> through) => points = through;

    protected override void OnCreate() => lr = Owner.Require<LineRenderer>();

    protected override void OnLateUpdate()
    {
        // Emptied first, or each frame's points would pile up on the last.
        lr.Points.Clear();
        for (var i = 0; i < points.Count; i++)
            lr.Points.Add(points[i].DrawPosition);
    }
}

/// <summary>Hands a rope its points.</summary>
internal sealed class SetupRope : Component
{
    internal required IReadOnlyList<SceneObject> points;
    internal required LineRope line;

    protected override void OnStart() => line.SetupLine(points);
}
