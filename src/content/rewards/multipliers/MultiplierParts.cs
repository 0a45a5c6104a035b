namespace Kerf.Content;

/// <summary>What the multiplier offers are put together from.</summary>
internal static class MultiplierParts
{
    public const float BarWidth = 780;

    public static readonly int[] Zones = [2, 3, 5, 3, 2];

    public static UiObject Tile(float factor, float width)
    {
        var color = factor >= 5 ? Theme.Flame : factor >= 3 ? Theme.Violet : Theme.Sky;
        var tile = Ui.Card("Zone", color, width, 156);
        tile.AddChild(Ui.Value("Factor", $"x{(int)factor}", Lettering.Medium.On(color)).Stretched(8, 0, 8, Skins.Lip));
        return tile;
    }

    /// <summary>The tiles side by side, with room under them for a pointer.</summary>
    public static UiObject Bar(IReadOnlyList<float> factors)
    {
        var (bar, pitch) = (new UiObject("Bar").Sized(BarWidth, 252), BarWidth / factors.Count);
        foreach (var (zone, factor) in factors.Index())
            bar.AddChild(Tile(factor, pitch - 6)).At((zone + 0.5f) * pitch - BarWidth / 2, 48);

        return bar;
    }

    public static UiObject Pointer() => Ui.Icon("Pointer", Icons.Pointer, 108).At(0, -60).Owner;

    /// <summary>
    /// A place on an arc that bulges upwards through the origin, turned to face away from its centre.
    /// </summary>
    public static UiObject OnArc(this UiObject part, float radius, float degrees, float inset = 0)
    {
        var place = Outline.Direction(90 - degrees) * (radius - inset);
        part.At(place.X, place.Y - radius).LocalAngles = new(0, 0, -degrees);
        return part;
    }

    /// <summary>Adds a coin with an amount beside it, and returns the amount.</summary>
    public static Label AddAmount(this UiObject parent, float y = 0)
    {
        var well = parent.AddChild(Ui.Well("Offer", 480, 132).At(0, y));
        well.AddChild(Ui.Icon("Coin", Icons.Coin, 108).At(Anchor.Left, 72));
        return well.AddChild(Ui.Value("Offered", "", Lettering.LargeInk).Stretched(132, 6, 24, 0));
    }
}
