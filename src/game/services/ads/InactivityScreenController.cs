namespace Plyworks.InactivityScreen;

/// <summary>Covers the game with a medium-rectangle ad after a spell without input. Play goes on beneath it.</summary>
internal sealed class InactivityScreenController : SingletonMB<InactivityScreenController>
{
    /// <summary>
    /// Seconds. A player taps every 0.6 to 0.9 s as the knife flips; a shorter spell would bring the cover back
    /// between two taps, so that every tap met it and no level could start.
    /// </summary>
    private const float ShortestShowDelay = 1;

    internal required CanvasGroup _root;
    internal required SceneObject _button;

    private float _showDelay, _time;
    private bool _isShowing;

    public bool IsActive { get; private set; }

    public void Initialize(InactivityScreenConfig config) =>
        (IsActive, _showDelay, _time) =
            (config.IsEnabled, RemoteBound.AtLeast(config, config.ShowDelay, ShortestShowDelay), Time.Now);

    public void Show()
    {
        if (_isShowing)
            return;

        _isShowing = true;
        Tween.Kill(_button);
        Cover(true);
        PromoHelper.Hide();
        Kestrum.ShowMRec(MRecPosition.Centered, "Inactivity Screen MREC");
        _button.LocalScale = Vector3.Zero;
        _button.ScaleTo(1, 0.25f, Ease.OutBack).After(0.25f).Unscaled().Then(() => _root.Interactable = true);
    }

    public void Hide()
    {
        if (!_isShowing)
            return;

        _isShowing = false;
        Cover(true);
        Kestrum.HideMrec();
        _button.ScaleTo(0, 0.15f).Unscaled().Then(() =>
        {
            _button.LocalScale = Vector3.One;
            Cover(false);
        });
    }

    protected override void OnCreate() => Cover(false);

    protected override void OnStart() => Initialize(RemoteConfigLoader.InactivityScreenConfig);

    protected override void OnUpdate()
    {
        if (!IsActive)
            return;

        if (Input.AnyHeld)
            _time = Time.Now;
        else if (Time.Now - _time >= _showDelay && Kestrum.IsMRecAvailable())
            Show();
    }

    // The ad is the publisher's and outlives the scene; without its close button it would stay for good.
    protected override void OnDestroySpecific()
    {
        if (_isShowing)
            Kestrum.HideMrec();
    }

    /// <summary>Off while it does not cover, so that what it would lie on shows whole.</summary>
    private void Cover(bool covers) =>
        (_root.Owner.Active, _root.Interactable, _root.BlocksPointer, _root.Alpha) = (covers, false, covers, covers ? 1 : 0);
}
