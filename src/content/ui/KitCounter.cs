namespace Kerf.Content;

/// <summary>A cream pill with an icon on its left end and a number.</summary>
internal sealed class KitCounter : UiObject
{
    public KitCounter(string name, Sprite icon) : base(name)
    {
        Add(new Image(Skins.Raised(Theme.Cream, 44)));
        Icon = this.AddChild(Ui.Icon("Icon", icon, 104).At(Anchor.Left, 36, 9));
        Amount =
            this.AddChild(Ui.Value("Amount", "0", Lettering.MediumInk).Stretched(96, 0, Theme.Step, Skins.Lip + 6));
    }

    public Image Icon { get; }

    public Label Amount { get; }
}
