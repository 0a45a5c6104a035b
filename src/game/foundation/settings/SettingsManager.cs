/*
 * Flips two shared settings and raises the save event after each change. OnCreate settles the
 * vibration default, sets the on and off objects to match the settings and hides the panel. From
 * then on, enabling and disabling the object pauses and resumes the game.
 */
namespace Kerf.Game;

/// <summary>The settings panel: sound and vibration. The game is paused while it is open.</summary>
internal sealed class SettingsManager : Component
{
    private const string DefaultValueAppliedKey = "Settings_DefaultValueApplied";
    private const int StrongestWeakDevice = 1;

    internal required BoolValue soundOn;
    internal required BoolValue vibrationOn;
    internal required GameEvent OnTriggerSave;
    internal required SceneObject SoundOn, SoundOff, VibeOn, VibeOFF;

    private static bool DefaultValueApplied
    {
        get => Preferences.GetInt(DefaultValueAppliedKey) == 1;
        set => Preferences.SetInt(DefaultValueAppliedKey, value ? 1 : 0);
    }

    public void SoundChange() => Flip(soundOn);

    public void VibrationChange() => Flip(vibrationOn);

    protected override void OnCreate()
    {
        // The flag lives in the preferences, so later runs keep the player's own choice.
        if (!DefaultValueApplied)
            ApplyDeviceDefault();

        (SoundOn.Active, SoundOff.Active) = (soundOn.Value, !soundOn.Value);
        (VibeOn.Active, VibeOFF.Active) = (vibrationOn.Value, !vibrationOn.Value);
        Owner.Active = false;
    }

    protected override void OnEnable()
    {
        Kestrum.ShowInterstitial(interstitialType: "Setting");
        Time.Scale = 0;
    }

    /// <summary>
    /// Restores normal speed, not the scale that held before the panel opened.
    /// </summary>
    protected override void OnDisable() => Time.Scale = 1;

    private void ApplyDeviceDefault()
    {
        // Levels 0 and 1 start without vibration, so the quality level has to be chosen before
        // this runs.
        if (Quality.Level <= StrongestWeakDevice)
            vibrationOn.MyValue = false;

        DefaultValueApplied = true;
        Preferences.Save();
    }

    private void Flip(BoolValue setting)
    {
        // The value changes before the event, so its listeners read the new one.
        setting.MyValue = !setting.Value;
        OnTriggerSave.RaiseEmpty();
    }
}
