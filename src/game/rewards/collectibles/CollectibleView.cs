namespace Quorvan.Optimisation._Common.Collectibles;

/// <summary>A place in the knife's path where a pickup can hang. It is hidden until a feature uses it.</summary>
internal sealed class CollectibleView : Component
{
    internal required Template collectParticles;

    /// <summary>A level has many spots and uses few, so a look is built only when it is asked for.</summary>
    internal required Func<CollectibleTypes, SceneObject> graphics;

    private SceneObject? shown;

    public event Action<CollectibleView, Collider>? TriggerEnter;

    public void SetGraphic(CollectibleTypes type)
    {
        shown?.DestroyNow();
        shown = Owner.AddChild(graphics(type));
    }

    public void SetEnabled(bool isEnabled) => Owner.Active = isEnabled;

    public void SetCollected()
    {
        SetEnabled(false);
        collectParticles.Instantiate(Owner.Position, parent: Owner.Parent);
    }

    public void RemoveListeners() => TriggerEnter = null;

    protected override void OnCreate()
    {
        SetEnabled(false);
        CollectibleController.Instance?.RegisterCollectible(this);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer is Layers.Knife or Layers.KnifeHandle)
            TriggerEnter?.Invoke(this, other);
    }
}
