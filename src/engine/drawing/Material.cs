namespace Kerf.Engine;

/// <summary>How a surface looks. Materials are values: change one with <c>with</c> and assign it.</summary>
public sealed record Material
{
    /// <summary>Multiplies the texture. With alpha below 1 the surface is see-through.</summary>
    public Color Color { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    public Vector2 TextureOffset { get; init; }

    /// <summary>Light of its own, added after shading.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>From 0, matte, to 1, polished steel.</summary>
    public float Gloss { get; init; } = 0.2f;

    public bool Lit { get; init; } = true;

    public static Material Lerp(Material start, Material end, float t) => start with
    {
        Color = Color.Lerp(start.Color, end.Color, t),
        TextureOffset = Maths.Lerp(start.TextureOffset, end.TextureOffset, t),
        Emission = Color.Lerp(start.Emission, end.Emission, t),
        Gloss = Maths.Lerp(start.Gloss, end.Gloss, t),
    };
}
