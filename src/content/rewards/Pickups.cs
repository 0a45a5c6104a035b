/*
 * Makes the objects a player picks up in a level. Spot joins a trigger from Trigger to a view that
 * is given Hanging, to make its look, and Sparkles, for the moment of collecting. Hanging sends
 * letters and follower knives to their own builders and draws the rest as a sprite from IconOf.
 * The chest keys use Trigger and Hanging directly, with a handler of their own.
 */
namespace Kerf.Content;

/// <summary>The spots that pickups hang in. A pickup looks like its icon on the screen, in a golden glow.</summary>
internal static class Pickups
{
    private const float Reach = 0.8f;

    public static readonly Template Sparkles = new(Sparkle);

    /// <summary>
    /// Hanging is passed as a function, not called, so the look is settled only when the view asks
    /// for a type.
    /// </summary>
    public static SceneObject Spot(Vector3 place) => Trigger(ChunkBuilder.SpotName, place)
        .Add(new CollectibleView { graphics = Hanging, collectParticles = Sparkles }).Owner;

    /// <summary>
    /// The collider is a trigger, so it notices the knife without stopping it. What comes back is
    /// the object, ready for more parts.
    /// </summary>
    public static SceneObject Trigger(string name, Vector3 place) =>
        new SceneObject(name) { LocalPosition = place, Layer = Layers.Pickup }
            .Add(new SphereCollider { Radius = Reach, IsTrigger = true }).Owner;

    /// <summary>
    /// Letters and the follower knife are absent because Hanging deals with them before it gets
    /// here; asking for one throws.
    /// </summary>
    public static Sprite IconOf(CollectibleTypes type) => type switch
    {
        CollectibleTypes.Gift => Icons.Gift,
        CollectibleTypes.Star => Icons.Star,
        CollectibleTypes.Candy => Icons.Candy,
        CollectibleTypes.Diamond => Icons.Gem,
        CollectibleTypes.ChestroomKey => Icons.Key,
        CollectibleTypes.Sun => PickupIcons.Sun,
        CollectibleTypes.Cake => PickupIcons.Cake,
        CollectibleTypes.Cupcake => PickupIcons.Cupcake,
        CollectibleTypes.IceCream => PickupIcons.IceCream,
        CollectibleTypes.Gingerbread => PickupIcons.Gingerbread,
        CollectibleTypes.Beachball => PickupIcons.Beachball,
        CollectibleTypes.Bell => PickupIcons.Bell,
        CollectibleTypes.Donut => PickupIcons.Donut,
        CollectibleTypes.Honey => PickupIcons.Honey,
        CollectibleTypes.Pizza => PickupIcons.Pizza,
        CollectibleTypes.Watermelon => PickupIcons.Watermelon,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No pickup has this look."),
    };

    public static SceneObject Hanging(CollectibleTypes type)
    {
        // Relies on the enum keeping its letters together from LetterA to LetterS, and on names
        // that end in the letter: LetterK gives 'K'.
        if (type is >= CollectibleTypes.LetterA and <= CollectibleTypes.LetterS)
            return Letters.Make($"{type}"[^1]);

        if (type == CollectibleTypes.FollowerKnife)
            return FollowerLooks.Spot();

        var pickup = new SceneObject($"{type}") { LocalScale = new(1.3f) };
        pickup.Add(new SpriteRenderer(IconOf(type)) { FacesCamera = true });
        // One bob takes 1.6 seconds: 0.12 up at t = 0.25, 0.12 down at 0.75, and back at 0 without
        // a jump. It overwrites the local position, so any offset belongs on the parent.
        pickup.Add(Motion.Looping(1.6f, t => pickup.LocalPosition = new(0, 0.12f * MathF.Sin(MathF.Tau * t), 0)));

        // As a child, the glow bobs along and takes on the pickup's scale: 2 * 1.3 = 2.6.
        var rays =
            pickup.AddChild(new SceneObject("Glow") { LocalPosition = new(-0.05f, 0, 0.05f), LocalScale = new(2) });
        rays.Add(new SpriteRenderer(Skins.Glow) { FacesCamera = true, Color = Theme.Gold });
        return pickup;
    }

    private static SceneObject Sparkle()
    {
        var burst = new SceneObject("Sparkle");
        var sparks = burst.Add(new ParticleEmitter
        {
            Look = ParticleLook.Puff,
            Speed = (3, 6),
            Size = (0.14f, 0.3f),
            Lifetime = (0.3f, 0.6f),
            Drag = 5,
        });
        burst.Add(new OnShown(() => sparks.Emit(24)));
        burst.Add(new OnShown(Jingles.Checkpoint.Play));
        return burst;
    }
}
