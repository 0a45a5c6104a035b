namespace ShopUI;

/// <summary>Sizes its object by a share of the screen's shorter side.</summary>
internal sealed class UIElementScaler : UiComponent
{
    internal float sizeToScreenPercentage, maxWidthClamp;

    private Vector2 ratios;

    public void SetSize()
    {
        var size = ratios * sizeToScreenPercentage * Math.Min(Screen.Width, Screen.Height);
        Owner.SizeDelta =
            Screen.Width < Screen.Height ? size with { X = MathF.Min(size.X, maxWidthClamp * Screen.Width) } : size;
    }

    protected override void OnStart()
    {
        ratios = Owner.Size / new Vector2(Owner.Size.Y, Owner.Size.X);
        SetSize();
    }
}
