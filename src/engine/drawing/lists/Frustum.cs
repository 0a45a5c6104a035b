namespace Kerf.Engine;

/// <summary>The space that a viewpoint sees, measured from its eye.</summary>
internal readonly struct Frustum(Viewpoint view)
{
    // Each side's normal points inwards.
    private readonly Vector3 left = view.Forward * view.Spread.X + view.Right;
    private readonly Vector3 right = view.Forward * view.Spread.X - view.Right;
    private readonly Vector3 bottom = view.Forward * view.Spread.Y + view.Up;
    private readonly Vector3 top = view.Forward * view.Spread.Y - view.Up;
    private readonly Vector3 back = -view.Forward;
    private readonly float far = view.Far;

    /// <summary>Whether any of a box may be seen, anywhere on its way along <paramref name="sweep"/>.</summary>
    public bool Touches(Bounds box, Vector3 sweep = default)
    {
        var (center, extents) = (box.Center, box.Extents);
        return Reach(left) > 0 && Reach(right) > 0 && Reach(bottom) > 0 && Reach(top) > 0 && Reach(back) > -far;

        float Reach(Vector3 inwards) => Vector3.Dot(center, inwards)
            + Vector3.Dot(extents, Vector3.Abs(inwards))
            + MathF.Max(0, Vector3.Dot(sweep, inwards));
    }
}
