/*
 * Starts the end game when a collider of the knife's layer enters the trigger: the view moves to
 * the hand, TapTapMinigameEnd starts its timer, and a routine raises MiniGameStarted and plays the
 * catch. The knife that is caught is the controller's Knife, not the collider's owner. When the
 * animation has played through, the character turns to its parent's orientation.
 */
namespace Kerf.Game;

/// <summary>The catcher's hand: the knife that flies into it is caught, and the tapping game begins.</summary>
internal sealed class TapTapMinigameEndHand : Component
{
    private const float FlipSeconds = 0.45f, SettleSeconds = 0.5f;
    private const float FlipAngle = 320;

    /// <summary>What the caught knife is held by.</summary>
    internal required SceneObject _knifeHolderCharacter;

    internal LayerMask _knifeLayer;
    internal required TapTapMinigameEnd _tapMinigameEnd;

    /// <summary>What the view follows during the game.</summary>
    internal required SceneObject _cameraLookAt;

    internal required SceneObject _character;

    private TapTapMinigameController? _tapTapController;
    private Animator _characterAnimator = null!;
    private bool _isStarted;

    public bool IsStarted => _isStarted;

    protected override void OnStart()
    {
        _tapTapController = TapTapMinigameController.Instance;
        _characterAnimator = _character.Require<Animator>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The started flag is set by the routine and not cleared again, so further colliders of
        // the same knife don't start a second game.
        if (_isStarted || _tapMinigameEnd.IsGameCompleted || !_knifeLayer.Contains(other.Owner.Layer))
            return;

        _tapMinigameEnd.SetCameraReferences(_cameraLookAt);
        _tapMinigameEnd.HandleStartMiniGame();
        StartRoutine(StartEndMiniGame());
    }

    private IEnumerator<Wait> StartEndMiniGame()
    {
        _isStarted = true;
        _tapTapController?.MiniGameStarted.RaiseEmpty();
        _characterAnimator.SetTrigger("catch");
        if (_tapTapController?.Knife is { } knife)
            Catch(knife);

        // The catch begins with the animator's next update.
        yield return Wait.Frame;
        // A normalized time of 1 means that the clip has played once to its end.
        yield return Wait.Until(() => _characterAnimator.NormalizedTime >= 1);

        _character.LocalRotateTo(Quaternion.Identity, SettleSeconds);
    }

    /// <summary>Flips the knife over, then takes it into the hand.</summary>
    private void Catch(SceneObject knife)
    {
        // The knife's own movement and physics have to end first, or velocity and gravity would
        // work against the tweens below.
        knife.Require<KnifeStopper>().TotalStop();
        var body = knife.Require<Body>();
        (body.Velocity, body.AngularVelocity, body.UseGravity, body.IsKinematic) =
            (Vector3.Zero, Vector3.Zero, false, true);

        var (start, local) = (knife.Rotation, knife.LocalAngles);
        var turn = new Vector3(FlipAngle, local.Y, local.Z);
        // The turn grows from none, so the flip begins at the present rotation without a jump;
        // halfway, the X angle is 160 degrees.
        Tween.Number(knife, 0, 1, FlipSeconds, t => knife.Rotation = Quaternion.Euler(turn * t) * start).Then(() =>
        {
            // Taken into the hand only after the flip, so that the local zero position and
            // rotation below mean the holder's own.
            knife.SetParent(_knifeHolderCharacter);
            knife.LocalMoveTo(Vector3.Zero, SettleSeconds);
            knife.LocalRotateTo(Quaternion.Identity, SettleSeconds);
        });
    }
}
