/*
 * Runs a video button as a small state machine. A click leaves Idle and tries to show an ad at
 * once; failing that, a spinner goes up and Check runs at intervals until an ad starts or the
 * attempts run out. Both endings, a completed ad and the error, go through BecomeIdle, which makes
 * the button usable again. Apart from this, OnUpdate reports the button as shown once it has
 * stayed enabled for a short delay.
 */
namespace Kerf.Game;

/// <summary>A button that shows a video. With none at hand it keeps trying a while, then shows an error.</summary>
internal sealed class RVButton : Component
{
    public Action<bool>? onRVCompleteCallBack;
    public bool fsAlwaysReplacesRV;
    public bool canDowngradeToFs;

    internal required Button button;
    internal required string rvType;
    internal required Template loadingImageTemplate;
    internal required Template errorTemplate;
    internal float loadingImageScale = 1;
    internal Vector2 loadingImageAchor = new(0.5f);

    /// <summary>In turns a second.</summary>
    internal float loadingImageRotationSpeed = 0.5f;

    /// <summary>
    /// With these defaults AwaitNextCheck lets the counts 0 to 7 pass, so 8 checks 0.25 s apart
    /// give an ad about 2 s to arrive before the error appears.
    /// </summary>
    internal float reattemptDelay = 0.25f;
    internal int reattemptNb = 8;
    internal float errorStateDuration = 0.5f;
    internal float delayToConfirmButtonShown = 0.25f;

    private UiObject? _buttonLoadingRV;
    private int _currentReattempt;
    private float _RVShownConfirmCountdown;
    private bool _RVButtonShownEventSent;

    public enum RVButtonStatusEnum
    {
        Idle,
        RVLoading,
        RVShowing,
        RVError,
    }

    public RVButtonStatusEnum status { get; private set; }

    public void OnClick()
    {
        if (status != RVButtonStatusEnum.Idle)
            return;

        Enabled = false;
        // This first try does not downgrade. Unless fsAlwaysReplacesRV is set, an interstitial can
        // stand in only at the later checks, and only if canDowngradeToFs allows it.
        if (!TryToShow(mayDowngrade: false))
            StartLoading();
    }

    protected override void OnStart() => button.Clicked += OnClick;

    /// <summary>
    /// The countdown restarts here and OnDisable clears the flag, so each enabled spell is reported
    /// at most once, and only if it outlasts the delay.
    /// </summary>
    protected override void OnEnable() => _RVShownConfirmCountdown = delayToConfirmButtonShown;

    protected override void OnDisable() => _RVButtonShownEventSent = false;

    protected override void OnUpdate()
    {
        if (_RVButtonShownEventSent || (_RVShownConfirmCountdown -= Time.Delta) >= 0)
            return;

        Kestrum.OnRewardedVideoButtonShown(rvType);
        _RVButtonShownEventSent = true;
    }

    /// <summary>
    /// Returns false and leaves the status alone when nothing can be shown. The status is set
    /// before the SDK is called, so that a completion arriving during the call has the last word
    /// and its Idle is not overwritten.
    /// </summary>
    private bool TryToShow(bool mayDowngrade)
    {
        if (Kestrum.IsRewardedVideoAvailable() && !fsAlwaysReplacesRV)
        {
            status = RVButtonStatusEnum.RVShowing;
            Kestrum.ShowRewardedVideo(_OnRVCompleted);
            return true;
        }

        if (!Kestrum.IsInterstitialAvailable() || !(fsAlwaysReplacesRV || mayDowngrade))
            return false;

        status = RVButtonStatusEnum.RVShowing;
        var reason = fsAlwaysReplacesRV ? "FS_AlwaysReplaces_" : "FS_Downgrade_";
        // An interstitial gives no verdict of its own, so its completion counts as success.
        Kestrum.ShowInterstitial(() => _OnRVCompleted(true), ignoreConditions: true, reason + rvType);
        return true;
    }

    // Delayed calls rather than a routine: one would die if the popup closed, and leave the button dead for good.
    private void StartLoading()
    {
        // Made at the first wait and kept for later ones, since BecomeIdle only hides it.
        var spinner = _buttonLoadingRV ??= (UiObject)loadingImageTemplate.Instantiate(button.Owner);
        (spinner.LocalScale, spinner.AnchoredPosition) = (new(loadingImageScale), loadingImageAchor);
        spinner.Active = true;
        // The duration is for one full turn: at 0.5 turns a second it is 1 / 0.5 = 2 s.
        spinner.TurnBy(new(0, 0, -360), 1 / loadingImageRotationSpeed, Ease.Linear).Loop();

        (status, _currentReattempt) = (RVButtonStatusEnum.RVLoading, 0);
        AwaitNextCheck();
    }

    private void AwaitNextCheck()
    {
        if (_currentReattempt++ < reattemptNb)
        {
            CallAfter(reattemptDelay, Check);
            return;
        }

        status = RVButtonStatusEnum.RVError;
        errorTemplate.Instantiate(button.Owner).Destroy(errorStateDuration);
        CallAfter(errorStateDuration, BecomeIdle);
    }

    private void Check()
    {
        if (!TryToShow(canDowngradeToFs))
            AwaitNextCheck();
    }

    private void _OnRVCompleted(bool success)
    {
        // The button is made idle first, so that a callback that clicks it again finds it ready.
        BecomeIdle();
        onRVCompleteCallBack?.Invoke(success);
    }

    private void BecomeIdle()
    {
        if (_buttonLoadingRV is not null)
        {
            // The turning loops without an end, so it has to be killed here; hiding the object is
            // a separate step.
            Tween.Kill(_buttonLoadingRV);
            _buttonLoadingRV.Active = false;
        }

        status = RVButtonStatusEnum.Idle;
        Enabled = true;
    }
}
