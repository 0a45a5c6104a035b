namespace GameLogic;

/// <summary>The copies of one template.</summary>
internal sealed class PoolObjectHolder(Template poolTemplate, int maxCount)
{
    private static readonly Vector3 OutOfSight = new(0, -100, 0);

    private readonly List<SceneObject> pooledObjects = [];
    private int counter;

    public void Initialize(SceneObject parent)
    {
        while (pooledObjects.Count < maxCount)
        {
            var copy = poolTemplate.Instantiate(OutOfSight, Quaternion.Identity, parent);
            copy.Active = false;
            AddTOPool(copy);
        }
    }

    public void AddTOPool(SceneObject copy) => pooledObjects.Add(copy);

    /// <summary>Begins with the second copy, and takes over one that is still in use.</summary>
    public SceneObject GetPooledObject() => pooledObjects[counter = (counter + 1) % pooledObjects.Count];
}
