/*
 * Holds the knife until the throw, on levels where the controller has the start active. OnStart
 * finds the knife through its KnifeStopper, stops it and moves it into the hand; StartGame
 * releases it. On other levels the knife stays null, and both public methods do nothing.
 */
namespace Kerf.Game;

/// <summary>The level starts with the knife in the thrower's hand; it flies once the thrower lets go.</summary>
internal sealed class TapTapMinigameStart : Component
{
    private const float SettleSeconds = 0.1f;

    internal required SceneObject _characterHand;
    internal Vector3 _knifeLocalPositionOnHand;
    internal Quaternion _knifeLocalRotationOnHand = Quaternion.Identity;

    private SceneObject? _knife;
    private KnifeStopper? _knifeStopper;

    private static bool Runs => TapTapMinigameController.Instance is { IsStartingActive: true };

    public void CheckOnLevelGenerated()
    {
        if (!Runs || _knife is null)
            return;

        // Puts the knife back into its pose in the hand if anything has moved it since OnStart.
        if (_knife.LocalRotation != _knifeLocalRotationOnHand)
            _knife.LocalRotateTo(_knifeLocalRotationOnHand, SettleSeconds);

        if (_knife.LocalPosition != _knifeLocalPositionOnHand)
            _knife.LocalMoveTo(_knifeLocalPositionOnHand, SettleSeconds);
    }

    /// <summary>Lets go of the knife, which flies as from a tap.</summary>
    public void StartGame()
    {
        if (_knife is null || _knifeStopper is null)
            return;

        // Freed before it moves, so that the hand's animation no longer carries it along.
        _knife.SetParent(null);
        _knifeStopper.MoveKnife();
    }

    protected override void OnStart()
    {
        if (!Runs)
            return;

        _knifeStopper = Scenes.Find<KnifeStopper>();
        if (_knifeStopper is null)
            return;

        // Stopped before it changes parent, so that its own movement doesn't pull it out of the
        // hand.
        _knifeStopper.StopKnife();
        _knife = _knifeStopper.Owner;
        _knife.SetParent(_characterHand);
        _knife.LocalMoveTo(_knifeLocalPositionOnHand, SettleSeconds);
        _knife.LocalRotateTo(_knifeLocalRotationOnHand, SettleSeconds);
    }
}
