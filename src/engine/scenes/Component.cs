namespace Kerf.Engine;

/// <summary>
/// Behaviour or data attached to a <see cref="SceneObject"/>. Its life runs create, enable, start, the updates,
/// disable, destroy, and begins when its object is first active in a scene.
/// </summary>
public abstract class Component : Entity
{
    private bool created;

    public SceneObject Owner { get; internal set; } = null!;

    public override Scene? Scene => IsDestroyed ? null : Owner?.Scene;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The update lists that hold this component; they drop it lazily.</summary>
    internal UpdateKinds ListedIn { get; set; }

    /// <summary>Runs the steps up to their first wait at once. They stop when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Current.Start(this, steps);

    public void StopRoutines() => Routines.Current.StopAll(this);

    /// <summary>Calls back on a later frame, even if the object is deactivated meanwhile.</summary>
    public void CallAfter(float seconds, Action action, bool unscaled = false) =>
        DelayedCalls.Current.Add(this, seconds, action, unscaled);

    /// <summary>Cancels the pending calls of one method, or all of this component's.</summary>
    public void CancelCalls(Action? action = null) => DelayedCalls.Current.Cancel(this, action);

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        End();
        Owner.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} of {Owner}";

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first update, when everything loaded with it has been created.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>
    /// Like the other contact hooks, for this object's colliders and those of a body on it. Within a fixed step
    /// they come after the solver, triggers before collisions.
    /// </summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every fixed step of an overlap, the first included.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also when either collider is switched off, but not when it is destroyed or its object is.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }

    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>The window was minimised or restored.</summary>
    protected internal virtual void OnPause(bool paused) { }

    /// <summary>The run is ending; every scene is still whole.</summary>
    protected internal virtual void OnQuit() { }

    internal void Create()
    {
        if (created || IsDestroyed)
            return;

        created = true;
        Log.Guard(this, static self => self.OnCreate());
    }

    internal void SyncRunning()
    {
        var shouldRun = created && Enabled && !IsDestroyed && Owner.ActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            LifeCycle.Current.Admit(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        SyncRunning();
        SceneIndex.Current.Remove(this);
        if (created)
            Log.Guard(this, static self => self.OnDestroy());
    }
}
