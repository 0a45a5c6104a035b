namespace Kerf.Content;

internal static class SettingsContent
{
    public static void AddTo(GameScene scene)
    {
        // Active at first, so that the manager is created with the scene; it closes itself.
        var panel = scene.Overlay.AddChild(Ui.Panel("SettingsPanel", "Settings", height: 760).WithCloseButton());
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

        sound.OnTap(settings.SoundChange);
        vibration.OnTap(settings.VibrationChange);
        scene.TopBar.AddChild(Ui.IconButton("OpenSettings", Icons.Gear))
            .At(Anchor.TopLeft, Theme.RailInset, -Theme.TopBarHeight)
            .OnTap(panel.Open);
    }
}
