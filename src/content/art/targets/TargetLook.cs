namespace Kerf.Content;

/// <summary>How a thing to cut looks, bursts and sounds. It shows in the first of its colourways.</summary>
internal sealed record TargetLook(
    MissionSliceTargetType Kind, string DisplayName, Substance Substance, IReadOnlyList<Colorway> Colorways)
{
    /// <summary>Stands on y = 0 about the origin, and is made to be cut along x = 0.</summary>
    public Mesh Mesh => Colorways[0].Model.Mesh;

    public Material Material => Colorways[0].Model.Material;

    public Vector3 Size => Mesh.Bounds.Size;

    /// <summary>The colour of its cap material and of its burst. Rinds, pips and fillings are in the mesh.</summary>
    public Color Inside => Colorways[0].Inside;

    public Burst Burst => Substance.Burst;

    public CutSound CutSound => Substance.Sound;

    /// <summary>Flat above and below and light to draw: it can be piled thirty high.</summary>
    public bool Stackable { get; init; }

    /// <summary>How much of its top disappears into the one piled on it.</summary>
    public float Nesting { get; init; }

    /// <summary>The height from one to the next in a pile.</summary>
    public float StackStep => Size.Y - Nesting;

    /// <summary>The same thing in another colour, if it has any. Counting up a stack makes a rainbow.</summary>
    public TargetLook Variant(int number) => this with { Colorways = [Colorways[number % Colorways.Count]] };
}

internal sealed record Colorway(Model Model, Color Inside);

/// <summary>What a target is made of.</summary>
internal sealed record Substance(Burst Burst, CutSound Sound, Finish Finish)
{
    public static readonly Substance Fruit = new(Burst.Juice, CutSound.Wet, Finish.Glossy);
    public static readonly Substance Jelly = new(Burst.Juice, CutSound.Soft, Finish.Glossy);
    public static readonly Substance Cream = new(Burst.Juice, CutSound.Soft, Finish.Matte);
    public static readonly Substance Dough = new(Burst.Crumbs, CutSound.Soft, Finish.Matte);
    public static readonly Substance Crisp = new(Burst.Crumbs, CutSound.Crunchy, Finish.Matte);
    public static readonly Substance Candy = new(Burst.Shards, CutSound.Crunchy, Finish.Glossy);
    public static readonly Substance Wood = new(Burst.Splinters, CutSound.Wooden, Finish.Matte);
    public static readonly Substance Plastic = new(Burst.Shards, CutSound.Wooden, Finish.Glossy);
    public static readonly Substance Paper = new(Burst.Flakes, CutSound.Soft, Finish.Matte);
    public static readonly Substance Metal = new(Burst.Sparks, CutSound.Metal, Finish.Metallic);
    public static readonly Substance Enamel = new(Burst.Sparks, CutSound.Metal, Finish.Glossy);
    public static readonly Substance Glass = new(Burst.Shards, CutSound.Glass, Finish.Glossy);
}

internal enum Burst
{
    Juice,
    Crumbs,
    Splinters,
    Shards,
    Flakes,
    Sparks,
}

internal enum CutSound
{
    Wet,
    Soft,
    Crunchy,
    Wooden,
    Metal,
    Glass,
}
