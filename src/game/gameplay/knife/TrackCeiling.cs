namespace Kerf.Game;

/// <summary>
/// A ceiling that follows what the track holds, so that tapping fast keeps the knife among the targets rather than
/// in the empty sky above them. While taps come faster than any climb needs, the knife rises no higher than a little
/// over the tops of the targets near it, a hop over the floors, or well over the walls and dangers, and is eased down
/// to that height. At the finish it is left alone.
/// </summary>
internal sealed class TrackCeiling : Component
{
    private static readonly LayerMask Seen = LayerMask.All.Without(
        Layers.Knife, Layers.KnifeHandle, Layers.Debris, Layers.DebrisFloor, Layers.Activator, Layers.LooseTarget,
        Layers.Showcase);

    /// <summary>What has its own way with the knife: the endings.</summary>
    private static readonly HashSet<string> Unbounded =
        [Tags.Finish, Tags.InvisibleFinish, Tags.KnivesThrowTarget, Tags.Rope, Tags.WheelPart];

    /// <summary>Met in the air, as targets are.</summary>
    private static readonly HashSet<string> Flying = [Tags.FlyingChest, Tags.FlyingBoss, Tags.AlternativeTp];

    internal required KnifeMover mover;
    internal required BoolValue gameOver;

    /// <summary>So many taps in the air within so many seconds are tapping fast.</summary>
    internal required int fastTaps;

    internal required float fastSeconds;

    /// <summary>Room over the top of a target or a pickup, over a floor, and over a wall, a roof or a danger.</summary>
    internal required float overTargets, overFloors, overSolids;

    /// <summary>How far ahead and behind the knife what stands there counts, and how its reach falls off.</summary>
    internal required float reach, slope;

    /// <summary>How fast a knife above the ceiling is eased down to it.</summary>
    internal required float easeDown;

    /// <summary>The track's width, and the height over it that nothing holds the knife below.</summary>
    internal required float trackWidth, sky;

    private readonly List<Collider> near = [];
    private readonly Queue<float> taps = new();

    private Body Knife => mover.myRigid;

    private bool IsTappedFast => taps.Count == fastTaps && Time.Now - taps.Peek() < fastSeconds;

    protected override void OnCreate() => mover.OnKnifeJump += () =>
    {
        taps.Enqueue(Time.Now);
        if (taps.Count > fastTaps)
            taps.Dequeue();
    };

    protected override void OnFixedUpdate()
    {
        if (Knife.IsKinematic)
            taps.Clear();

        var position = Owner.Position;
        if (!IsTappedFast || gameOver.Value || HeightAt(position.Z) is not { } ceiling || position.Y <= ceiling)
            return;

        Owner.Position = position with { Y = MathF.Max(ceiling, position.Y - easeDown * Time.Delta) };
        if (Knife.Velocity.Y > 0)
            Knife.Velocity = Knife.Velocity with { Y = 0 };
    }

    /// <summary>None where nothing holds the knife down.</summary>
    private float? HeightAt(float z)
    {
        Physics.OverlapBox(new(0, 0, z), new(trackWidth, 2 * sky, reach), Quaternion.Identity, Seen, near);
        var height = float.NegativeInfinity;
        foreach (var collider in near)
        {
            if (Above(collider) is not { } over)
                return null;

            var bounds = collider.Bounds;
            var away = MathF.Max(0, MathF.Max(bounds.Min.Z - z, z - bounds.Max.Z));
            height = MathF.Max(height, bounds.Max.Y + over - slope * away);
        }

        return float.IsFinite(height) && height < sky ? height : null;
    }

    /// <summary>How much room the knife has over a thing; none for a thing that does not hold it down.</summary>
    private float? Above(Collider collider) => collider.Owner switch
    {
        { Tag: var tag } when Unbounded.Contains(tag) => null,
        { Tag: var tag } when Flying.Contains(tag) => overTargets,
        { Tag: Tags.KnifeTarget } or { Layer: Layers.Target or Layers.Pickup } => overTargets,
        { Layer: Layers.SafeSpot } => overFloors,
        _ when collider.IsTrigger && collider.Owner.Tag != Tags.Obstacle => float.NegativeInfinity,
        _ when collider.Bounds.Min.Y >= sky => float.NegativeInfinity,
        _ => overSolids,
    };
}
