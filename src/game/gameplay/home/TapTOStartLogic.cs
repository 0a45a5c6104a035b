/*
 * Decides when a tap on the home screen counts, then tells the features and starts the level. A
 * tap needs three things: StartListenForTap has been called, half a second has passed since the
 * area was enabled, and the fade has been seen if an S5 feature is on.
 */
namespace Kerf.Game;

/// <summary>The tap area of the home screen: an accepted tap leaves it for the level.</summary>
internal sealed class TapTOStartLogic : Control
{
    private const float DeafSeconds = 0.5f;
    private const float FadeSeen = 0.9f;

    internal required Animator fadeOutAnimator;
    internal Action? OnPointerDownEvent;

    private float tapDelay;
    private bool startListenForTap;
    private bool _canSkip;
    private bool announced;

    public static bool IsAnyS5FeatureActive => FeatureManager.Config is var switches
        && (switches.CommunityEvents || switches.CommunityEventsV1_1 || switches.TapTapMiniGame
            || switches.ReviveMakeover || switches.FollowerSystem);

    private bool TakesTaps => (_canSkip || CanSkipNow) && startListenForTap && Time.Now >= tapDelay;

    private bool CanSkipNow =>
        !IsAnyS5FeatureActive || fadeOutAnimator is { State.Name: "fade", NormalizedTime: >= FadeSeen };

    public void StartListenForTap() => startListenForTap = true;

    protected override void OnEnable() => tapDelay = Time.Now + DeafSeconds;

    // The log says when the home screen is ready, which is how long a launch takes.
    protected override void OnUpdate()
    {
        if (announced || !TakesTaps)
            return;

        announced = true;
        Log.Info("The home screen takes taps.");
    }

    protected override void OnPointerDown(Vector2 point)
    {
        // Keeps the answer, so that once a tap has come after the fade was seen, later ones pass
        // even if the animator has left that state.
        _canSkip |= CanSkipNow;
        if (!TakesTaps)
            return;

        GameManager.OnExitMainMenu();
        // With a gate, the level starts only when the gate calls LeaveHome.
        if (FlightModeController.Instance is { } gate)
            gate.TryStartGame(LeaveHome);
        else
            LeaveHome();
    }

    private void LeaveHome() => OnPointerDownEvent?.Invoke();
}
