/*
 * Builds the props of a short film and poses them for any moment. Each Add method creates its
 * props and appends a function to one shared delegate, and Pose runs the whole chain with the
 * given time. Nothing carries over from one call to the next, so the film can be played, skipped
 * or rewound freely.
 */
namespace Kerf.Content;

/// <summary>
/// The film that stands in for a video: a knife somersaults onto a tower of fruit, falls through it and sticks in the
/// board, and coins fly. Every pose is a function of the time, from 0 to 1.
/// </summary>
internal sealed class FruitTower : UiObject
{
    /// <summary>
    /// Board is the height of the board's upper edge: the card is 108 high and centred 54 below it.
    /// </summary>
    private const float FruitSize = 200, Board = -420, KnifeSize = 330;
    private const float DivesAt = 0.3f, SticksAt = 0.6f;
    /// <summary>
    /// DiveTo is -290. The tip counts as 0.6 of KnifeSize, or 198, below the knife's middle, so it
    /// ends at -488, which is 68 into the board.
    /// </summary>
    private const float DiveFrom = 560, DiveTo = Board + 130;

    private static readonly (Color Flesh, Sprite Half)[] Fruit =
    [
        Kind(rind: Theme.Green.Darker(0.2f), flesh: Theme.Danger),
        Kind(rind: Theme.Amber.Darker(0.15f), flesh: Theme.Amber),
        Kind(rind: Theme.Violet.Darker(0.3f), flesh: Theme.Violet),
        Kind(rind: Theme.Green.Darker(0.25f), flesh: Theme.Green.Lighter(0.2f)),
    ];

    private Action<float>? poses;

    public FruitTower() : base("Film")
    {
        this.AddChild(Ui.Rays(1500, Color.White.WithAlpha(0.6f)));
        AddKnife();
        AddChild(Ui.Card("Board", Theme.Cream, 984, 108).At(0, Board - 54));
        for (var floor = 0; floor < Fruit.Length; floor++)
            AddFruit(floor);

        AddCoins();
        // Puts every prop in its opening pose, so it must follow all the Add calls.
        Pose(0);
    }

    public void Pose(float time) => poses?.Invoke(time);

    /// <summary>
    /// Progress through a phase, held at 0 before it and at 1 after it: Part(0.45, 0.3, 0.3) is
    /// 0.5.
    /// </summary>
    private static float Part(float time, float start, float length) => Maths.Clamp01((time - start) / length);

    private static float Arc(float t) => 4 * t * (1 - t);

    /// <summary>The left half of a slice, in a square whose middle is the slice's.</summary>
    private static (Color, Sprite) Kind(Color rind, Color flesh) => (flesh, new(100, 100, canvas =>
    {
        // Slightly more than half, so that the two halves overlap and show no seam before the cut.
        canvas.ClipRect(new(0, 0, 50.6f, 100));
        Figure.Circle(50, 50, 49.5f).Flat(rind).PaintOn(canvas);
        Figure.Circle(50, 50, 43).Flat(Theme.Cream).PaintOn(canvas);
        for (var segment = 0; segment < 4; segment++)
        {
            var turn = -22.5f - 45 * segment;
            Figure.Path("M50 41 L39.5 16 Q50 11.5 60.5 16 Z").Softened(2).Turned(turn).Flat(flesh).PaintOn(canvas);
            Figure.Oval(50, 25, 1.7f, 3.6f).Turned(turn).Flat(flesh.Lighter(0.65f)).PaintOn(canvas);
        }
    }));

    private UiObject Prop(string name, Sprite sprite, float size, Color? tint = null)
    {
        var prop = this.AddChild(Ui.Icon(name, sprite, size));
        prop.Color = tint ?? Color.White;
        return prop.Owner;
    }

    private void AddKnife()
    {
        const float pointingDown = -135;
        var knife = Prop("Knife", Icons.Knife, KnifeSize);
        poses += time =>
        {
            var flip = Part(time, 0, DivesAt);
            var dive = Part(time, DivesAt, SticksAt - DivesAt);
            var rest = Part(time, SticksAt, 0.3f);
            // The climb is complete when the dive begins, so the two terms join without a jump.
            // Squaring makes the knife fall faster and faster: halfway through the dive it has
            // dropped a quarter of 850.
            var height = float.Lerp(-120, DiveFrom, Ease.OutQuad.Evaluate(flip)) + (DiveTo - DiveFrom) * dive * dive;
            var quiver = 9 * MathF.Sin(rest * 4 * MathF.Tau) * (1 - rest);
            knife.AnchoredPosition = new(-520 * (1 - Ease.OutSine.Evaluate(flip)), height);
            knife.LocalAngles = new(0, 0, pointingDown + 480 * (1 - Ease.OutSine.Evaluate(flip)) + quiver);
        };
    }

    private void AddFruit(int floor)
    {
        var middle = Board + FruitSize * (floor + 0.5f) - 4 * floor;
        // Finds when the tip reaches the slice's middle; the square root undoes the squared dive.
        // For the top slice, middle is 268, depth about 0.11 and cutAt about 0.40. The sum must
        // not pass DiveFrom, or depth has no root; a fifth floor would give 662 against 560.
        var depth = Maths.InverseLerp(DiveFrom, DiveTo, middle + KnifeSize * 0.6f);
        var cutAt = float.Lerp(DivesAt, SticksAt, MathF.Sqrt(depth));
        foreach (var side in new[] { -1, 1 })
        {
            var half = Prop("Half", Fruit[floor].Half, FruitSize);
            poses += time =>
            {
                // Higher slices fall for longer, yet the top one still lands at about 0.99, just
                // inside the film.
                var fall = Part(time, cutAt, 0.26f + 0.11f * floor);
                var away = Ease.OutQuad.Evaluate(fall);
                var height = float.Lerp(middle, Board + FruitSize / 2, Ease.OutBounce.Evaluate(fall));
                half.AnchoredPosition = new(side * (150 + 80 * floor) * away, height);
                // The right half is the left one's picture turned by 180 degrees.
                half.LocalAngles = new(0, 0, (side < 0 ? 0 : 180) - side * (62 + 9 * floor) * away);
            };

            for (var drop = 1; drop <= 4; drop++)
                Toss(Prop("Juice", Skins.Circle, 48 - 6 * drop, Fruit[floor].Flesh), middle, cutAt, side * drop);
        }
    }

    private void Toss(UiObject drop, float from, float at, int reach) => poses += time =>
    {
        var flight = Part(time, at, 0.24f);
        drop.AnchoredPosition = new(reach * 105 * flight, from + (170 - 30 * Math.Abs(reach)) * Arc(flight));
        // Zero size hides a drop both before the cut and after its flight.
        drop.LocalScale = new(flight > 0 ? 1 - flight * flight : 0);
    };

    private void AddCoins()
    {
        for (var place = -2; place <= 2; place++)
        {
            var coin = Prop("Coin", place == 0 ? Icons.Star : Icons.Coin, place == 0 ? 288 : 156);
            // The goals fan out on a circle of radius 500 around (0, -220): the star rises to (0,
            // 280), its neighbours to about (±222, 228).
            var goal = new Vector2(0, -220) + 500 * new Vector2(MathF.Sin(place * 0.46f), MathF.Cos(place * 0.46f));
            var start = SticksAt + 0.04f * Math.Abs(place);
            poses += time =>
            {
                var risen = Ease.OutBack.Evaluate(Part(time, start, 0.2f));
                coin.AnchoredPosition = Vector2.Lerp(new(0, DiveTo), goal, risen);
                coin.LocalScale = new(risen);
            };
        }
    }
}
