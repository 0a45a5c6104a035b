/*
 * Keeps a strip of knife slots out of sight and brings it out for a collect. Setup has to run
 * first: it builds the slots and parks the strip one strip width to the left. HandleCollect then
 * starts a routine that slides the strip in, fills the slot at _collectedAmount less one, waits,
 * and slides it out again.
 */
namespace Vantry.FollowerSystem;

/// <summary>The strip that slides in from the edge of the screen while the level runs, a slot for each knife.</summary>
internal sealed class InGameUI : Component
{
    private const float SlideSeconds = 0.3f, ShownSeconds = 1.5f;

    internal required UiObject _canvas;
    internal required Sprite _collectedImage;
    internal required Image _knifeHolder;
    internal required UiObject _background;

    private readonly List<Image> _knifeHolders = [];
    private int _collectedAmount;

    public void Setup(int maxKnifeCount)
    {
        // A second call would add the copies again and widen the strip further.
        if (_knifeHolders.Count > 0)
            return;

        // The original holder is slot 0, so a count of 3 makes two copies and widens the strip by
        // two holder widths.
        _knifeHolders.Add(_knifeHolder);
        for (var i = 1; i < maxKnifeCount; i++)
        {
            _knifeHolders.Add(_knifeHolder.Owner.Copy(_knifeHolder.Owner.Parent).Require<Image>());
            _background.SizeDelta += new Vector2(((UiObject)_knifeHolder.Owner).Size.X, 0);
        }

        // Parked last, because the distance is the strip's width after widening.
        Park();
    }

    public void HandleCollect()
    {
        // An earlier run is dropped so that it cannot slide the strip out or switch the canvas off
        // during this one.
        StopRoutines();
        _canvas.Active = true;
        StartRoutine(Collect());
    }

    private IEnumerator<Wait> Collect()
    {
        _collectedAmount += 1;
        var shown = _background.SlideTo(_background.AnchoredPosition with { X = 0 }, SlideSeconds, Ease.OutBack)
            .GetPromise();
        yield return Wait.Until(() => !shown.IsPending);
        if (_collectedAmount - 1 < _knifeHolders.Count)
        {
            var slot = _knifeHolders[_collectedAmount - 1];
            slot.Sprite = _collectedImage;
            slot.Owner.Children[0].Active = true;
        }

        yield return Wait.Seconds(ShownSeconds);
        var parked = _background.SlideTo(_background.AnchoredPosition with { X = -_background.Size.X },
            SlideSeconds, Ease.OutBack).GetPromise();
        yield return Wait.Until(() => !parked.IsPending);
        _canvas.Active = false;
    }

    private void Park() => _background.AnchoredPosition = _background.AnchoredPosition with { X = -_background.Size.X };
}
