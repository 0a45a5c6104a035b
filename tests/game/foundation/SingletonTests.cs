/*
 * Checks that SingletonMB finds its manager, lets go of it once it is destroyed and then finds its
 * successor. Only a weak reference leaves the helper, so the collector can show whether anything
 * else still holds the manager.
 */
using System.Runtime.CompilerServices;

namespace Kerf.Tests;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void A_destroyed_manager_is_not_kept_alive_by_the_lookup_that_found_it()
    {
        var destroyed = FoundThenDestroyed();
        Frames(1);
        // The second collection takes what became free only when the finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(destroyed.TryGetTarget(out _));
        Assert.Null(Manager.Instance);
        var next = Spawn(new Manager());
        Assert.Same(next, Manager.Instance);
    }

    // Apart, so that no local of the test holds the manager.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Manager> FoundThenDestroyed()
    {
        var manager = Spawn(new Manager());
        Assert.Same(manager, Manager.Instance);
        manager.Owner.Destroy();
        return new(manager);
    }

    private sealed class Manager : SingletonMB<Manager>;
}
