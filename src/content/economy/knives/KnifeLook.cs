namespace Kerf.Content;

/// <summary>One knife's shape, in its own colours and in gold.</summary>
internal sealed class KnifeLook(string name, Func<Shape> flat)
{
    private static readonly Color DeepGold = Color.Hex(0xE8940F), BrightGold = Color.Hex(0xFFE066);

    public string Name => name;

    public Model Model { get; } = new(() => Finished(flat()));

    public Model Gold { get; } = new(() => Finished(flat().Painted(face => Gilded(face.Color)).Metallic()));

    /// <summary>The same knife with its colours moved round the wheel; steel stays steel.</summary>
    public KnifeLook Recoloured(int thirds) => new(name, () => flat().Painted(face => Shifted(face.Color, thirds)));

    /// <summary>A picture of a model, lying across the square from corner to corner.</summary>
    public static Sprite IconOf(SceneObject model, float lean = 42)
    {
        var stand = new SceneObject("Icon");
        stand.AddChild(model).LocalRotation = Quaternion.Euler(lean, 0, 0) * model.LocalRotation;
        return new(new ModelView(stand, 320, 320) { Angles = new(10, -78, 0) });
    }

    private static Shape Finished(Shape shape) => shape.Turned(0, -90, 0).Outlined(Theme.Navy);

    private static Color Gilded(Color color) => Color.Lerp(DeepGold, BrightGold, (color.R + color.G + color.B) / 3);

    private static Color Shifted(Color color, int thirds) =>
        color == Color.Hex(Forge.Steel) ? color : thirds == 1
            ? new(color.B, color.R, color.G)
            : new(color.G, color.B, color.R);
}
