namespace Kerf.Content;

/// <summary>
/// Shows another object while its own shows, for a part that must live elsewhere in the scene; or, the other way
/// round, hides what it stands in for.
/// </summary>
internal sealed class ShownAlong(SceneObject other, bool instead = false) : Component
{
    protected override void OnEnable() => other.Active = !instead;

    protected override void OnDisable()
    {
        if (other.Exists())
            other.Active = instead;
    }
}
