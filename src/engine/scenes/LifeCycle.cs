/*
 * Drives the hooks of a run's components. Admit sends a component that has already started
 * straight to the update lists, and any other to wait among the newcomers. Each update pass starts
 * the newcomers first, listing them by the hooks their class overrides, and then calls its own
 * hook down its list. A component that stops running stays listed until the next pass meets it and
 * drops it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kerf.Engine;

[Flags]
internal enum UpdateKinds
{
    None = 0,
    Fixed = 1,
    Frame = 2,
    Late = 4,
}

/// <summary>Starts, updates and destroys the components of a run. They update in the order they started.</summary>
internal sealed class LifeCycle
{
    private static readonly PerRun<LifeCycle> Instance = new(() => new());
    /// <summary>
    /// Shared by all runs, since the overrides of a class do not change.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, UpdateKinds> KindsByClass = new();

    private readonly UpdateList fixedUpdates = new(UpdateKinds.Fixed, static each => each.OnFixedUpdate());
    private readonly UpdateList updates = new(UpdateKinds.Frame, static each => each.OnUpdate());
    private readonly UpdateList lateUpdates = new(UpdateKinds.Late, static each => each.OnLateUpdate());
    private readonly List<Component> newcomers = [];
    private readonly Queue<Entity> doomed = new();

    public static LifeCycle Current => Instance.Value;

    public void Admit(Component component)
    {
        if (component.HasStarted)
            List(component);
        else
            newcomers.Add(component);
    }

    public void Doom(Entity entity) => doomed.Enqueue(entity);

    public void StartNewcomers()
    {
        var held = 0;
        // Count is read afresh each turn, so a component admitted by another's OnStart starts in
        // this same pass.
        for (var i = 0; i < newcomers.Count; i++)
        {
            var component = newcomers[i];
            if (!component.IsRunning || component.HasStarted)
                continue;

            if (Application.Holds(component.Scene))
            {
                // Held ones are packed to the front and the rest is cut off below: with A held, B
                // started and C held, C moves to index 1.
                newcomers[held++] = component;
                continue;
            }

            // Set before the hook, so that a duplicate entry cannot start it again.
            component.HasStarted = true;
            List(component);
            Log.Guard(component, static each => each.OnStart());
        }

        newcomers.RemoveRange(held, newcomers.Count - held);
    }

    public void FixedUpdate() => Run(fixedUpdates);

    public void Update() => Run(updates);

    public void LateUpdate() => Run(lateUpdates);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    public void Broadcast(Action<Component> hook)
    {
        // FindAll returns a list of its own, so a hook may change the scene; the check skips what
        // an earlier hook destroyed.
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (!component.IsDestroyed)
                Log.Guard(component, hook);
        }
    }

    private static UpdateKinds KindsOf(Type type)
    {
        return If(nameof(Component.OnFixedUpdate), UpdateKinds.Fixed)
            | If(nameof(Component.OnUpdate), UpdateKinds.Frame)
            | If(nameof(Component.OnLateUpdate), UpdateKinds.Late);

        // The lookup finds the most derived override, so a hook still declared by Component needs
        // no list.
        UpdateKinds If(string hook, UpdateKinds kind) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
                ? UpdateKinds.None
                : kind;
    }

    private void Run(UpdateList list)
    {
        StartNewcomers();
        list.Run();
    }

    private void List(Component component)
    {
        // A component switched off and on between passes is still listed, and its ListedIn bits
        // keep it from being added twice.
        var missing = KindsByClass.GetOrAdd(component.GetType(), KindsOf) & ~component.ListedIn;
        fixedUpdates.AddIfAmong(missing, component);
        updates.AddIfAmong(missing, component);
        lateUpdates.AddIfAmong(missing, component);
    }

    private sealed class UpdateList(UpdateKinds kind, Action<Component> hook)
    {
        private readonly List<Component> members = [];

        public void AddIfAmong(UpdateKinds kinds, Component component)
        {
            if ((kinds & kind) == 0)
                return;

            component.ListedIn |= kind;
            members.Add(component);
        }

        public void Run()
        {
            // What hooks add during the pass lands beyond this count and waits for the next one.
            // With five members, two dropped and one added, kept is 3, entries 3 and 4 go, and the
            // added one moves to index 3.
            var (count, kept) = (members.Count, 0);
            for (var i = 0; i < count; i++)
            {
                var component = members[i];
                if (!component.IsRunning)
                {
                    component.ListedIn &= ~kind;
                    continue;
                }

                members[kept++] = component;
                // A held member misses the call but keeps its place in the order.
                if (!Application.Holds(component.Scene) && !Holding.Holds(component))
                    Log.Guard(component, hook);
            }

            members.RemoveRange(kept, count - kept);
        }
    }
}
