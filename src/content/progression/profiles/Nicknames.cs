/*
 * Holds the handles that invented players can be given, as one PseudoPool built through
 * Assets.Shared.
 */
namespace Kerf.Content;

/// <summary>Names for invented players: made-up handles, none of them a real person's or a brand.</summary>
internal static class Nicknames
{
    /// <summary>
    /// The names go into _strings in the order written. Every one is a single word that starts with
    /// a capital, made of letters and in a few cases digits, such as Kiwi99, and SliceQueen is the
    /// longest at ten characters. Keep to that when adding names, since a space or a longer name
    /// would be new to whatever shows or reads them.
    /// </summary>
    public static PseudoPool Pool => Assets.Shared(() => new PseudoPool
    {
        _strings =
        [
            "PixelFox", "Slicey", "MangoMo", "KnifeKid", "Zigzag", "CrumbBoss", "Tofu", "Nimbus", "BladeBee",
            "JellyJo", "Wobble", "Sprocket", "Pebble", "Flipster", "Marzi", "Dicey", "Toastie", "Lemonade",
            "Quillo", "Rumble", "Snappy", "Pippin", "Breezy", "Kiwi99", "Gumdrop", "Noodle", "Tango", "Zesty",
            "Muffin", "Boomer", "Sparks", "Waffle", "Pudding", "Comet", "Ripple", "Bubbles", "Crispy",
            "Fizzle", "Dumpling", "Sizzle", "Popcorn", "Maple", "Cosmo", "Twister", "Skipper", "Biscuit",
            "Dash", "Juniper", "Flicker", "Marble", "Nacho", "Pickles", "Rocket", "Saffron", "Sprout",
            "Tumble", "Velvet", "Wasabi", "Yoyo", "Zippy", "Acorn", "Blinky", "Cobalt", "Doodle", "Ember",
            "Frosty", "Giggles", "Hopper", "Inky", "Jasper", "Kettle", "Lolly", "Mochi", "Nugget", "Olive",
            "Peanut", "Quirk", "Radish", "Sunny", "Truffle", "Umami", "Vortex", "Whisk", "Xeno", "Yeti",
            "Zucchini", "SliceQueen", "ChopChop", "EdgeLord7", "FlipFlop", "CutiePie", "SharpShay",
            "DiceyDan", "MelonMia", "ApplePip", "PearPal", "CakeCrush", "TopSpin", "HoppyHal", "BrickBo",
            "LuckyLu", "Meep", "Gizmo", "Chompy", "Sushi", "Clover", "Pesto", "Bramble", "Cinder", "Dotty",
            "Flurry", "Gusto", "Honeybun", "Icicle", "Jumbo", "Kipper", "Limbo", "Minty", "Nova", "Orbit",
        ],
    });
}
