/*
 * Runs an egg popup from its entrance to the tap that opens it. ShowAndPlay must come first: it
 * renews the close promise and the tap count, and its own promise ends with the entrance, not with
 * the tap. TapToOpenButton then counts taps and resolves the close promise, which callers get from
 * WaitForCloseClicked.
 */
namespace Kerf.Game;

/// <summary>The egg that introduces the pet after a level: it grows in, shakes, and opens at a tap.</summary>
internal sealed class NewMonsterUI : Component
{
    private const float GrowSeconds = 1, WobbleSeconds = 0.5f, TapShakeSeconds = 1, TextSeconds = 0.5f;
    private const float Wobble = 10, TapWobble = 20;

    internal Label? _tapToOpenLabel;
    internal required SceneObject _eggObject;
    internal SceneObject? _eggTop;
    internal Promise closePromise = Promise.Resolved();
    internal bool _isTapToOpenActive;
    internal float _tapToOpenWaitDuration = 3;
    internal int _maxClickToOpenEgg = 1;
    internal int _clickCounter;

    public Promise ShowAndPlay()
    {
        // Read before the scale is zeroed, since it is the size that the egg grows back to.
        var size = _eggObject.LocalScale;
        _eggObject.LocalScale = Vector3.Zero;
        Owner.Active = true;
        (closePromise, _clickCounter) = (new(), 0);
        var entrance = Promise.All(
            _eggObject.ScaleTo(size, GrowSeconds, Ease.OutBack).GetPromise(),
            _eggObject.ShakeRotation(new(0, 0, Wobble), WobbleSeconds).GetPromise());
        return entrance.Then(() =>
        {
            _eggObject.ShakeRotation(new(0, 0, Wobble), _tapToOpenWaitDuration);
            TapToOpen(true);
        });
    }

    public void TapToOpenButton()
    {
        _clickCounter++;
        _tapToOpenLabel?.Owner.ScaleTo(0, TapShakeSeconds);
        _eggObject.ShakeRotation(new(0, 0, TapWobble), TapShakeSeconds).Then(() =>
        {
            // The count is checked when a shake ends, so with a limit of 1 a tap resolves the
            // promise a second later; the pending check keeps further taps from resolving it
            // again.
            if (_clickCounter >= _maxClickToOpenEgg && closePromise.IsPending)
                closePromise.Resolve();
        });
    }

    public Promise WaitForCloseClicked() => closePromise;

    public Promise Hide()
    {
        Owner.Active = false;
        return Promise.Resolved();
    }

    public void TapToOpen(bool show)
    {
        if (_tapToOpenLabel is not { } label)
            return;

        if (show)
            StartRoutine(ShowTapToOpen(label));
        else
            label.Owner.Parent?.Active = false;
    }

    private IEnumerator<Wait> ShowTapToOpen(Label label)
    {
        // Zero scale keeps the text unseen through the wait, though its parent is already on.
        label.Owner.LocalScale = Vector3.Zero;
        label.Owner.Parent?.Active = true;
        for (var waited = 0f; waited < _tapToOpenWaitDuration; waited += Time.Delta)
            yield return Wait.Frame;

        _isTapToOpenActive = true;
        label.Owner.ScaleTo(1, TextSeconds, Ease.OutBack);
    }
}
