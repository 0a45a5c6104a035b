namespace Kerf.Engine;

/// <summary>
/// A named node of a scene, with a pose, children and components. A new object is inert: nothing on it runs until
/// it is put into a scene, so it can be built and wired in any order.
/// </summary>
public partial class SceneObject(string name) : Entity
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private Scene? scene;
    private bool dying;

    public string Name
    {
        get;
        set
        {
            if (scene is not null)
                SceneIndex.Current.Names.Move(this, field, value);

            field = value;
        }
    } = name;

    public string Tag
    {
        get;
        set
        {
            if (scene is not null)
                SceneIndex.Current.Tags.Move(this, field, value);

            field = value;
        }
    } = Untagged;

    /// <summary>From 0 to 31; the game gives the layers their names.</summary>
    public int Layer { get; set; }

    public override Scene? Scene => scene;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch; see <see cref="ActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            SyncActivity();
        }
    } = true;

    /// <summary>In a scene, and active along with all its ancestors.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The place among the parent's children, which is also the order in which UI is drawn.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal Template? Origin { get; set; }

    private List<SceneObject>? Siblings => Parent?.children ?? scene?.RootList;

    /// <summary>Adopts <paramref name="child"/>, which keeps its local pose.</summary>
    public T AddChild<T>(T child) where T : SceneObject
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Moves the object under another, or with none to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        if (parent == Parent || dying)
            return;

        if (parent is { dying: true })
            DestroyNow();
        else
            Relocate(parent is null ? scene : parent.scene, parent, keepWorldPose);
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as "Toast/Img", active or not.</summary>
    public SceneObject? FindChild(string path) => path.Split('/').Aggregate<string, SceneObject?>(
        this, (found, name) => found?.children.Find(child => child.Name == name));

    /// <summary>
    /// Builds this object again from its template, so that the copy has bindings of its own, and gives the copy
    /// this one's world pose and activity.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var template = Origin ?? throw new InvalidOperationException($"{Path} was not made from a template.");
        var copy = template.Build();
        (copy.Name, copy.Active, copy.LocalScale) = (Name + Template.CloneSuffix, Active, LocalScale);
        return Template.Place(copy, parent, Position, Rotation);
    }

    public override void DestroyNow()
    {
        if (dying)
            return;

        // The whole tree is disabled before any of it is destroyed, so that nothing finds a half-dead neighbour.
        dying = true;
        SyncActivity();
        Siblings?.Remove(this);
        EndTree();
    }

    public override string ToString() => Path;

    internal void Relocate(Scene? newScene, SceneObject? parent, bool keepWorldPose)
    {
        Link(newScene, parent, keepWorldPose);
        SyncActivity();
    }

    internal void Link(Scene? newScene, SceneObject? parent, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings?.Remove(this);
        Parent = parent;
        EnterScene(newScene);
        Siblings?.Add(this);
        MarkMoved();
        OnReparented();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
    }

    /// <summary>Brings the flags of the whole tree up to date, and says whether they changed.</summary>
    internal bool UpdateActivityFlags()
    {
        var active = Active && !dying && (Parent?.ActiveInScene ?? scene is not null);
        if (active == ActiveInScene)
            return false;

        ActiveInScene = active;
        if (!active)
            TimesDeactivated++;

        foreach (var child in children)
            child.UpdateActivityFlags();

        return true;
    }

    /// <summary>Lets a routine tell that its object was off in between, however briefly.</summary>
    internal int TimesDeactivated { get; private set; }

    /// <summary>Runs the hooks that the flags call for, parents first. Any hook may change the tree.</summary>
    internal void RunActivityHooks()
    {
        for (var i = 0; i < components.Count && ActiveInScene; i++)
            components[i].Create();

        foreach (var component in components.ToArray())
            component.SyncRunning();

        foreach (var child in children.ToArray())
            child.RunActivityHooks();
    }

    private protected virtual void OnReparented() { }

    private void SyncActivity()
    {
        if (UpdateActivityFlags())
            RunActivityHooks();
    }

    private void EnterScene(Scene? newScene)
    {
        if (scene == newScene)
            return;

        if (scene is null)
            SceneIndex.Current.Add(this);
        else if (newScene is null)
            SceneIndex.Current.Remove(this);

        scene = newScene;
        foreach (var child in children)
            child.EnterScene(newScene);
    }

    private void EndTree()
    {
        dying = true;
        foreach (var component in components.ToArray())
            component.End();

        foreach (var child in children.ToArray())
            child.EndTree();

        if (scene is not null)
            SceneIndex.Current.Remove(this);

        (scene, IsDestroyed) = (null, true);
    }
}
