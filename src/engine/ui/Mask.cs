namespace Kerf.Engine;

/// <summary>
/// Shows its descendants only inside its own rectangle. With an image beside it, it keeps to the image's filled
/// part and, unless the sprite is sliced, to its shape.
/// </summary>
public sealed class Mask : UiComponent
{
    public bool ShowsGraphic { get; set; } = true;

    internal Image? Shape => Owner.Get<Image>() is { Sprite.Border: 0 } image ? image : null;

    internal Rect Clip => Owner.ToScreen(Owner.Get<Image>()?.FilledRect ?? Owner.LocalRect);
}
