namespace Kerf.Engine;

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteRenderer(Sprite sprite) : WorldPicture
{
    private const float Pixels = 256;

    public Sprite Sprite { get; set; } = sprite;

    /// <summary>The length of its longer side.</summary>
    public float Size { get; set; } = 1;

    private protected override float Reach => Size;

    private protected override (Texture Texture, Vector2 Size, Color Tint) Paint()
    {
        var longer = MathF.Max(Sprite.Size.X, Sprite.Size.Y);
        return (Sprite.TextureAt(Pixels / longer), Sprite.Size * Size / longer, Color);
    }
}
