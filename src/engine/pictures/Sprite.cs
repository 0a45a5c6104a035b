using SkiaSharp;

namespace Kerf.Engine;

/// <summary>A picture for the interface. One painted in code is painted again at whatever size it is shown.</summary>
public sealed class Sprite
{
    private readonly Action<SKCanvas>? paint;
    private readonly Texture? texture;

    /// <summary>The painter works in the sprite's own units, from the top left.</summary>
    public Sprite(float width, float height, Action<SKCanvas> paint) =>
        (Size, this.paint) = (new(width, height), paint);

    public Sprite(Texture texture) => (Size, this.texture) = (new(texture.Width, texture.Height), texture);

    public Vector2 Size { get; }

    /// <summary>Above 0 the sprite is sliced: a rim this wide keeps its size while the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>Paints it as part of another picture.</summary>
    public void PaintOn(SKCanvas canvas) => paint?.Invoke(canvas);

    /// <summary>The picture with about this many pixels to a unit.</summary>
    public Texture TextureAt(float scale)
    {
        if (texture is not null)
            return texture;

        var width = Math.Clamp((int)MathF.Ceiling(Size.X * scale / 2) * 2, 2, PictureCache.LargestSide);
        return PictureCache.Get((this, width, default), static key =>
        {
            var sprite = (Sprite)key.Source;
            var pixels = new Vector2(key.Detail, MathF.Ceiling(key.Detail * sprite.Size.Y / sprite.Size.X));
            return Painting.ToTexture(pixels, pixels / sprite.Size, sprite.PaintOn);
        });
    }
}
