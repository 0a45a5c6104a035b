namespace WheelOfFortune;

/// <summary>Offers the wheel every few levels, and takes the knife to it, far below the waiting level.</summary>
internal sealed class WheelOfFortuneManager : SingletonMB<WheelOfFortuneManager>
{
    public const string LastPlayedWheelLevelKey = "LastPlayedWheelLevelKey";

    public static readonly Vector3 LevelOffset = new(0, -2000, 0);

    internal required WheelOfFortuneConfig Config;
    internal required Canvas UICanvas;
    internal required PayPanel PayPanel;
    internal required WinPanel WinPanel;
    internal required SceneObject EntranceButton, KnifeStart, PlayerHolder;

    /// <summary>Covers the move from the waiting level down to the wheel.</summary>
    internal required SceneObject CanvasFade;
    internal required GameEvent GameStartEvent, RestartEvent;
    internal required VirtualCamera PlayerCamera;
    internal required RestartScriptableObject RestartToMainScene;
    internal required BoolValue isPiggyBankLevel;

    private WheelLevelController? wheelLevelController;

    /// <summary>The camera's vertical lag, held back while the knife is taken to the wheel.</summary>
    private float? dampingYValue;

    /// <summary>The prize of the last winning hit.</summary>
    public WheelPart? Reward { get; set; }

    /// <summary>What is owed for this throw: the fee back until a hit, then its prize until the claim.</summary>
    public int? Ticket { get; set; }

    public bool IsPlaying => wheelLevelController is not null;

    public bool IsNeedToAppear() =>
        Config.PlayerLevel.Value > 0
        && !(FeatureManager.Config.Piggybank && isPiggyBankLevel.Value)
        && Config.PlayerLevel.Value + 1L - Preferences.GetInt(LastPlayedWheelLevelKey) >= Config.AppearanceInterval;

    public void Setup() =>
        UICanvas.Enabled = EntranceButton.Active = FeatureManager.Config.WheelOfFortune && IsNeedToAppear();

    public void EnableCanvas() => UICanvas.Enabled = true;

    public void OnMainButton()
    {
        PayPanel.Show(Config);
        if (AvatarV1Controller.IsAnyActive)
            AvatarV1Controller.Instance?.CloseFoodCounter(false);

        Kestrum.ShowInterstitial(null, ignoreConditions: false, null);
    }

    /// <summary>The wheel counts as played only once it has given a prize, so that leaving before gives it back.</summary>
    public void OnPaidForEntrance()
    {
        dampingYValue ??= PlayerCamera.Damping.Y;
        PlayerCamera.Damping = PlayerCamera.Damping with { Y = 0 };
        UICanvas.Enabled = EntranceButton.Active = false;
        InitializeLevel();
        StartRoutine(GenerateLevel());
    }

    /// <summary>A hit fixes the prize, which is owed from then on, in the same write as the wheel being played.</summary>
    public void OnPrizeWon(WheelPart part, Prize prize)
    {
        Reward = part;
        Preferences.SetInt(LastPlayedWheelLevelKey, Config.PlayerLevel.Value + 1);
        Preferences.Delete(PayPanel.ThrowOwedKey);
        if (Ticket is { } ticket)
            PendingPrizes.Running.Replace(ticket, prize);
        else
            Ticket = PendingPrizes.Running.Owe(prize);
    }

    public void RestartLevel()
    {
        wheelLevelController?.LevelRestart();
        RestartEvent.RaiseEmpty();
        StartLevel();
    }

    /// <summary>The first tap in the wheel's level: the camera trails the knife again.</summary>
    public void OnLevelStartRequest()
    {
        if (dampingYValue is not { } damping)
            return;

        PlayerCamera.Damping = PlayerCamera.Damping with { Y = damping };
        dampingYValue = null;
    }

    public void ReturnMainScene() => RestartToMainScene.LoadPlayScene();

    private void InitializeLevel()
    {
        PlayerHolder.SetParent(null, keepWorldPose: true);
        (PlayerHolder.Position, PlayerHolder.Rotation) = (KnifeStart.Position, KnifeStart.Rotation);
        CanvasFade.Active = true;
    }

    // The wheel is built under the fade, and the knife is set on its way a frame later.
    private IEnumerator<Wait> GenerateLevel()
    {
        var holder = LevelGeneration.Instance!.targetsHolder;
        var level = Config.Level.Instantiate(holder.Position + LevelOffset, Quaternion.Identity, holder);
        wheelLevelController = level.Require<WheelHolder>().WheelLevelController;
        wheelLevelController.Setup(this);
        yield return Wait.Frame;

        StartLevel();
    }

    private void StartLevel()
    {
        PlayerHolder.Require<KnifeMover>().Stop();
        PlayerHolder.Require<Body>().IsKinematic = true;
        (PlayerHolder.Position, PlayerHolder.Rotation) = (KnifeStart.Position, KnifeStart.Rotation);
        CanvasFade.Active = false;
        GameStartEvent.RaiseEmpty();
        PlayerCamera.Snap();
    }
}
