namespace Kerf.Engine;

/// <summary>
/// Something that will have happened. Continuations run at once when it is settled, or when they are added to a
/// promise that already is. Settling it a second time does nothing.
/// </summary>
public class Promise
{
    private Action? settled;
    private Exception? failure;

    public bool IsPending { get; private set; } = true;

    public static Promise Resolved() => new() { IsPending = false };

    public static Promise<T> Resolved<T>(T value)
    {
        var promise = new Promise<T>();
        promise.Resolve(value);
        return promise;
    }

    /// <summary>Resolves when all have; fails with the first that does.</summary>
    public static Promise All(params IReadOnlyList<Promise> promises)
    {
        var all = promises.Count == 0 ? Resolved() : new Promise();
        var waiting = promises.Count;
        foreach (var promise in promises)
        {
            promise.Continue(all, () =>
            {
                if (--waiting == 0)
                    all.Resolve();
            });
        }

        return all;
    }

    public void Resolve() => Settle(null);

    public void Reject(Exception reason) => Settle(reason);

    public Promise Then(Action action) => Then(() =>
    {
        action();
        return Resolved();
    });

    /// <summary>Starts the next thing when this resolves, and stands for that one's end.</summary>
    public Promise Then(Func<Promise> next)
    {
        var chained = new Promise();
        Continue(chained, () => next().Continue(chained, chained.Resolve));
        return chained;
    }

    public Promise<T> Then<T>(Func<Promise<T>> next)
    {
        var chained = new Promise<T>();
        Continue(chained, () =>
        {
            var started = next();
            started.Continue(chained, () => chained.Resolve(started.Value));
        });
        return chained;
    }

    /// <summary>Handles a failure; the chain goes on either way.</summary>
    public Promise Catch(Action<Exception> handle)
    {
        var chained = new Promise();
        WhenSettled(() =>
        {
            if (failure is not null)
                Log.Guard(failure, handle, "a promise");

            chained.Resolve();
        });
        return chained;
    }

    private void Continue(Promise chained, Action onResolved) => WhenSettled(() =>
    {
        if (failure is not null)
        {
            chained.Reject(failure);
            return;
        }

        try
        {
            onResolved();
        }
        catch (Exception exception)
        {
            Log.Crash(exception, "a promise");
            chained.Reject(exception);
        }
    });

    private void WhenSettled(Action action)
    {
        if (IsPending)
            settled += action;
        else
            action();
    }

    private void Settle(Exception? reason)
    {
        if (!IsPending)
            return;

        (IsPending, failure) = (false, reason);
        settled?.Invoke();
        settled = null;
    }
}

/// <summary>A promise with a result.</summary>
public sealed class Promise<T> : Promise
{
    public T Value { get; private set; } = default!;

    public void Resolve(T value)
    {
        if (IsPending)
            Value = value;

        Resolve();
    }

    public Promise Then(Action<T> action) => Then(() => action(Value));

    public Promise Then(Func<T, Promise> next) => Then(() => next(Value));
}
