/*
 * Builds the settings panel in the scene's overlay and the gear button that opens it. AddTo
 * creates the two switches first, because SettingsManager is handed their on and off sides, and
 * then hangs the manager's handlers back on their taps. AddPrivacy supplies the component behind
 * the privacy button. TrackingInGameEvents is fetched from the scene, so it has to be there before
 * AddTo runs.
 */
namespace Kerf.Content;

internal static class SettingsContent
{
    public static void AddTo(GameScene scene)
    {
        // Active at first, so that the manager is created with the scene; it closes itself.
        var panel = scene.Overlay.AddChild(
            Ui.Panel("SettingsPanel", "Settings", height: 760).WithCloseButton().FittingItsBody());
        panel.Active = true;

        var sound = panel.Body.AddChild(Ui.Switch("Sound", "Sound", Icons.Speaker));
        var vibration = panel.Body.AddChild(Ui.Switch("Vibration", "Vibration", Icons.Vibration));
        var settings = panel.Add(new SettingsManager
        {
            soundOn = Values.SoundOn,
            vibrationOn = Values.VibrationOn,
            OnTriggerSave = Events.Save,
            SoundOn = sound.On,
            SoundOff = sound.Off,
            VibeOn = vibration.On,
            VibeOFF = vibration.Off,
        });

        panel.Body.AddChild(Ui.TextButton("privacyButton", "Privacy policy", onPanel: true))
            .OnTap(AddPrivacy(panel).ShowGDPR);

        var tracking = scene.Get<TrackingInGameEvents>();
        // Either reads the setting at the tap, not here. The manager's handler is added first;
        // swapped, the tracking could report the state from before the change.
        sound.OnTap(settings.SoundChange).OnTap(Either(Values.SoundOn, tracking.EnableSound, tracking.DisableSound));
        vibration.OnTap(settings.VibrationChange)
            .OnTap(Either(Values.VibrationOn, tracking.EnableVibration, tracking.DisableVibration));
        scene.TopBar.AddChild(Ui.IconButton("OpenSettings", Icons.Gear))
            .At(Anchor.TopLeft, Theme.RailInset, -Theme.TopBarHeight)
            .OnTap(tracking.TrackSettingsClciked)
            .OnTap(panel.Open);
    }

    private static OpenGdpr AddPrivacy(KitPanel panel)
    {
        var note = panel.Body.AddChild(Ui.Text("No browser could open it", Lettering.SmallInk, 768));
        note.Owner.Add(Motion.PopIn(note.Owner));
        // Hides the note along with the panel, so a failed try does not greet the player at the
        // next opening.
        panel.Add(new OnHidden(note.Owner.Hide));
        return panel.Add(
            new OpenGdpr { address = GameSetup.Current.PrivacyAddress, noBrowserNote = note.Owner.Hidden() });
    }

    private static Action Either(BoolValue setting, Action on, Action off) => () => (setting.Value ? on : off)();
}
