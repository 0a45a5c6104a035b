using Kerf.Content;

namespace Kerf.Host;

/// <summary>Tiles where the publisher's own ads would be, for those that the host settings turn on.</summary>
internal sealed class PlaceholderPromotions(HostSettings settings, UiObject canvas) : IPublisherAds
{
    /// <summary>The square stands at the right edge above the tab bar, which a banner lifts by its height.</summary>
    private const float SquareWidth = 204, SquareHeight = 218, SquareRight = 132, SquareBottom = 354;

    private UiObject? square, rectangle;

    public bool HasBanner => settings.Banner;

    public bool HasMediumRectangle => settings.MediumRectangle;

    public void ShowMediumRectangle(MRecPosition position, string placement)
    {
        if (!HasMediumRectangle)
            return;

        rectangle ??= Tile("MediumRectangle", "Advertisement", Lettering.Medium, 900, 750);
        // Pivot and anchor are the same point, so the tile lies flush inside its corner or edge:
        // for TopLeft, its own top left corner meets the canvas's.
        rectangle.Pivoted(AnchorOf(position)).At(AnchorOf(position)).Show();
        // Must follow the placing: ClearOfTheWayOn puts the tile back at the recorded place on
        // each late update, so without this a new position would be undone.
        rectangle.Require<ClearOfTheWayOn>().Rest();
    }

    public void HideMediumRectangle() => rectangle?.Hide();

    public bool ShowSquare()
    {
        if (!settings.PromotionSquare)
            return false;

        if (square is null)
        {
            // The offset places the square's middle, so half its height is added: 354 + 109 = 463
            // leaves the lower edge at 354.
            square = Tile("PromotionSquare", "Promo", Lettering.Small, SquareWidth, SquareHeight)
                .At(Anchor.BottomRight, -SquareRight, SquareBottom + SquareHeight / 2);
            BehindCovers.Keep(square);
        }

        square.Show();
        square.Require<ClearOfTheWayOn>().Rest();
        CrossPromoDisplayEvents.Announce(shown: true);
        return true;
    }

    public void HideSquare()
    {
        // A square that was never shown, or is already hidden, causes no announcement.
        if (square is not { Active: true })
            return;

        square.Hide();
        CrossPromoDisplayEvents.Announce(shown: false);
    }

    private static Vector2 AnchorOf(MRecPosition position) => position switch
    {
        MRecPosition.TopLeft => Anchor.TopLeft,
        MRecPosition.TopCenter => Anchor.Top,
        MRecPosition.TopRight => Anchor.TopRight,
        MRecPosition.CenterLeft => Anchor.Left,
        MRecPosition.CenterRight => Anchor.Right,
        MRecPosition.BottomLeft => Anchor.BottomLeft,
        MRecPosition.BottomCenter => Anchor.Bottom,
        MRecPosition.BottomRight => Anchor.BottomRight,
        _ => Anchor.Center,
    };

    private UiObject Tile(string name, string caption, TextStyle style, float width, float height)
    {
        var tile = canvas.AddChild(Ui.Card(name, Theme.Violet, width, height));
        // On a tile 750 high, the icon is 375 high and sits about 107 above the middle, with the
        // caption 187.5 below it.
        tile.AddChild(Ui.Icon("Icon", Icons.Star, height / 2).At(0, height / 7));
        tile.AddChild(Ui.Text(caption, style.On(Theme.Violet), width - Theme.Step).At(0, -height / 4));
        tile.Add(new ClearOfTheWayOn());
        return tile;
    }
}
