namespace Kerf.Piloting;

/// <summary>
/// How big a thing looks and where. Two looks a moment apart tell whether it still grows or flies in: a button in
/// the middle of its entrance does not look live yet. A button that wiggles in its place asks for a tap.
/// </summary>
internal readonly record struct Pose(Vector2 Center, Vector2 Size)
{
    /// <summary>What a glance does not notice: a slight pulse, a pixel or two.</summary>
    private const float Growth = 0.1f, Drift = 0.01f;

    public static Pose Of(UiObject shown)
    {
        ref readonly var world = ref shown.WorldMatrix;
        var (across, up) = (new Vector2(world.M11, world.M12), new Vector2(world.M21, world.M22));
        var center = shown.ToWorld(new(shown.LocalRect.Center, 0));
        var size = shown.LocalRect.Size * new Vector2(across.Length(), up.Length());
        return new(new(center.X, center.Y), size);
    }

    public bool IsLike(Pose other)
    {
        if (Size.X <= 0 || Size.Y <= 0)
            return false;

        var grown = other.Size / Size;
        return grown.X is > 1 - Growth and < 1 + Growth && grown.Y is > 1 - Growth and < 1 + Growth
            && Vector2.Distance(Center, other.Center) <= Drift * Screen.Size.Y;
    }
}
