/*
 * Turns waits into promises. Duration rests on a tween, while the others run a routine on the
 * given component through After. Where there is nothing to wait for, they skip both and return a
 * promise that is already resolved.
 */
namespace Kitbase.Assembly.Tools;

/// <summary>Waits as promises. One that runs on a component never resolves once that is deactivated.</summary>
internal static class PromiseTools
{
    /// <summary>
    /// Unscaled unless asked otherwise, so the wait goes on while Time.Scale is 0.
    /// </summary>
    public static Promise Duration(float seconds, bool scaledTime = false)
    {
        if (seconds <= 0)
            return Promise.Resolved();

        var pause = Tween.Pause(seconds);
        return (scaledTime ? pause : pause.Unscaled()).GetPromise();
    }

    /// <summary>
    /// The condition is tested once right away, and no routine starts if it already holds.
    /// </summary>
    public static Promise WaitUntil(Component context, Func<bool> condition) =>
        condition() ? Promise.Resolved() : After(context, Wait.Until(condition));

    public static Promise WaitFrame(Component context) => WaitFrames(context, 1);

    public static Promise WaitFrames(Component context, int frames) =>
        frames <= 0
            ? Promise.Resolved()
            : After(context, Wait.For(Enumerable.Repeat(Wait.Frame, frames).GetEnumerator()));

    /// <summary>
    /// Inside a fixed step this asks for 0 frames and so resolves at once; elsewhere it waits one
    /// frame.
    /// </summary>
    public static Promise WaitFixedUpdate(Component context) => WaitFrames(context, Time.InFixedStep ? 0 : 1);

    public static Promise After(Component context, Wait wait)
    {
        var promise = new Promise();
        context.StartRoutine(Steps());
        return promise;

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            promise.Resolve();
        }
    }
}
