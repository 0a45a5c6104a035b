/*
 * Lists in one table the name, substance, colours and shape builder of things to cut, and finds a
 * look by its kind. Each row goes through an overload of Look, which makes one colourway per
 * colour and hands the builder to Stood. Stood wraps the builder so that its shape ends up level,
 * centred in depth and with the finish of its substance. Stack then marks the looks that may be
 * piled. Coin and PiggyBank use the same helpers but stand outside the table, reached by their own
 * properties.
 */
using static Kerf.Content.Pigments;
using static Kerf.Content.Substance;
using Kind = Kerf.Game.MissionSliceTargetType;

namespace Kerf.Content;

/// <summary>The catalogue of things to cut. A mesh is built when it is first asked for.</summary>
internal static class TargetLooks
{
    /// <summary>
    /// Static initialisers run in textual order, so these five fields have to stay above All. Below
    /// it they would not be set yet when the rows are built, and Array.ConvertAll would throw on a
    /// null array. Timber leads because a look shows in its first colourway: a plank is plain
    /// timber, and Variant(1) gives the first colour of the rainbow.
    /// </summary>
    private static readonly Color[] Woods = [Timber, .. Rainbow];
    /// <summary>
    /// Variant takes these in turn and then repeats: number 7 gives 7 % 6 = 1, Violet again. The
    /// cake layer and the iced ring pass one inside colour for all six; the lollipop passes none.
    /// </summary>
    private static readonly Color[] Icings = [Pink, Violet, Aqua, Lime, Yellow, Tangerine];
    /// <summary>
    /// Three near shades, so bricks differ a little as Variant counts 0, 1, 2 and starts over.
    /// </summary>
    private static readonly Color[] Clays = [Color.Hex(0xE2582F), Color.Hex(0xF07A3C), Color.Hex(0xC9452E)];
    /// <summary>
    /// Serves as the inside of unlike things, from cheese to keys and coins, so a change here shows
    /// in the cuts and bursts of them all.
    /// </summary>
    private static readonly Color PaleGold = Color.Hex(0xFFE680);
    private static readonly Color Bright = Color.Hex(0xE9F1FF);

    /// <summary>One for every kind.</summary>
    public static IReadOnlyList<TargetLook> All { get; } =
    [
        Look(Kind.Apple, "Apple", Fruit, Vanilla, Greengrocery.Apple),
        Look(Kind.Orange, "Orange", Fruit, Color.Hex(0xFFAA1F), Greengrocery.Orange),
        Look(Kind.Visuals_Watermelon_, "Watermelon", Fruit, Color.Hex(0xFF4560), Greengrocery.Watermelon),
        Look(Kind.Visuals_Pear_, "Pear", Fruit, Color.Hex(0xFBF8CF), Greengrocery.Pear),
        Look(Kind.Visuals_Avocado_, "Avocado", Fruit, Color.Hex(0xD8EE72), Greengrocery.Avocado),
        Look(Kind.Visuals_Strawberry_, "Strawberry", Fruit, Color.Hex(0xFF8A94), Greengrocery.Strawberry),
        Look(Kind.Visuals_Pineapple_, "Pineapple", Fruit, Color.Hex(0xFFE147), Greengrocery.Pineapple),
        Look(Kind.Visuals_Carrot_, "Carrot", Crisp, Color.Hex(0xFFA23D), Greengrocery.Carrot),
        Look(Kind.Visuals_Cucumber_, "Cucumber", Fruit, Color.Hex(0xDDF8B4), Greengrocery.Cucumber),
        Look(Kind.Visuals_Corn_, "Corn Cob", Crisp, Vanilla, Greengrocery.Corn),

        Stack(Look(Kind.cakeCylinder, "Cake Layer", Dough, Icings, Bakery.CakeLayer, Crumb)),
        Look(Kind.M_Cake_, "Cake", Dough, Crumb, Bakery.Cake),
        Look(Kind.M_Whipcream_, "Whipped Cream", Cream, Crumb, Bakery.WhippedCream),
        Look(Kind.Visuals_ApplePie_, "Apple Pie", Dough, Color.Hex(0xF7D94C), Bakery.ApplePie),
        Look(Kind.Visuals_Baquette_, "Baguette", Crisp, Vanilla, Bakery.Baguette),
        Look(Kind.Visuals_Croissant_, "Croissant", Crisp, Vanilla, Bakery.Croissant),
        Stack(Look(Kind.donutNew, "Iced Ring", Dough, Icings, Bakery.IcedRing, Vanilla)),
        Look(Kind.Visuals_Doughnut_, "Doughnut", Dough, Vanilla, Bakery.Doughnut),
        Stack(Look(Kind.Visuals_Oreo_, "Sandwich Biscuit", Crisp, Milk, Bakery.SandwichBiscuit)),

        Look(Kind.Visuals_Candybar_, "Candy Bar", Crisp, Vanilla, Sweets.CandyBar),
        Look(Kind.Visuals_ChocolateBar_, "Chocolate Bar", Crisp, Toffee, Sweets.ChocolateBar),
        Look(Kind.Visuals_ChupaChup_, "Lollipop", Candy, Icings, Sweets.Lollipop),
        Look(Kind.Visuals_Gum_, "Bubble Gum", Jelly, Color.Hex(0xFFB3D6), Sweets.Gum),
        Look(Kind.Visuals_GummyBear_, "Gummy Bear", Jelly, [Tangerine, .. Brights], Sweets.GummyBear),
        Look(Kind.Visuals_Magnum_, "Choc Ice", Cream, Milk, Sweets.ChocIce),
        Look(Kind.Visuals_MagnumVanile_, "Vanilla Ice", Cream, Milk, Sweets.VanillaIce),
        Look(Kind.Visuals_Popsicle_, "Ice Lolly", Candy, Yellow.Lighter(0.3f), Sweets.IceLolly),
        Look(Kind.Visuals_Pudding_, "Pudding", Jelly, Color.Hex(0xFFEB99), Sweets.Pudding),

        Look(Kind.Visuals_Cheese_, "Cheese", Dough, PaleGold, Deli.CheeseWedge),
        Look(Kind.Visuals_CheeseBig_, "Cheese Wheel", Dough, PaleGold, Deli.CheeseWheel),
        Look(Kind.Visuals_Hotdog_, "Hot Dog", Dough, Vanilla, Deli.HotDog),
        Look(Kind.Visuals_Sandwhich_, "Sandwich", Dough, Vanilla, Deli.Sandwich),
        Look(Kind.Visuals_Spaghetti_, "Spaghetti", Cream, Color.Hex(0xFFDE6B), Deli.Spaghetti),
        Look(Kind.Visuals_Sushi_, "Sushi", Dough, Milk, Deli.Sushi),

        Stack(Look(Kind.block, "Block", Plastic, Rainbow, Toys.Tile)),
        Stack(Look(Kind.lego, "Toy Brick", Plastic, Rainbow, Toys.ToyBrick)) with { Nesting = Toys.StudHeight },
        Stack(Look(Kind.cards, "Playing Cards", Paper, Rainbow, Toys.Cards, Milk)),
        Stack(Look(Kind.Visuals_Book_, "Book", Paper, [Blue, .. Rainbow], Toys.Book, Milk)),
        Look(Kind.Dominos, "Domino", Plastic, [Ink, .. Rainbow], Toys.Domino),
        Look(Kind.Visuals_Dice_, "Dice", Plastic, Color.Hex(0xFF6B78), Toys.Die),
        Look(Kind.Visuals_RubiksCube_, "Puzzle Cube", Plastic, Aqua, Toys.PuzzleCube),
        Look(Kind.Smiley, "Happy Ball", Jelly, Color.Hex(0xFF8FB8), Toys.Smiley),
        Look(Kind.Visuals_BowlingBall_, "Bowling Ball", Plastic, Color.Hex(0xC4B2FF), Toys.BowlingBall),
        Look(Kind.Visuals_BowlingPin_, "Bowling Pin", Plastic, Timber.Lighter(0.3f), Toys.BowlingPin),
        Look(Kind.Visuals_Boxingbag_, "Punch Bag", Dough, Crumb, Toys.PunchBag),
        Look(Kind.Visuals_ChessKing_, "Chess King", Wood, Sapwood, Toys.ChessKing),
        Look(Kind.Visuals_ChessPawn_, "Chess Pawn", Wood, Sapwood, Toys.ChessPawn),

        Stack(Look(Kind.LongFlatPlank, "Plank", Wood, Woods, Yard.LongPlank)),
        Stack(Look(Kind.SquarePlank, "Board", Wood, Woods, Yard.SquarePlank)),
        Look(Kind.plankLegs, "Bench", Wood, Sapwood, Yard.Bench),
        Look(Kind.PlankRope, "Swing", Wood, Sapwood, Yard.Swing),
        Look(Kind.Cylinder, "Log", Wood, Sapwood, Yard.Log),
        Stack(Look(Kind.Brick, "Brick", Crisp, Clays, Yard.Brick)),
        Look(Kind.pipe, "Pipe", Enamel, [Aqua, .. Rainbow], Yard.Pipe),
        Look(Kind.Visuals_ConstructionBeam_, "Girder", Enamel, Bright, Yard.Girder),
        Look(Kind.Visuals_TrafficCone_, "Traffic Cone", Plastic, Color.Hex(0xFFC48A), Yard.TrafficCone),
        Look(Kind.Visuals_FireHydrant_, "Fire Hydrant", Enamel, Color.Hex(0x5CD3FF), Yard.Hydrant),
        Look(Kind.Visuals_MailBox_, "Mailbox", Enamel, Milk, Yard.MailBox),
        Look(Kind.face, "Stone Head", Crisp, Color.Hex(0xD2F5EC), Yard.StoneHead),

        Look(Kind.Anvil, "Anvil", Metal, Color.Hex(0xFFA43D), Household.Anvil),
        Look(Kind.Visuals_Screwdriver_, "Screwdriver", Enamel, PaleGold, Household.Screwdriver),
        Look(Kind.Visuals_Wrench_, "Wrench", Metal, Bright, Household.Wrench),
        Look(Kind.Visuals_ToothBrush_, "Toothbrush", Plastic, Color.Hex(0xD8BFFF), Household.Toothbrush),
        Look(Kind.Visuals_Lipstick_, "Lipstick", Jelly, Color.Hex(0xFF6E9C), Household.Lipstick),
        Stack(Look(Kind.Visuals_Sponge_, "Sponge", Dough, PaleGold, Household.Sponge)),
        Look(Kind.Visuals_Key_, "Key", Metal, PaleGold, Household.Key),

        Look(Kind.diamond, "Diamond", Glass, Color.Hex(0x9CECFF), Treasures.Diamond),
        Look(Kind.Visuals_DiamondRing_, "Diamond Ring", Metal, PaleGold, Treasures.DiamondRing),
        Look(Kind.Visuals_Throphy_, "Trophy", Metal, PaleGold, Treasures.Trophy),
        Stack(Look(Kind.Money, "Banknotes", Paper, Color.Hex(0xBDF2AE), Treasures.Banknotes)),
        Stack(Look(Kind.GoldBar, "Gold Bar", Enamel, PaleGold, Treasures.GoldBar)),
        Look(Kind.Chest, "Treasure Chest", Wood, Gold, Treasures.Chest),
        Look(Kind.Safecase, "Safe", Enamel, Gold, Treasures.Safe),
    ];

    /// <summary>Of no kind, so no mission counts it.</summary>
    public static TargetLook Coin { get; } = Stack(Look(Kind.None, "Coin", Metal, PaleGold, Treasures.Coin));

    /// <summary>Of no kind, so no mission counts it.</summary>
    public static TargetLook PiggyBank { get; } = Look(Kind.None, "Piggy Bank", Glass, Gold, Treasures.PiggyBank);

    /// <summary>
    /// Walks the table from the top and returns the first match, so a second row of the same kind
    /// would never be found. A kind without a row makes First throw InvalidOperationException, and
    /// that includes Kind.None. The result is the table's own instance in its first colourway; call
    /// Variant on it for another.
    /// </summary>
    public static TargetLook Of(Kind kind) => All.First(look => look.Kind == kind);

    /// <summary>
    /// Makes a list of one colourway, so Variant gives the same colours whatever its number: number
    /// % 1 is 0. A row picks its overload by its arguments: a Color with a builder that takes
    /// nothing comes here, an array of colours with a builder that takes a Color goes to the other.
    /// </summary>
    private static TargetLook Look(Kind kind, string name, Substance substance, Color inside, Func<Shape> build) =>
        new(kind, name, substance, [new(Stood(build, substance), inside)]);

    /// <summary>A thing in several colours. Unless told otherwise, each is a paler shade of itself inside.</summary>
    private static TargetLook Look(
        Kind kind, string name, Substance substance, Color[] colors, Func<Color, Shape> build, Color? inside = null) =>
        new(kind, name, substance, Array.ConvertAll(colors, color =>
            new Colorway(Stood(() => build(color), substance), inside ?? color.Lighter(0.45f))));

    /// <summary>
    /// Returns a copy and leaves Nesting at 0, so the step of a pile is the full height of the
    /// mesh. The toy brick sets Nesting after this call: its block of 0.3 and stud of 0.09 make
    /// 0.39, and 0.39 - 0.09 puts the next brick 0.3 up.
    /// </summary>
    private static TargetLook Stack(TargetLook look) => look with { Stackable = true };

    /// <summary>
    /// Does the levelling for every builder, so each may work about whatever height suits it: the
    /// safe's feet reach down to y = -0.07, and the diamond ring is centred on the origin.
    /// </summary>
    private static Model Stood(Func<Shape> build, Substance substance) => Model.OfLevel(() =>
    {
        // Kept in a local because the shift needs the bounds of the very shape it moves. A shape
        // from z = -0.5 to 0.3 has its middle at -0.1 and moves by 0.1. X is left alone, so a
        // builder must itself place its shape with x = 0 where the cut should fall.
        var shape = build();
        return shape.At(0, 0, -shape.Bounds.Center.Z).Standing().Polished(substance.Finish);
    });
}
