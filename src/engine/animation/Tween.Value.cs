namespace Kerf.Engine;

/// <summary>Moves a value from what it is when the tween begins to an end value.</summary>
public sealed class Tween<T>(
    Entity? target, Func<T> get, Action<T> set, T end, float seconds, Ease ease, Func<T, T, float, T> blend)
    : Tween(target, seconds, ease)
{
    private T start = default!;
    private bool hasStart;

    /// <summary>Starts from <paramref name="value"/>, which is applied at once.</summary>
    public Tween<T> From(T value)
    {
        (start, hasStart) = (value, true);
        set(value);
        return this;
    }

    private protected override void Begin()
    {
        if (!hasStart)
            start = get();
    }

    private protected override void Show(float progress) => set(blend(start, end, progress));
}
