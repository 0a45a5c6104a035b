/*
 * Runs one chest from its entrance to the reveal of its prize. Initialize hides the prize graphics
 * and stores the callback that receives clicks; the chest does not open by itself but waits for
 * Redeem. Redeem locks the button and flies the key to the socket, and on landing Open plays the
 * reveal on fixed delays that end in the revealed callback.
 */
namespace Quorvan.Optimisation.Chestroom;

/// <summary>An amount of coins, or the designer id of a knife.</summary>
internal readonly record struct ChestroomPrize(int currencyValue, bool isSkin);

/// <summary>A chest, which a key flies into and a prize comes out of.</summary>
internal sealed class ChestroomSlot : UiComponent
{
    internal required Image _chest, _coinIcon, _skinIcon;
    /// <summary>
    /// For a knife the text is its designer id, but Open then enables just the skin icon, so the
    /// label stays hidden.
    /// </summary>
    internal required Label _prize;
    internal required SceneObject _openingParticle, _keySocket;

    /// <summary>The key's flight bends through it on the way to the keyhole.</summary>
    internal required SceneObject _keyAnimationPoint;
    internal required Button _button;

    private Action<ChestroomSlot>? _onChestClicked;

    public bool Reedemed { get; private set; }

    public void Initialize(float delay, Action<ChestroomSlot> onChestClicked)
    {
        _onChestClicked = onChestClicked;
        _prize.Enabled = _coinIcon.Enabled = _skinIcon.Enabled = false;
        _chest.Owner.ScaleTo(1, 0.3f, Ease.OutCirc).From(Vector3.Zero).After(delay);
    }

    public void OnClick() => _onChestClicked?.Invoke(this);

    /// <summary>With a sprite the prize is shown as that, else as coins.</summary>
    public void Redeem(ChestroomPrize prize, SceneObject key, Action revealed, Sprite? sprite)
    {
        (Reedemed, _button.Enabled, _prize.Text, _skinIcon.Sprite) = (true, false, $"{prize.currencyValue}", sprite);

        var config = ChestroomController.Config;
        var flight = RemoteBound.Within(config, config.KeyAnimationDuration, 0, RemoteBound.LongestWait);
        var swelling = RemoteBound.Within(config, config.KeyScaleDuration, 0, RemoteBound.LongestWait);
        // With a flight of 1 s and a swelling of 0.3 s, the key grows until 0.3 s and shrinks to
        // the socket's scale from 0.7 s to 1 s.
        key.ScaleTo(2, swelling);
        key.ScaleTo(_keySocket.LocalScale, swelling).After(flight - swelling);
        key.TurnBy(new(0, 0, 540), flight, Ease.Linear);
        Vector3[] path = [key.Position, _keyAnimationPoint.Position, _keySocket.Position];
        Tween.Number(key, 0, 1, flight, along => key.Position = Maths.Through(path, along), Ease.Linear).Then(() =>
        {
            key.Destroy();
            Open(sprite is not null, revealed);
        });
    }

    public void ShakeAnimation(float delay)
    {
        if (!Tween.IsTweening(_chest.Owner))
            _chest.Owner.PunchRotation(new(0, 0, 18), 0.3f).After(delay);
    }

    protected override void OnCreate() => _button.Clicked += OnClick;

    private static void ScaleAnimation(Graphic graphic, float delay)
    {
        graphic.Enabled = true;
        graphic.Owner.ScaleTo(1, 0.4f, Ease.OutBack).From(Vector3.Zero).After(delay);
    }

    private void Open(bool isSkin, Action revealed)
    {
        // An entrance or shake still running is completed first, so that it cannot fight the
        // swelling. Counted from here, the chest has faded by 0.65 s, the particles start at 0.9
        // s, and the last graphic grows from 1.6 s to 2 s, just before revealed at 2.1 s.
        Tween.Kill(_chest.Owner, complete: true);
        _chest.Owner.ScaleTo(1.2f, 0.5f, Ease.OutBounce);
        _chest.FadeTo(0, 0.25f).After(0.4f);
        CallAfter(0.9f, () =>
        {
            _openingParticle.Active = true;
            CallHaptic.aInstance?.HapticMedium();
        });

        ScaleAnimation(isSkin ? _skinIcon : _prize, 1.6f);
        if (!isSkin)
            ScaleAnimation(_coinIcon, 1.3f);

        CallAfter(2.1f, revealed);
    }
}
