namespace Kerf.Content;

/// <summary>Knives to look at: the guard at the origin, the point about 1.1 up, the edge towards +Z.</summary>
internal static class KnifeModels
{
    private static readonly Model Chef = new(() =>
    {
        var outline = Outline.Of((-0.13f, 0), (0.2f, 0), (0.21f, 0.5f), (0.14f, 0.8f), (0.02f, 1), (-0.13f, 1.12f));
        var blade = Shape.Extrude(outline, 0.07f, 0.028f).Turned(0, -90, 0).Painted(0xDCE6F5).Metallic();
        var guard = Shape.RoundedBox(0.17f, 0.09f, 0.44f, 0.04f, 2).At(0, 0, 0.03f).Painted(Theme.Gold).Metallic();
        var grip = Shape.RoundedBox(0.15f, 0.56f, 0.21f, 0.07f, 3).At(0, -0.29f, -0.02f).Painted(0x2B4FA8).Glossy();
        var rivets = Shape.Cylinder(0.032f, 0.17f, 0.01f, 8).Turned(0, 0, 90).Row(2, 0, 0.22f, 0).At(0, -0.3f, -0.02f);
        return (blade + guard + grip).Outlined(Theme.Navy) + rivets.Painted(Theme.Gold).Metallic();
    });

    public static Template Default { get; } = Of("Knife", Chef);

    /// <summary>It casts no shadow from the sun: the spot beneath it is the one to go by.</summary>
    public static Template Of(string name, Model model) => new(() =>
    {
        var blade = new SceneObject(name).Add(new MeshRenderer(model.Mesh, model.Material) { CastsShadow = false });
        KnifeFire.AddTo(blade);
        return blade.Owner;
    });
}
