namespace Kerf.Content;

/// <summary>
/// A ceiling that follows what the track holds, so that tapping fast keeps the knife among the targets rather than
/// in the empty sky above them. While taps come faster than any climb needs, the knife rises no higher than a little
/// over the tops of the targets near it, a hop over the floors, or well over the walls and dangers, and is eased down
/// to that height. At the finish it is left alone.
/// </summary>
internal sealed class TrackCeiling(KnifeMover mover) : Component
{
    /// <summary>So many taps in the air within so many seconds are tapping fast.</summary>
    private const int FastTaps = 4;

    private const float FastSeconds = 0.7f;

    /// <summary>The blade, spinning, reaches a little below the top of what the knife rides over, target or pickup.</summary>
    private const float OverTargets = 0.5f;

    /// <summary>Room for a hop, and a little more: what needs a tap in the air makes its own room.</summary>
    private const float OverFloors = 2.4f;

    /// <summary>Room to clear a wall, a roof or spikes with all of the knife.</summary>
    private const float OverSolids = 1.8f;

    /// <summary>How far ahead and behind the knife what stands there counts, and how its reach falls off.</summary>
    private const float Reach = 6, Slope = 0.5f;

    /// <summary>How fast a knife above the ceiling is eased down to it.</summary>
    private const float EaseDown = 5;

    private static readonly LayerMask Seen = LayerMask.All.Without(
        Layers.Knife, Layers.KnifeHandle, Layers.Debris, Layers.DebrisFloor, Layers.Activator, Layers.LooseTarget,
        Layers.Showcase);

    /// <summary>What has its own way with the knife: the endings.</summary>
    private static readonly HashSet<string> Unbounded =
        [Tags.Finish, Tags.InvisibleFinish, Tags.KnivesThrowTarget, Tags.Rope, Tags.WheelPart];

    /// <summary>Met in the air, as targets are.</summary>
    private static readonly HashSet<string> Flying = [Tags.FlyingChest, Tags.FlyingBoss, Tags.AlternativeTp];

    private readonly List<Collider> near = [];
    private readonly Queue<float> taps = new();

    private Body Knife => mover.myRigid;

    private bool IsTappedFast => taps.Count == FastTaps && Time.Now - taps.Peek() < FastSeconds;

    protected override void OnCreate() => mover.OnKnifeJump += () =>
    {
        taps.Enqueue(Time.Now);
        if (taps.Count > FastTaps)
            taps.Dequeue();
    };

    protected override void OnFixedUpdate()
    {
        if (Knife.IsKinematic)
            taps.Clear();

        var position = Owner.Position;
        if (!IsTappedFast || Values.GameOver.Value || HeightAt(position.Z) is not { } ceiling || position.Y <= ceiling)
            return;

        Owner.Position = position with { Y = MathF.Max(ceiling, position.Y - EaseDown * Time.Delta) };
        if (Knife.Velocity.Y > 0)
            Knife.Velocity = Knife.Velocity with { Y = 0 };
    }

    /// <summary>None where nothing holds the knife down.</summary>
    private float? HeightAt(float z)
    {
        Physics.OverlapBox(new(0, 0, z), new(Track.Width, 2 * Track.Ceiling, Reach), Quaternion.Identity, Seen, near);
        var height = float.NegativeInfinity;
        foreach (var collider in near)
        {
            if (Above(collider) is not { } over)
                return null;

            var bounds = collider.Bounds;
            var away = MathF.Max(0, MathF.Max(bounds.Min.Z - z, z - bounds.Max.Z));
            height = MathF.Max(height, bounds.Max.Y + over - Slope * away);
        }

        return float.IsFinite(height) && height < Track.Ceiling ? height : null;
    }

    /// <summary>How much room the knife has over a thing; none for a thing that does not hold it down.</summary>
    private static float? Above(Collider collider) => collider.Owner switch
    {
        { Tag: var tag } when Unbounded.Contains(tag) => null,
        { Tag: var tag } when Flying.Contains(tag) => OverTargets,
        { Tag: Tags.KnifeTarget } or { Layer: Layers.Target or Layers.Pickup } => OverTargets,
        { Layer: Layers.SafeSpot } => OverFloors,
        _ when collider.IsTrigger && collider.Owner.Tag != Tags.Obstacle => float.NegativeInfinity,
        _ when collider.Bounds.Min.Y >= Track.Ceiling => float.NegativeInfinity,
        _ => OverSolids,
    };
}
