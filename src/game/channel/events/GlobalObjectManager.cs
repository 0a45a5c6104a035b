/*
 * Collects whatever must survive a scene change in two per-run lists: objects that release
 * themselves, and scene objects that are destroyed. Release empties both.
 */
namespace Pallord.Dexel;

internal interface IGlobalObject
{
    void Active();

    void Release();
}

/// <summary>Knows what outlives the scenes, so that it can all be let go at once.</summary>
internal static class GlobalObjectManager
{
    private static readonly PerRun<List<IGlobalObject>> Globals = new(() => []);
    private static readonly PerRun<List<SceneObject>> Retained = new(() => []);

    public static void Retain(IGlobalObject obj) => Globals.Value.Add(obj);

    public static void Retain(SceneObject obj) => Retained.Value.Add(Scenes.Kept.Add(obj));

    public static void Release()
    {
        // The lists are swapped for new ones before any callback runs, so an object that calls
        // Retain while it is being released does not change the list being walked.
        var (globals, retained) = (Globals.Value, Retained.Value);
        (Globals.Value, Retained.Value) = ([], []);
        globals.ForEach(each => each.Release());
        retained.ForEach(each => each.Destroy());
    }

    public static void ResourcesCleanUp() { }
}
