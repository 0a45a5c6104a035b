namespace Kerf.Game;

/// <summary>One slab of the row at a level's end. It reaches from its origin along its up axis.</summary>
internal sealed class SlabView : Component
{
    internal required SceneObject scaleTransform;
    internal required MeshRenderer meshRenderer;
    internal required WorldText text;

    /// <summary>Its length. The label keeps to the middle.</summary>
    public float Scale
    {
        get => scaleTransform.LocalScale.Y;
        set
        {
            scaleTransform.LocalScale = scaleTransform.LocalScale with { Y = value };
            text.Owner.LocalPosition = text.Owner.LocalPosition with { Y = value / 2 };
        }
    }

    public void Set(Color color, int multiplier) =>
        (meshRenderer.Material, text.Text) = (meshRenderer.Material with { Color = color }, $"{multiplier}x");
}
