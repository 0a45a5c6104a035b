namespace Kerf.Content;

/// <summary>A panel: it dims what is behind it, swallows taps and pops in when it is activated.</summary>
internal sealed class KitPanel : UiObject
{
    private const float Width = 912, PopSeconds = 0.28f, BodyTop = 120, BodyBottom = 60;

    private readonly Animator pop;

    public KitPanel(string name, Label title, float height, Color color) : base(name)
    {
        this.Stretched().Hide();
        Dim = this.AddChild(Ui.Blocker("Dim", Theme.Dim));
        Card = AddChild(Ui.Card("Card", Theme.Cream, Width, height));

        // Some features keep a panel open with its card shrunk away and no dimming, to grow it later.
        TakingTurns.Give(this, () => Dim.Owner.Active || Card.LocalScale.X > 0);
        pop = Card.Add(Motion.PopIn(Card, PopSeconds));

        var banner = Card.AddChild(Ui.Card("Banner", color, 648, 168).At(Anchor.Top, 0, -12));
        Title = banner.AddChild(title.Stretched(36, 12, 36, Skins.Lip + 18));
        Title.Style = Title.Style.On(color);

        Body = Card.AddChild(new UiObject("Body").Stretched(48, BodyTop, 48, BodyBottom));
        Body.Add(new ColumnLayout { Spacing = Theme.Step });
        Footer = Card.AddChild(Ui.Column("Footer").Pivoted(Anchor.Top).At(Anchor.Bottom, 0, -Theme.Step));
    }

    public Image Dim { get; }

    public UiObject Card { get; }

    public Label Title { get; }

    /// <summary>A centred column inside the card.</summary>
    public UiObject Body { get; }

    /// <summary>A column under the card, on the dimming: the place for declining.</summary>
    public UiObject Footer { get; }

    /// <summary>Set once <see cref="WithCloseButton"/> has been called.</summary>
    public KitButton CloseButton { get; private set; } = null!;

    /// <summary>Adds a cross in the corner, which closes the panel unless it is given something else to do.</summary>
    public KitPanel WithCloseButton(Action? close = null)
    {
        CloseButton = Card.AddChild(Ui.IconButton("Close", Icons.Close, Theme.Danger, 108))
            .At(Anchor.TopRight, -30, -20)
            .OnTap(close ?? Close);
        return this;
    }

    /// <summary>
    /// Keeps the card unseen over the dimming for a while after it opens, for a feature that fills it in only then.
    /// </summary>
    public KitPanel PoppingAfter(float seconds)
    {
        pop.Enabled = false;
        Card.Add(Motion.PopIn(Card, PopSeconds, delay: seconds));
        return this;
    }

    /// <summary>Keeps the card as tall as its body's rows, for a panel some of whose rows come and go.</summary>
    public KitPanel FittingItsBody()
    {
        Card.Add(new Fitting(this));
        return this;
    }

    public void Open() => Active = true;

    public void Close() => Active = false;

    private sealed class Fitting(KitPanel panel) : Component
    {
        protected override void OnEnable() => Fit();

        protected override void OnLateUpdate() => Fit();

        private void Fit()
        {
            var rows = panel.Body.Children.OfType<UiObject>().Where(row => row.Active).ToList();
            var spacing = panel.Body.Require<ColumnLayout>().Spacing;
            var height = rows.Sum(row => row.Size.Y) + spacing * Math.Max(0, rows.Count - 1);
            panel.Card.SizeDelta = new(panel.Card.SizeDelta.X, height + BodyTop + BodyBottom);
        }
    }
}
