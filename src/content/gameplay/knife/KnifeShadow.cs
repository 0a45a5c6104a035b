namespace Kerf.Content;

/// <summary>Keeps a spot on whatever is beneath the knife. It is how the player judges the landing.</summary>
internal sealed class KnifeShadow(BlobShadow spot) : Component
{
    private const float Reach = 14;

    private static readonly LayerMask Surfaces = LayerMask.Of(Layers.Default, Layers.SafeSpot, Layers.Target);

    protected override void OnLateUpdate()
    {
        var above = Owner.DrawPosition + Vector3.Forward * 0.2f;
        spot.Enabled = Physics.Raycast(new(above, Vector3.Down), Reach, Surfaces, out var hit);
        if (!spot.Enabled)
            return;

        var height = hit.Distance / Reach;
        (spot.Point, spot.Normal, spot.Stretch) = (hit.Point, hit.Normal, 1.6f);
        (spot.Size, spot.Opacity) = (Maths.Lerp(0.6f, 1.3f, height), Maths.Lerp(0.42f, 0.22f, height));
    }
}
