namespace GameLogic;

/// <summary>Makes the scene's effects up front and hands out the copies in turn. None is ever given back.</summary>
internal sealed class ObjectPooler : Component, IPooler
{
    private const int CopiesOfEach = 10;

    private static readonly PerRun<ObjectPooler?> Newest = new();

    internal required GameParticlesHolder gameParticles;

    private List<PoolObjectHolder> poolObjects = [];

    public static ObjectPooler? _aIns => Newest.Value.OrNull();

    /// <summary>The caller activates and places it. An index past the last pool means the first.</summary>
    public SceneObject GetObjectFromPool(int objectIndex) =>
        poolObjects[objectIndex < poolObjects.Count ? objectIndex : 0].GetPooledObject();

    protected override void OnCreate() => Newest.Value = this;

    protected override void OnStart()
    {
        poolObjects = [.. gameParticles.particles.Distinct().Select(each => new PoolObjectHolder(each, CopiesOfEach))];
        foreach (var pool in poolObjects)
            pool.Initialize(Owner);

        foreach (var user in Scenes.FindAll<IReferenceInjector<IPooler>>())
            user.SetMeUp(this);
    }
}

/// <summary>The effects to pool. One that is listed twice gets one pool, which shifts the later indexes.</summary>
internal sealed class GameParticlesHolder : DataAsset
{
    internal required IReadOnlyList<Template> particles;
}

internal interface IPooler
{
    SceneObject GetObjectFromPool(int objectIndex);
}

/// <summary>A component that is handed a shared service once that is ready.</summary>
internal interface IReferenceInjector<in T>
{
    void SetMeUp(T myReference);
}
