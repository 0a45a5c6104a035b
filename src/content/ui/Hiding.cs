namespace Kerf.Content;

/// <summary>
/// Puts away what its object would only half cover, such as the heading of the screen underneath, while it shows,
/// and brings back whatever was showing when it goes. The objects are asked for as it shows.
/// </summary>
internal sealed class Hiding(Func<IEnumerable<SceneObject>> others) : Component
{
    private readonly List<SceneObject> hidden = [];

    protected override void OnEnable()
    {
        hidden.Clear();
        hidden.AddRange(others().Where(other => other.Active));
        foreach (var other in hidden)
            other.Active = false;
    }

    protected override void OnDisable()
    {
        foreach (var other in hidden.Where(other => other.Exists()))
            other.Active = true;

        hidden.Clear();
    }
}
