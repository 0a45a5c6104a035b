namespace Kerf.Content;

internal static partial class Ui
{
    /// <summary>The green way on. A screen has one.</summary>
    public static KitButton GoButton(string name, string text)
    {
        var button = Button(name, text, Theme.Green);
        button.IsWayOn = true;
        return button;
    }

    /// <summary>Amber, with the play icon: it costs a video.</summary>
    public static KitButton VideoButton(string name, string text) =>
        Button(name, text, Theme.Amber, Icons.Video).PlaysVideo();

    /// <summary>With a label of the caller's, such as the coins it pays.</summary>
    public static KitButton VideoButton(string name, Label label) =>
        Button(name, label, Theme.Amber, Icons.Video).PlaysVideo();

    public static KitButton Button(string name, string text, Color color, Sprite? icon = null) =>
        Button(name, Text(text, Lettering.Medium.On(color)), color, icon);

    /// <summary>With a label of the caller's, such as a price.</summary>
    public static KitButton Button(string name, Label label, Color color, Sprite? icon = null)
    {
        var button = new KitButton(name, Skins.Raised(color)).Sized(576, 168);
        var iconRoom = icon is null ? 0 : 4 * Theme.Step;
        button.Label = button.Face.AddChild(label.Stretched(Theme.Step + iconRoom, 0, Theme.Step, Skins.Lip + 6));
        if (icon is not null)
            button.Icon = button.Face.AddChild(Icon("Icon", icon, 88).At(Anchor.Left, 78, Skins.Lip / 2 + 2));

        return button;
    }

    /// <summary>Plain text, for declining: white over the world or the dimming, navy on a panel.</summary>
    public static KitButton TextButton(string name, string text, bool onPanel = false)
    {
        var button = new KitButton(name, null).Sized(480, 96);
        button.Label = button.Face.AddChild(Text(text, onPanel ? Lettering.SmallInk : Lettering.Small).Stretched());
        return button;
    }

    public static KitButton IconButton(string name, Sprite icon, Color? color = null, float size = 132)
    {
        var button = new KitButton(name, Skins.Raised(color ?? Theme.Cream)).Sized(size, size + Skins.Lip);
        button.Icon = button.Face.AddChild(Icon("Icon", icon, size * 0.7f).At(0, Skins.Lip / 2 + 2));
        return button;
    }

    /// <summary>An entry of a home-screen rail: a big icon on a tile, over a short caption or a timer.</summary>
    public static KitButton Badge(string name, Sprite icon, Color color, Label? caption = null)
    {
        var button = new KitButton(name, Skins.Raised(color)).Sized(156, 170);
        button.Icon = button.Face.AddChild(Icon("Icon", icon, 120).At(0, caption is null ? 10 : 22));
        if (caption is not null)
            button.Label = button.Face.AddChild(caption.Sized(180, 48).At(Anchor.Bottom, 0, 26));

        return button;
    }

    /// <summary>The red dot that says that something waits behind a button.</summary>
    public static UiObject Alert()
    {
        var dot = Icon("Alert", Skins.Circle, 56).At(Anchor.TopRight, -10, -10).Owner;
        dot.AddChild(Surface("Dot", Skins.Circle, Theme.Danger).Stretched(5));
        dot.AddChild(Value("Mark", "!", Lettering.SmallInk.In(Color.White), 40));
        dot.Add(Motion.Pulse(dot, 0.14f));
        return dot;
    }

    /// <summary>A row with an on and off switch.</summary>
    public static KitSwitch Switch(string name, string text, Sprite? icon = null) =>
        new(name, Text(text, Lettering.MediumInk), icon);

    /// <summary>A track with a coloured fill: set <c>Fill.FillAmount</c>, or <c>Slider.Value</c>.</summary>
    public static KitBar Bar(string name, Color color, float width = 600, float height = 48) =>
        new KitBar(name, color, height).Sized(width, height);

    public static KitCounter Counter(string name, Sprite icon, float width = 288) =>
        new KitCounter(name, icon).Sized(width, 112);

    /// <summary>Asks for a tap anywhere, low on the screen.</summary>
    public static UiObject Hint(string name, string text)
    {
        var hint = new UiObject(name).At(Anchor.Bottom, 0, 500);
        var words = hint.AddChild(Text(text, Lettering.Large, 840)).Owner;
        words.Add(new BreatheEffect { scaleCurve = Curve.Smooth((0, 1), (0.5f, 1.07f), (1, 1)), duration = 1.1f });
        words.Add(new OnShown(words.Require<BreatheEffect>().Play));

        var hand = hint.AddChild(Icon("Hand", Icons.Hand, 168).At(24, 170)).Owner;
        hand.Add(Motion.Pulse(hand, -0.16f));
        return hint;
    }

    public static TextInput Input(string name, float width = 288)
    {
        var field = Well(name, width, 96);
        field.Require<Image>().BlocksPointer = true;
        return field.Add(new TextInput(field.AddChild(Value("Typed", "", Lettering.MediumInk).Stretched(12))));
    }

    /// <summary>A window on a column that scrolls: add the rows to its <c>Content</c>.</summary>
    public static ScrollView List(string name, float width, float height, float spacing = Theme.Step / 2)
    {
        var window = With(name, new Image { Color = Color.Clear, BlocksPointer = true }).Owner.Sized(width, height);
        window.Add(new Mask());
        var rows = window.AddChild(Column("Rows", spacing).Pivoted(Anchor.Top).At(Anchor.Top));
        var bar = window.AddChild(Surface("Bar", Skins.Rounded(5), Theme.Slate).At(Anchor.Right, -5).Sized(10, 0));
        return window.Add(new ScrollView(rows) { Bar = bar.Owner });
    }

    /// <summary>A closed panel: a cream card under a title, over a dimmed game.</summary>
    public static KitPanel Panel(string name, string title, float height, Color? color = null) =>
        new(name, Text(title, Lettering.Large), height, color ?? Theme.Sky);
}
