namespace Kerf.Piloting;

internal enum Stuff
{
    Wall,
    Platform,
    Target,
    Deadly,
    Finish,
}

/// <summary>A collider seen from the side: X runs along the level and Y up.</summary>
internal readonly record struct Block(
    Rect Box, Stuff Stuff, bool IsSolid, bool IsStacked, float Worth, Vector2 Velocity)
{
    /// <summary>Nobody can tell for longer than this where a moving thing is going.</summary>
    private const float Foresight = 0.6f;

    /// <summary>Where it may be by then: a moving hazard may also have turned back.</summary>
    public Rect At(float seconds)
    {
        // What the handle passes through rides a belt or flies, and will go on along the level as it does.
        if (Stuff == Stuff.Target && !IsSolid && new Vector2(Velocity.X * seconds, 0) is var drift)
            return new(Box.Min + drift, Box.Max + drift);

        if (Stuff != Stuff.Deadly)
            return Box;

        var shift = Velocity * MathF.Min(seconds, Foresight);
        return new(Box.Min + Vector2.Min(shift, -shift / 2), Box.Max + Vector2.Max(shift, -shift / 2));
    }
}

/// <summary>
/// What lies in the knife's way for the next few seconds. A portal is kept away from as a hazard would be: the
/// level's pickups lie beyond it, and the coin level can still be had from the offer at the finish.
/// </summary>
internal sealed class Course
{
    /// <summary>As many as one bit each can be kept for.</summary>
    private const int MostTargets = 128;

    private const float Behind = 3, Ahead = 12;
    private const float ChestWorth = 20, BossWorth = 25;

    private static readonly LayerMask Felt =
        LayerMask.Of(Layers.Default, Layers.SafeSpot, Layers.Target, Layers.LooseTarget, Layers.Pickup);

    private readonly List<Collider> found = [];
    private Dictionary<Collider, Vector2> lastSeen = [];
    private float lastLook;

    /// <summary>The targets come first, nearest first.</summary>
    public Block[] Blocks { get; private set; } = [];

    /// <summary>The finish that pays most; worth nothing while none is in view.</summary>
    public Block Prize { get; private set; }

    public void Look(Vector3 knife)
    {
        var middle = knife + Vector3.Forward * (Ahead - Behind) / 2;
        Physics.OverlapBox(middle, new(0.05f, 20, (Ahead + Behind) / 2), Quaternion.Identity, Felt, found);

        var blocks = found.Select(Describe).OfType<Block>().OrderBy(block => block.Box.Min.X).ToList();
        Blocks =
        [
            .. blocks.Where(block => block.Stuff == Stuff.Target).Take(MostTargets),
            .. blocks.Where(block => block.Stuff != Stuff.Target),
        ];
        Prize = blocks.Where(block => block.Stuff == Stuff.Finish).DefaultIfEmpty().MaxBy(block => block.Worth);
        (lastSeen, lastLook) = (found.ToDictionary(each => each, each => Side(each.Bounds.Center)), Time.Now);
    }

    public static Vector2 Side(Vector3 point) => new(point.Z, point.Y);

    private Block? Describe(Collider collider)
    {
        var owner = collider.Owner;
        Stuff? stuff = owner.Tag switch
        {
            Tags.SafeSpot => Stuff.Platform,
            Tags.KnifeTarget or Tags.FlyingChest or Tags.FlyingBoss => Stuff.Target,
            Tags.Ground or Tags.Obstacle or Tags.AlternativeTp => Stuff.Deadly,
            Tags.Finish or Tags.InvisibleFinish => Wins(owner) ? Stuff.Finish : Stuff.Platform,
            _ => collider.IsTrigger ? null : Stuff.Wall,
        };
        if (stuff is null)
            return null;

        var box = new Rect(Side(collider.Bounds.Min), Side(collider.Bounds.Max));
        var velocity = lastSeen.TryGetValue(collider, out var before) && Time.Now > lastLook
            ? (box.Center - before) / (Time.Now - lastLook)
            : default;
        var isStacked = owner.GetInParents<Taggable>() is { } marks && marks.ContainTag(TagsHolder.Stack);
        return new(box, stuff.Value, !collider.IsTrigger && owner.Layer != Layers.LooseTarget, isStacked,
            WorthOf(owner), velocity);
    }

    /// <summary>A finish floor that has given way to another ending only holds the knife.</summary>
    private static bool Wins(SceneObject finish) =>
        finish.GetInParents<SafePointReached>() is not { OnSafePointReachedEvent: null, OnSafePointReached: null };

    private static float WorthOf(SceneObject thing) => thing.Tag switch
    {
        Tags.FlyingChest => ChestWorth,
        Tags.FlyingBoss => BossWorth,
        _ => thing.Get<SlabHandler>()?.myScore ?? (thing.Get<KnifeTarget>() is { diamond: true } ? 3 : 1),
    };
}
