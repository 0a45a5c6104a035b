namespace Kerf.Engine;

/// <summary>A flat, unlit picture centred on its object. It reads rightly to one who looks along its forward.</summary>
public abstract class WorldPicture : Visual
{
    public Color Color { get; set; } = Color.White;

    public bool FacesCamera { get; init; }

    /// <summary>Nothing in the world hides it.</summary>
    public bool OnTop { get; init; }

    /// <summary>No smaller than its longer side, and known without painting it.</summary>
    private protected abstract float Reach { get; }

    internal override void Draw(WorldDrawList list)
    {
        var matrix = Owner.DrawMatrix;
        var (center, scale) = (matrix.Translation, Owner.Scale.XY);
        if (Color.A <= 0 || !list.Sees(Bounds.Around(center, new(Reach * scale.Length()))))
            return;

        var (texture, size, tint) = Paint();
        var (right, up) = FacesCamera
            ? (list.View.Right * scale.X, list.View.Up * scale.Y)
            : (matrix.X.AsVector3(), matrix.Y.AsVector3());
        list.Effects.Begin(texture, list.DepthOf(center), OnTop);
        list.Effects.AddPicture(center, right * size.X, up * size.Y, EffectVertex.Tint(tint));
    }

    private protected abstract (Texture Texture, Vector2 Size, Color Tint) Paint();
}
