/*
 * Runs the tapping game on the fill amount of one image, which is the gauge's only store.
 * HandleStartMiniGame starts the Timer routine, which drains the gauge each frame until time is up
 * or the gauge is full. Meanwhile each TapButton call starts a HandleTap routine that raises the
 * gauge and, if no swing is under way, swings. Timer then judges the gauge once and HandleFinish
 * either raises OnGameSuccess or opens the chest and passes on to the controller's panel.
 */
namespace Kerf.Game;

/// <summary>
/// The catcher's tapping game: every tap raises a gauge that drains by itself, every swing smashes rock and pays,
/// and a gauge that ends nearly full opens the chest.
/// </summary>
internal sealed class TapTapMinigameEnd : Component
{
    /// <summary>
    /// Reaching the first ends the game early; the second is what wins the chest at the end. A
    /// gauge at 0.95 when time runs out therefore still wins.
    /// </summary>
    private const float FullGauge = 0.98f, ChestGauge = 0.94f;
    private const float TapRiseSeconds = 0.2f, SwingSeconds = 0.5f, ShakeSeconds = 0.5f, PayDelay = 1;
    private const float LidSeconds = 0.5f, ChestSeconds = 2;

    private static readonly Quaternion OpenLid = Quaternion.Euler(-70, 0, 0);

    /// <summary>The gauge, its indicator and the screen-wide tap button.</summary>
    internal required SceneObject _canvas;

    internal required SceneObject _rockPiecesParent;
    internal required SceneObject _character;
    internal required Animator _characterAnimator;
    internal required SceneObject _chestTop, _chestFX;
    internal required CoinAnimScript _coinAnim;
    internal required UiObject _coinTarget;
    internal required ParticleEmitter _hitFX;
    internal required SceneObject _shineFX;

    /// <summary>The level is won without a chest.</summary>
    internal required GameEvent OnGameSuccess;

    internal required UiObject _indicator;
    internal required Image _fillImage;
    /// <summary>
    /// False while a swing is under way. It holds back further swings, not the rise of the gauge.
    /// </summary>
    internal bool canMove = true;

    /// <summary>
    /// Kept in the order of the parent's children, which is the order in which Swing removes them.
    /// </summary>
    private readonly List<SceneObject> _rockPieces = [];
    private bool _isStarted;
    private float _timer, _maxTimer;
    private bool _isGameCompleted;

    public bool IsGameCompleted => _isGameCompleted;

    public bool IsStarted => _isStarted;

    private static TapTapMinigameConfig Config => RemoteConfigLoader.TapTapMinigameConfig;

    private float Gauge
    {
        get => _fillImage.FillAmount;
        set => _fillImage.FillAmount = value;
    }

    public void HandleStartMiniGame()
    {
        _canvas.Active = true;
        StartRoutine(Timer());
    }

    public void TapButton()
    {
        // Taps count only while Timer runs, so none is taken before the catch or after the
        // verdict.
        if (_isStarted)
            StartRoutine(HandleTap());
    }

    public void HandleIndicator()
    {
        var height = _fillImage.Owner is UiObject gauge ? gauge.Size.Y : 0;
        // Measured from the gauge's middle: at a height of 400, a gauge of 0.75 gives 300 - 200 =
        // 100, and an empty one gives -200.
        _indicator.AnchoredPosition = _indicator.AnchoredPosition with { Y = Gauge * height - 0.5f * height };
    }

    public void SetCameraReferences(SceneObject lookAt)
    {
        if (TapTapMinigameController.Instance is { } controller)
            controller.FollowCamera.Follow = lookAt;
    }

    public void GameComplete()
    {
        _canvas.Active = false;
        // The catcher's hand reads this flag and then refuses to start the game.
        _isGameCompleted = true;
    }

    protected override void OnStart()
    {
        _rockPieces.AddRange(_rockPiecesParent.Children);
        // Without a controller the coin animation and its target stay as they were set on the
        // component.
        if (TapTapMinigameController.Instance is not { } controller)
            return;

        (_coinAnim, _coinTarget) = (controller.CoinAnim, controller.CoinTarget);
    }

    private IEnumerator<Wait> Timer()
    {
        var seconds = RemoteBound.Within(Config, Config.MinigameTimer, 0, RemoteBound.LongestWait);
        (_timer, _isStarted, _maxTimer) = (0, true, seconds);
        while (_isStarted)
        {
            _timer += Time.Delta;
            // A share of the whole gauge per second: at 0.1, a full gauge would be empty after ten
            // seconds without taps.
            Gauge -= Time.Delta * Config.SliderDecreaseSpeedMultiplier;
            HandleIndicator();
            if (_timer >= _maxTimer)
                break;

            if (Gauge >= FullGauge)
            {
                _rockPieces.ForEach(piece => piece.Active = false);
                break;
            }

            yield return Wait.Frame;
        }

        _shineFX.Active = true;
        _isStarted = false;
        // The verdict is taken here as a plain value, so a tap whose rise is still running can't
        // change it later.
        StartRoutine(HandleFinish(Gauge >= ChestGauge));
    }

    /// <summary>Each tap adds its whole share, however quickly the next one follows.</summary>
    private IEnumerator<Wait> HandleTap()
    {
        var shake = Scenes.Find<CameraShake>();
        if (_character.LocalAngles != Vector3.Zero)
            _character.LocalAngles = Vector3.Zero;

        // The part of this tap already in the gauge. With 8 as the maximum, a tap is worth 0.125;
        // shares of 0.05 and then 0.125 add 0.05 and 0.075. Adding differences lets overlapping
        // taps and the drain work on the same gauge without undoing one another.
        var added = 0f;
        Tween.Number(this, 0, 1f / Config.MaximumHit, TapRiseSeconds, share =>
        {
            Gauge += share - added;
            added = share;
            HandleIndicator();
        });
        // A tap during a swing has raised the gauge by now, but brings no swing and so no coins.
        if (!canMove)
            yield break;

        canMove = false;
        _characterAnimator.SetTrigger("swing");
        // The blow lands half a second after the trigger, and the next swing is allowed only after
        // it.
        yield return Wait.Seconds(SwingSeconds);

        Swing(shake);
        canMove = true;
    }

    private void Swing(CameraShake? shake)
    {
        _coinAnim.PlayAnim(Rng.Range(1, 6), _coinTarget);
        _hitFX.Play();
        shake?.ShakeCamera(Config.CameraShakeIntensity, ShakeSeconds);
        HapticController.Instance?.DoHapticLight();
        // Paid a second after the blow; the controller and the reward are looked up at that
        // moment.
        CallAfter(PayDelay, () => TapTapMinigameController.Instance?.AddCoin(TapTapMinigameController.HitReward),
            unscaled: true);
        for (var i = 0; i < _rockPieces.Count; i++)
        {
            // Piece i goes once the gauge reaches (i + 1) / count: with 4 pieces and a gauge of
            // 0.6, those at 0.25 and 0.5 go and the others stay. A draining gauge brings none
            // back.
            if (1f / _rockPieces.Count * (i + 1) <= Gauge)
                _rockPieces[i].Active = false;
        }
    }

    private IEnumerator<Wait> HandleFinish(bool isChestWin)
    {
        if (!isChestWin)
        {
            _canvas.Active = false;
            OnGameSuccess.RaiseEmpty();
            yield break;
        }

        _chestTop.LocalRotateTo(OpenLid, LidSeconds);
        _chestFX.Active = true;
        _indicator.Active = false;
        // The lid needs half a second, so the open chest stays in view for the rest of the wait.
        yield return Wait.Seconds(ChestSeconds);

        _canvas.Active = false;
        // On this path the success event is left to the controller, which raises it once its panel
        // has closed.
        TapTapMinigameController.Instance?.OpenEndGame();
    }
}
