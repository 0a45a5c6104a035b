namespace Kerf.Engine;

/// <summary>
/// A static variable with one value for each <see cref="Runtime"/>. All changeable static state lives in one of
/// these, so nothing leaks from one run to the next. A disposable value is disposed when the run ends.
/// </summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    private readonly int slot = RunSlots.Reserve();

    /// <summary>This run's value. Without an initial value it starts as the type's default.</summary>
    public ref T Value => ref ((Box?)Runtime.Current.Slots[slot] ?? Create()).Value;

    private Box Create() =>
        (Box)Runtime.Current.Slots.Fill(slot, () => new Box { Value = initial is null ? default! : initial() });

    private sealed class Box : IDisposable
    {
        public T Value = default!;

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}
