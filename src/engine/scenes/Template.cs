namespace Kerf.Engine;

/// <summary>A recipe for an object. Every instance is built afresh, so its bindings are its own.</summary>
public sealed class Template(Func<SceneObject> build)
{
    internal const string CloneSuffix = "(Clone)";

    /// <summary>An instance that is in no scene yet and keeps its authored name.</summary>
    public SceneObject Build()
    {
        var built = build();
        built.Origin = this;
        return built;
    }

    /// <summary>Puts an instance under a parent, or into the active scene, with its authored local pose.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Place(BuildClone(), parent, null, null);

    /// <summary>Puts an instance at a world pose; without a rotation it keeps the authored one.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
        Place(BuildClone(), parent, position, rotation);

    internal static SceneObject Place(SceneObject built, SceneObject? parent, Vector3? position, Quaternion? rotation)
    {
        // Held inactive until it stands in its place, so that its components are created there.
        var active = built.Active;
        built.Active = false;
        if (parent is null)
            Scenes.Active.Add(built);
        else
            parent.AddChild(built);

        if (position is not null)
            built.Position = position.Value;

        if (rotation is not null)
            built.Rotation = rotation.Value;

        built.Active = active;
        return built;
    }

    private SceneObject BuildClone()
    {
        var built = Build();
        built.Name += CloneSuffix;
        return built;
    }
}
