namespace Kerf.Engine;

/// <summary>A soft dark spot on a surface, drawn at every quality level.</summary>
public sealed class BlobShadow : Visual
{
    private const float Lift = 0.02f;

    /// <summary>Where it lies in the world; its object's pose plays no part.</summary>
    public Vector3 Point { get; set; }

    public Vector3 Normal { get; set; } = Vector3.Up;

    public float Size { get; set; } = 1;

    /// <summary>How many times longer it is along the world's forward than across.</summary>
    public float Stretch { get; set; } = 1;

    public float Opacity { get; set; } = 0.4f;

    internal override void Draw(WorldDrawList list)
    {
        var shade = Atmosphere.ShadowColor.Darker(0.85f).WithAlpha(Opacity);
        var lying = Quaternion.FromTo(Vector3.Up, Normal);
        var (width, length) = (Vector3.Right.TurnedBy(lying) * Size, Vector3.Forward.TurnedBy(lying) * Size * Stretch);

        // Beneath every other effect, since it is part of the ground.
        list.Effects.Begin(Spots.Blob, depth: float.MaxValue);
        list.Effects.AddPicture(Point + Normal * Lift, width, length, EffectVertex.Tint(shade));
    }
}
