namespace Kerf.Game;

/// <summary>The thrower: it stands turned aside until the level starts, then turns and throws the knife.</summary>
internal sealed class TapTapMinigameStartCharacter : Component
{
    private const float AsideAngle = 135, TurnSeconds = 0.4f;

    internal required TapTapMinigameStart _tapMinigameStart;

    /// <summary>The knife has left the hand.</summary>
    internal required GameEvent OnKnifeThrow;

    internal required Animator _animator;

    private Vector3 _startRotation;

    public void KnifeInitialKick()
    {
        Owner.LocalRotateTo(Quaternion.Euler(_startRotation), TurnSeconds);
        _animator.SetTrigger("throw");
    }

    /// <summary>Called by the throw, at the moment the hand opens.</summary>
    public void KnifeThrowHandler()
    {
        OnKnifeThrow.RaiseEmpty();
        _tapMinigameStart.StartGame();
    }

    protected override void OnStart()
    {
        _startRotation = Owner.LocalAngles;
        Owner.LocalAngles = _startRotation with { Y = AsideAngle };
    }
}
