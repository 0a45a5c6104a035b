namespace Kerf.Engine;

/// <summary>Shows text in the world. <see cref="WorldPicture.Color"/> replaces its style's colour.</summary>
public sealed class WorldText : WorldPicture
{
    private const float LetterPixels = 96;

    private Lettering lettering;

    public WorldText(string text, TextStyle style) => (lettering, Color) = (new(text, style), style.Color);

    public string Text
    {
        get => lettering.Text;
        set => lettering = value == Text ? lettering : lettering with { Text = value };
    }

    /// <summary>The size of the letters in the world, whatever the style's.</summary>
    public float Size { get; set; } = 0.6f;

    /// <summary>How wide and tall its letters stand in the world, before its object's scale.</summary>
    public Vector2 Extent => TextBlock.Of(Text, lettering.Style).Size * Size / lettering.Style.Size;

    private protected override float Reach => Size * (Text.Length + 1);

    private protected override (Texture Texture, Vector2 Size, Color Tint) Paint()
    {
        var texture = PictureCache.Get((lettering, 0, Color.WithAlpha(1)), static key =>
        {
            var (text, style) = (Lettering)key.Source;
            return TextBlock.Of(text, style).TextureAt(LetterPixels / style.Size, key.Color);
        });
        var pixels = new Vector2(texture.Width, texture.Height);
        return (texture, pixels * Size / LetterPixels, Color.White.WithAlpha(Color.A));
    }

    /// <summary>Equal for equal words, so that a run of rising numbers is painted once.</summary>
    private sealed record Lettering(string Text, TextStyle Style);
}
