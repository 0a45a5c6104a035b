/*
 * Turns touches and mouse presses into Go calls on the knife's stoppable components, KnifeMover
 * among them. Arm runs first: it gathers those components, enables the input, has the weapon model
 * built and only then subscribes to taps. From then on the subscription decides whether taps
 * count, and TakesTaps shows that state to TapLogic, which drives the knife by its own route.
 */
namespace Kerf.Game;

/// <summary>The knife's own input: a tap anywhere outside the interface sets it going.</summary>
internal sealed class KnifeStopper : Component
{
    internal required BoolValue GameOver;
    internal required BoolValue GameStart;

    private readonly InputAction touch = new(InputSource.Touch);
    private readonly InputAction mouseDown = new(InputSource.Button);
    private List<IStoppable> knifeStoppables = [];
    private bool touchesSubscribed;
    private bool readyTOGO;

    /// <summary>False while the knife is dead, or something has taken its input away.</summary>
    public bool TakesTaps => touchesSubscribed && !GameOver.Value;

    public void MoveKnife() => knifeStoppables.ForEach(static part => part.Go());

    public void StopKnife() => knifeStoppables.ForEach(static part => part.Stop());

    /// <summary>
    /// Stops the parts and also drops the tap handlers, so no tap can start the knife again until
    /// AddTouchListeners is called.
    /// </summary>
    public void TotalStop()
    {
        StopKnife();
        RemoveTouchListeners();
    }

    /// <summary>
    /// Call RemoveTouchListeners before calling this again: += adds a handler a second time, while
    /// -= takes off only one.
    /// </summary>
    public void AddTouchListeners()
    {
        touch.Performed += OnTap;
        mouseDown.Performed += OnTap;
        if (FeatureManager.Config.Haptics)
            mouseDown.Performed += Buzz;

        touchesSubscribed = true;
    }

    /// <summary>
    /// Buzz is removed whatever the haptics switch says, since -= does nothing for a handler that
    /// was not added.
    /// </summary>
    public void RemoveTouchListeners()
    {
        touch.Performed -= OnTap;
        mouseDown.Performed -= OnTap;
        mouseDown.Performed -= Buzz;
        touchesSubscribed = false;
    }

    public void OnGameReadyToStartReadTouches()
    {
        AddTouchListeners();
        readyTOGO = true;
    }

    /// <summary>Where the level starts in the thrower's hand, the throw gives the first jump.</summary>
    public void InitialKick()
    {
        // Until Arm has finished, a throw gives no kick. Afterwards it does, unless the tap-tap
        // minigame is switched on and its controller reports an active start.
        if (!readyTOGO)
            return;

        if (!FeatureManager.Config.TapTapMiniGame || TapTapMinigameController.Instance is not { IsStartingActive: true })
            MoveKnife();
    }

    protected override void OnCreate() => StartRoutine(Arm());

    protected override void OnDisable()
    {
        RemoveTouchListeners();
        touch.Disable();
        mouseDown.Disable();
    }

    private static void Buzz() => HapticController.Instance?.DoHapticLight();

    private IEnumerator<Wait> Arm()
    {
        knifeStoppables = Owner.GetAll<IStoppable>();
        touch.Enable();
        mouseDown.Enable();

        // The two waits run one after the other, so taps are first heard about 0.4 s after the
        // routine starts, with the model already requested.
        yield return Wait.Seconds(0.1f);
        Owner.Require<PlayerWeaponChanger>().SetPlayerWeapon();

        yield return Wait.Seconds(0.3f);
        OnGameReadyToStartReadTouches();
    }

    private void OnTap()
    {
        if (!Pointer.IsOverUi && !GameOver.Value && GameStart.Value)
            MoveKnife();
    }
}
