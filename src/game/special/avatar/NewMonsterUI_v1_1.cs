/*
 * Shows an egg popup whose close promise resolves on the first tap. ShowAndPlay renews that
 * promise, so WaitForCloseClicked has to be called after it; before, the promise is already
 * resolved and a caller would not wait.
 */
namespace Kerf.Game;

/// <summary>The second form's egg: the whole popup grows in, and a tap on the egg closes it.</summary>
internal sealed class NewMonsterUI_v1_1 : Component
{
    private const float GrowSeconds = 1, WobbleSeconds = 0.5f, TapShakeSeconds = 1, HideSeconds = 0.5f;
    private const float Wobble = 10, TapWobble = 20;

    internal required SceneObject _eggObject;
    internal required SceneObject _holder;
    internal Promise closePromise = Promise.Resolved();

    public Promise ShowAndPlay()
    {
        Owner.LocalScale = Vector3.Zero;
        Owner.Active = true;
        closePromise = new();
        return Promise.All(
            _holder.ScaleTo(1, GrowSeconds, Ease.OutBack).GetPromise(),
            _eggObject.ShakeRotation(new(0, 0, Wobble), WobbleSeconds).GetPromise());
    }

    public void TapToOpenButton()
    {
        _eggObject.ShakeRotation(new(0, 0, TapWobble), TapShakeSeconds);
        // This does not wait for the shake to end; further taps only shake the egg.
        if (closePromise.IsPending)
            closePromise.Resolve();
    }

    public Promise WaitForCloseClicked() => closePromise;

    /// <summary>
    /// The owner goes off only after the shrinking, which would otherwise not be seen.
    /// </summary>
    public Promise Hide() => _holder.ScaleTo(0, HideSeconds).GetPromise().Then(() => Owner.Active = false);
}
