namespace Kerf.Content;

/// <summary>Knives to look at: the guard at the origin, the point about 1.1 up, the edge towards +Z.</summary>
internal static class KnifeModels
{
    public static Template Default { get; } = Of("Knife", BasicKnives.All[0].Model);

    /// <summary>It casts no shadow from the sun: the spot beneath it is the one to go by.</summary>
    public static Template Of(string name, Model model) => new(() =>
    {
        var blade = new SceneObject(name).Add(new MeshRenderer(model.Mesh, model.Material) { CastsShadow = false });
        KnifeFire.AddTo(blade);
        return blade.Owner;
    });
}
