/*
 * Builds the offline gate once, in the loader scene, and ties it to the levels of each game scene.
 * The first AddTo makes the popup, the clip player and the controller that runs both. The second
 * finds that controller through its static Instance and binds its connection check to the events
 * of a level.
 */
namespace Kerf.Content;

/// <summary>The offline gate's popup and its player of local clips. They lie above every screen of the game.</summary>
internal static class OfflineGateContent
{
    /// <summary>
    /// Above the inactivity screen at 70 and the game scene's foremost canvas at 60; a new canvas
    /// that must stay beneath the gate needs a lower number.
    /// </summary>
    private const int Order = 80;

    public static void AddTo(LoaderScene scene)
    {
        var canvas = scene.AddRoot(Ui.Canvas("OfflineGate", Order));

        var popup = canvas.AddChild(Ui.Panel("OfflinePopup", "No connection", height: 840, Theme.Danger));
        popup.Body.AddChild(Ui.Icon("NoSignal", NoSignal, 264));
        var text = popup.Body.AddChild(Ui.Value("Reason", "", Lettering.SmallInk, width: 768, lines: 4));
        var close = popup.Body.AddChild(Ui.GoButton("CloseOfflinePopup", "OK"));

        // Added after the popup, so a clip covers the popup if both show.
        var video = canvas.AddChild(Ui.Group("LocalClip"));
        video.AddChild(Ui.Blocker("Backdrop", Theme.Navy));
        var closeClip = Ui.IconButton("CloseClip", Icons.Close, Theme.Danger, 108);
        var counter = Ui.Icon("Countdown", Skins.Circle, 120);
        counter.Color = Theme.Dim;
        var ring = counter.Owner.AddChild(Ui.Surface("Ring", Skins.Ring, Theme.Gold));
        ring.Fill = FillMode.Radial;

        // Registers the clip's maker under the same path that the controller gets in _ads, so the
        // path can be resolved when a clip is wanted.
        Assets.Provide(SlicingClip.Path, SlicingClip.Make);
        var gate = canvas.Add(new FlightModeController
        {
            _PopUpBlocker = popup,
            _popUpText = text,
            _popupCloseButton = close,
            _ads = [SlicingClip.Path],
            _videoParent = video,
            _ShortAspectRenderer = video.AddChild(Ui.Icon("ShortPicture", null, 984)),
            _TallAspectRenderer = video.AddChild(Ui.Icon("TallPicture", null, 1080)),
            _counterObject = video.AddChild(InCorner(counter.Owner)),
            _counterText = counter.Owner.AddChild(Ui.Value("SecondsLeft", "", Lettering.Medium, 96)),
            _counterFill = ring,
            _closeButton = video.AddChild(InCorner(closeClip)),
        });

        close.OnTap(gate.HidePopup).OnTap(GameManager.OnEnterMainMenu);
        closeClip.OnTap(gate.CloseAd);
    }

    public static void AddTo(GameScene scene)
    {
        // Without a gate from the loader scene there is nothing to bind, and the level runs
        // without the check.
        if (FlightModeController.Instance is not { } gate)
            return;

        scene.On(Events.LevelStarted, gate.StartDisconnectionCheck);
        // Winning, losing and restarting each stop the check, so it runs only during play.
        foreach (var end in new[] { Events.LevelWon, Events.LevelFailed, Events.LevelRestarted })
            scene.On(end, gate.StopDisconnectionCheck);
    }

    private static Sprite NoSignal { get; } = Figure.Icon(
        Figure.Path("M14 40 Q50 8 86 40 M29 57 Q50 38 71 57").Stroked(11).In(Theme.Sky),
        Figure.Circle(50, 75, 9).In(Theme.Sky),
        Figure.Path("M68 66 L86 84 M86 66 L68 84").Stroked(9).In(Theme.Danger));

    /// <summary>
    /// The countdown and the clip's close button share this one spot.
    /// </summary>
    private static UiObject InCorner(UiObject part) => part.At(Anchor.TopRight, -Theme.RailInset, -Theme.TopBarHeight);
}
