/*
 * Takes two ratios from the object's size at start, then sizes it from them and the screen;
 * SetSize needs those ratios, so it is of use only after OnStart.
 */
namespace ShopUI;

/// <summary>Sizes its object by a share of the screen's shorter side.</summary>
internal sealed class UIElementScaler : UiComponent
{
    internal float sizeToScreenPercentage, maxWidthClamp;

    private float ratioX, ratioY;

    public void SetSize()
    {
        var size = new Vector2(ratioX, ratioY) * sizeToScreenPercentage * Math.Min(Screen.Width, Screen.Height);
        // The cap applies in portrait only, and to the width alone.
        Owner.SizeDelta =
            Screen.Width < Screen.Height ? size with { X = MathF.Min(size.X, maxWidthClamp * Screen.Width) } : size;
    }

    protected override void OnStart()
    {
        var originalDImension = Owner.Size;
        (ratioX, ratioY) = (originalDImension.X / originalDImension.Y, originalDImension.Y / originalDImension.X);
        SetSize();
    }
}
