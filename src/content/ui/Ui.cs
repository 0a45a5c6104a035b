namespace Kerf.Content;

/// <summary>
/// The kit that every screen is composed from. Each call gives an object with a sensible size, centred on whatever
/// it is added to; place it with <c>At</c>, <c>Sized</c> and <c>Stretched</c>, or let a row or column do so.
/// </summary>
internal static partial class Ui
{
    /// <summary>
    /// The tag of what lies over its neighbours on purpose, as a glow, a burst of confetti or a thing in flight does.
    /// </summary>
    public const string Decoration = "Decoration";

    /// <summary>The tag of what tucks itself part way past the screen's edge on purpose, as a drawer does.</summary>
    public const string Tucked = "Tucked";

    public static UiObject Canvas(string name, int order) => With(name, new Canvas { Order = order }).Owner;

    /// <summary>An empty object that covers its parent.</summary>
    public static UiObject Group(string name) => new UiObject(name).Stretched();

    /// <summary>As large as its children need.</summary>
    public static UiObject Row(string name, float spacing = Theme.Step) =>
        With(name, new RowLayout { Spacing = spacing, FitsContent = true }).Owner;

    /// <inheritdoc cref="Row"/>
    public static UiObject Column(string name, float spacing = Theme.Step) =>
        With(name, new ColumnLayout { Spacing = spacing, FitsContent = true }).Owner;

    /// <inheritdoc cref="Row"/>
    public static UiObject Grid(string name, int columns, Vector2 cell, float spacing = Theme.Step) =>
        With(name, new GridLayout(columns, cell) { Spacing = spacing, FitsContent = true }).Owner;

    /// <summary>A fixed text, shown in the player's language. It is one line high unless told otherwise.</summary>
    public static Label Text(string text, TextStyle style, float width = 720, int lines = 1)
    {
        // Only a text with tags is rich, since some languages put another label in a rich one's place.
        var label = Value(text, text, style, width, lines);
        label.Rich = text.Contains('<');
        label.Owner.Add(new LocalizationUIText { key = text });
        return label;
    }

    /// <summary>A text in the player's language, for what is not a fixed label.</summary>
    public static string Translated(string text) => LocalizationManager.Instance?.GetText(text) ?? text;

    /// <summary>Keeps a label showing a shared number.</summary>
    public static WriteUIScriptable Showing(this Label label, IntValue number) =>
        label.Owner.Add(new WriteUIScriptable
        {
            myTextField = label,
            useInt = true,
            intValue = number,
            autSubscribe = true,
        });

    /// <summary>A label whose text the game writes.</summary>
    public static Label Value(string name, string text, TextStyle style, float width = 720, int lines = 1) =>
        With(name, new Label(text, style)).Sized(width, style.Size * (1.2f * lines + 0.05f));

    public static Image Icon(string name, Sprite? sprite, float size = 96) => With(name, new Image(sprite)).Sized(size);

    /// <summary>One of the <see cref="Skins"/>, covering its parent until it is sized.</summary>
    public static Image Surface(string name, Sprite? skin, Color? tint = null) =>
        With(name, new Image(skin) { Color = tint ?? Color.White }).Stretched();

    /// <summary>A raised tile to put things on.</summary>
    public static UiObject Card(string name, Color color, float width, float height) =>
        With(name, new Image(Skins.Raised(color))).Owner.Sized(width, height);

    /// <summary>A hollow in a panel to put things in.</summary>
    public static UiObject Well(string name, float width, float height) =>
        With(name, new Image(Skins.Sunken(Theme.Sand))).Owner.Sized(width, height);

    /// <summary>Covers the whole window and swallows taps; unseen unless it has a colour.</summary>
    public static Image Blocker(string name, Color? color = null) =>
        With(name, new Image { Color = color ?? Color.Clear, BlocksPointer = true, FillsWindow = true }).Stretched();

    /// <summary>Covers the whole window with the sky, and swallows taps.</summary>
    public static Image Backdrop() =>
        With("Backdrop", new Image(Skins.Sky) { BlocksPointer = true, FillsWindow = true }).Stretched();

    /// <summary>A slowly turning sunburst to put behind a prize.</summary>
    public static Image Rays(float size, Color? color = null)
    {
        var rays = Icon("Rays", Skins.Rays, size);
        (rays.Color, rays.Owner.Tag) = (color ?? Theme.Gold, Decoration);
        rays.Owner.Add(Motion.Spin(rays.Owner, seconds: 14));
        return rays;
    }

    /// <summary>A soft light to lie behind or over what it lights, and spill past it.</summary>
    public static Image Glow(string name, float size, Color color)
    {
        var glow = Icon(name, Skins.Glow, size);
        (glow.Color, glow.Owner.Tag) = (color, Decoration);
        return glow;
    }

    public static KitPrize Prize(string name, Sprite? picture, float size = 360) => new(name, picture, size);

    /// <summary>Covers the whole window, unseen until it is given a colour, and lets taps through.</summary>
    public static Image Curtain(string name) =>
        With(name, new Image { Color = Color.Clear, FillsWindow = true }).Stretched();

    public static KitPriceTag PriceTag(string name) => new(name);

    /// <summary>Bursts each time that it is shown.</summary>
    public static UiObject Confetti()
    {
        var burst = new UiObject("Confetti") { Tag = Decoration };
        Color[] colors = [Theme.Gold, Theme.Green, Theme.Sky, Theme.Violet, Theme.Danger];
        for (var i = 0; i < 30; i++)
        {
            var flake =
                burst.AddChild(Surface("Flake", Skins.Rounded(5), colors[i % colors.Length]).At(0, 0).Sized(20, 32));
            var (throwing, spin) = (Outline.Direction(i * 137.5f) * (200 + i * 11), 400 + i * 30);
            flake.Owner.Add(Motion.Once(1.1f, t =>
            {
                flake.Owner.AnchoredPosition = throwing * Ease.OutCubic.Evaluate(t) - new Vector2(0, 260 * t * t);
                (flake.Owner.LocalAngles, flake.Alpha) = (new(0, 0, spin * t), 3 * (1 - t));
            }));
        }

        return burst;
    }

    private static T With<T>(string name, T component) where T : UiComponent => new UiObject(name).Add(component);
}
