namespace Kerf.Content;

/// <summary>Shows another object while its own shows, for a part that must live elsewhere in the scene.</summary>
internal sealed class ShownAlong(SceneObject other) : Component
{
    protected override void OnEnable() => other.Active = true;

    protected override void OnDisable()
    {
        if (other.Exists())
            other.Active = false;
    }
}
