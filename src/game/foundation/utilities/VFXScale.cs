namespace Kerf.Game;

/// <summary>Sizes an effect after the object that carries it.</summary>
internal sealed class VFXScale : Component
{
    internal required float scaleRatio;

    protected override void OnStart() => Owner.LocalScale = (Owner.Parent?.LocalScale ?? Vector3.One) * scaleRatio;
}
