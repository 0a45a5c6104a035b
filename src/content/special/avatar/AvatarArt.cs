using static Kerf.Content.Figure;

namespace Kerf.Content;

/// <summary>The pictures of the pet's screens: its food, its moods, the egg it comes in.</summary>
internal static class AvatarArt
{
    private static readonly Color Steel = Color.Hex(0xDDE8F7), Shell = Color.Hex(0xFFF3DC);

    public static Sprite[] Foods { get; } =
        [PickupIcons.Watermelon, PickupIcons.Pizza, PickupIcons.Donut, PickupIcons.Cupcake];

    public static Sprite[] Treats { get; } =
        [PickupIcons.Cake, PickupIcons.IceCream, PickupIcons.Honey, PickupIcons.Gingerbread];

    public static Sprite Fork { get; } = Icon(
        Path("M36 12 V40 Q36 52 50 52 Q64 52 64 40 V12 M50 12 V44 M50 52 V88").Stroked(9).In(Steel));

    /// <summary>A face that asks for food.</summary>
    public static Sprite Hungry { get; } = Icon(
        Circle(50, 50, 42).In(Theme.Gold),
        Oval(35, 42, 6, 8).Flat(Theme.Navy),
        Oval(65, 42, 6, 8).Flat(Theme.Navy),
        Path("M33 72 Q50 58 67 72").Stroked(6).Flat(Theme.Navy),
        Path("M24 30 L40 34 M76 30 L60 34").Stroked(5).Flat(Theme.Navy));

    /// <summary>A face with hearts for eyes: full and content.</summary>
    public static Sprite Fed { get; } = Icon(
        Circle(50, 50, 42).In(Theme.Gold),
        Path("M35 50 C18 38 28 26 35 34 C42 26 52 38 35 50 Z").Flat(Theme.Danger),
        Path("M65 50 C48 38 58 26 65 34 C72 26 82 38 65 50 Z").Flat(Theme.Danger),
        Path("M32 62 Q50 80 68 62").Stroked(6).Flat(Theme.Navy));

    /// <summary>A thought bubble, its tail to the lower left.</summary>
    public static Sprite Cloud { get; } = Icon(
        Circle(52, 46, 40).In(Color.White),
        Circle(16, 88, 7).In(Color.White),
        Circle(28, 78, 5).Flat(Color.White));

    /// <summary>A speckled egg, as a model: fuller below than above.</summary>
    public static Model Egg { get; } = new(() =>
    {
        var shell = Shape.Lathe(28, [.. Enumerable.Range(0, 17).Select(i => (EggRadius(i / 16f), i / 16f * EggHeight))])
            .Painted(Shell);
        var spots = Shape.Many(9, i =>
        {
            var (y, turn) = (0.2f + 0.08f * i, 137.5f * i);
            var reach = EggRadius(y / EggHeight);
            return Shape.Ellipsoid(0.06f + 0.02f * (i % 3), 0.05f + 0.015f * (i % 2), 0.025f)
                .At(0, y, -reach).Turned(0, turn, 0);
        }).Painted(Color.Hex(0x6EC6FF));
        return (shell + spots).Outlined(Theme.Navy);
    });

    private const float EggHeight = 1.1f;

    /// <summary>The shell's radius at a share of its height.</summary>
    private static float EggRadius(float share)
    {
        var t = 2 * share - 1;
        return 0.44f * MathF.Sqrt(MathF.Max(0, 1 - t * t)) * (1 - 0.16f * t);
    }

    public static Sprite EggPicture { get; } = new(new ModelView(Egg.NewObject("Egg"), 384, 384)
    {
        Angles = new(10, -20, 0),
        Fill = 0.8f,
    });

    /// <summary>One food on its way from the button to the pet's mouth.</summary>
    public static SceneObject FlyingFood() =>
        Ui.Icon("Food", Foods[0], 120).Owner;

    /// <summary>A cut's food, flying to the counter: a little picture and a "+1".</summary>
    public static SceneObject Pickup()
    {
        var pickup = new UiObject("FoodPickup") { Tag = Ui.Decoration }.Sized(96);
        pickup.AddChild(Ui.Icon("Food", Foods[1], 84));
        pickup.AddChild(Ui.Value("Plus", "+1", Lettering.Small, 120).At(54, -30));
        return pickup;
    }
}
