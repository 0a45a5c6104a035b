/*
 * Draws the picture over rays 1.45 times its size, so that a 200-unit prize has a 290-unit
 * sunburst showing around it.
 */
namespace Kerf.Content;

/// <summary>A picture before a turning sunburst.</summary>
internal sealed class KitPrize : UiObject
{
    public KitPrize(string name, Sprite? picture, float size) : base(name)
    {
        this.Sized(size);
        Rays = this.AddChild(Ui.Rays(size * 1.45f)).Owner;
        Picture = this.AddChild(Ui.Icon("Picture", picture, size));
    }

    public UiObject Rays { get; }

    public Image Picture { get; }
}
