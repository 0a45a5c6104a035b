namespace Tessary;

/// <summary>Holds the settings for trying out a cut in a scene. It does nothing by itself.</summary>
internal sealed class ExampleUseof_MeshCut : Component
{
    public Material? CapMaterial { get; set; }

    public Collider? Collider { get; set; }

    public float ExplosionForce { get; set; }
}
