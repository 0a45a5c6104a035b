/*
 * Layers a navy rim, a track, a fill and a shine; progress is set through Fill.FillAmount, or
 * through a Slider that is created only on first use.
 */
namespace Kerf.Content;

/// <summary>A progress bar.</summary>
internal sealed class KitBar : UiObject
{
    private const float Rim = 6;

    public KitBar(string name, Color color, float height) : base(name)
    {
        Add(new Image(Skins.Rounded(height / 2)) { Color = Theme.Navy });
        // The inner radius is the outer less the rim, which keeps the corners concentric: a height
        // of 48 gives 24 and 18.
        var inside = Skins.Rounded(height / 2 - Rim);
        this.AddChild(Ui.Surface("Track", inside, Theme.Navy.Lighter(0.22f)).Stretched(Rim));
        Fill = this.AddChild(Ui.Surface("Fill", inside, color).Stretched(Rim));
        (Fill.Fill, Fill.FillAmount) = (FillMode.Horizontal, 0);
        this.AddChild(Ui.Surface("Shine", Skins.Rounded(height / 10), Color.White.WithAlpha(0.25f)))
            .Stretched(height / 2, Rim + height / 12, height / 2, height * 0.6f);
    }

    public Image Fill { get; }

    /// <summary>Drives the fill, for code that counts in a range of its own.</summary>
    public Slider Slider => field ??= Add(new Slider { Fill = Fill, Interactable = false });
}
