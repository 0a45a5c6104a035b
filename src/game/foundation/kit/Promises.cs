/*
 * Strings waits into chains and turns tweens and scene loads into promises. The chain methods give
 * Then a function instead of a finished wait, so that PromiseTools starts counting only when the
 * step is reached.
 */
namespace Kitbase.Assembly.Miscellaneous.ExtensionMethods;

/// <summary>Steps of a chain. Each begins its wait when the promise before it resolves.</summary>
internal static class Promises
{
    /// <summary>
    /// A length of zero or less adds no step and gives back the same promise.
    /// </summary>
    public static Promise Duration(this Promise before, float seconds, bool scaledTime = false) =>
        seconds <= 0 ? before : before.Then(() => PromiseTools.Duration(seconds, scaledTime));

    public static Promise WaitUntil(this Promise before, Component context, Func<bool> condition) =>
        before.Then(() => PromiseTools.WaitUntil(context, condition));

    public static Promise WaitFrame(this Promise before, Component context) => before.WaitFrames(context, 1);

    public static Promise WaitFrames(this Promise before, Component context, int frames) =>
        before.Then(() => PromiseTools.WaitFrames(context, frames));

    /// <summary>
    /// Takes a function, not an enumerator, so the routine's steps are first created when its turn
    /// comes.
    /// </summary>
    public static Promise ThenCoroutine(this Promise before, Func<IEnumerator<Wait>> steps, Component context) =>
        before.Then(() => PromiseTools.After(context, Wait.For(steps())));
}

internal static class Tweens
{
    /// <summary>Resolves when the tween completes, after whatever already followed it.</summary>
    public static Promise GetPromise(this Tween? tween)
    {
        // An extension method can be called on null, so a missing tween is reported here and not
        // as a wait that never ends.
        if (tween is null)
            throw new ArgumentException("Tween is null");

        var promise = new Promise();
        tween.Then(promise.Resolve);
        return promise;
    }
}

internal static class AsyncOperations
{
    public static Promise GetPromise(this SceneLoad operation)
    {
        // A load that is already done gives a resolved promise, so the caller does not depend on
        // Completed still to come.
        var promise = operation.IsDone ? Promise.Resolved() : new();
        operation.Completed += promise.Resolve;
        return promise;
    }
}
