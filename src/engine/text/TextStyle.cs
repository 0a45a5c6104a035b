namespace Kerf.Engine;

/// <summary>How letters look. Stroke widths are shares of the size, so they shrink with the text.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public Font Font { get; init; } = Font.Default;

    /// <summary>Thickens the letters with a round stroke of their own colour.</summary>
    public float Weight { get; init; } = 0.045f;

    /// <summary>A rim around the letters, a little deeper underneath.</summary>
    public Color? Outline { get; init; }

    public float OutlineWidth { get; init; } = 0.1f;

    /// <summary>Where the text sits in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;
}
