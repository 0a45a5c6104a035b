using System.Collections.Concurrent;

namespace Kerf.Content;

/// <summary>
/// A shape that is built when first shown and then shared by every object and run. Keep it static. A level's own
/// (<see cref="OfLevel"/>) is let go once a whole level has gone by without showing it, so that a long game holds
/// the world and the things it is playing now rather than every one that it has seen. It is built again if it returns,
/// so its build must capture no scene object.
/// </summary>
internal sealed class Model
{
    /// <summary>The levels' own models that hold a mesh now.</summary>
    private static readonly ConcurrentDictionary<Model, byte> Held = new();

    private static int levels;

    private readonly Material? material;
    private readonly bool ofLevel;
    private readonly Lock building = new();

    // Kept for a level's own, which may be built again.
    private Func<Shape>? build;
    private Mesh? mesh;
    private int shownIn;

    public Model(Func<Shape> build, Material? material = null) : this(build, material, ofLevel: false) { }

    private Model(Func<Shape> build, Material? material, bool ofLevel) =>
        (this.build, this.material, this.ofLevel) = (build, material, ofLevel);

    public Mesh Mesh
    {
        get
        {
            Volatile.Write(ref shownIn, Volatile.Read(ref levels));
            if (Volatile.Read(ref mesh) is { } built)
                return built;

            lock (building)
            {
                if (mesh is null)
                {
                    Volatile.Write(ref mesh, build!().ToMesh());
                    if (ofLevel)
                        Held.TryAdd(this, 0);
                    else
                        build = null;
                }

                return mesh!;
            }
        }
    }

    public Material Material => material ?? Palette.Material;

    /// <summary>A piece of a level: its track, scenery, fixtures and targets.</summary>
    public static Model OfLevel(Func<Shape> build, Material? material = null) => new(build, material, ofLevel: true);

    /// <summary>Call as each level begins to be built. Lets go of the levels' models that the last one did not show.</summary>
    public static void NewLevel()
    {
        var level = Interlocked.Increment(ref levels);
        foreach (var model in Held.Keys)
        {
            if (level - Volatile.Read(ref model.shownIn) < 2)
                continue;

            lock (model.building)
            {
                Volatile.Write(ref model.mesh, null);
                Held.TryRemove(model, out _);
            }
        }
    }

    public MeshRenderer NewRenderer() => new(Mesh, Material);

    public SceneObject NewObject(string name, Vector3 localPosition = default) =>
        new SceneObject(name) { LocalPosition = localPosition }.Add(NewRenderer()).Owner;
}
