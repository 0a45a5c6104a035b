namespace Kerf.Content;

/// <summary>A small tag with a coin, at the bottom of a cell.</summary>
internal sealed class KitPriceTag : UiObject
{
    public KitPriceTag(string name) : base(name)
    {
        this.At(Anchor.Bottom, 0, 40).Sized(200, 52).Add(new Image(Skins.Rounded(26)) { Color = Theme.Navy });
        Coin = this.AddChild(Ui.Icon("Coin", Icons.Coin, 56).At(Anchor.Left, 18)).Owner;
        Label = this.AddChild(Ui.Value("Amount", "", Lettering.SmallInk.In(Color.White)).Stretched(30, 0, 12, 0));
    }

    public UiObject Coin { get; }

    public Label Label { get; }
}
