namespace Kerf.Engine;

public enum HapticKind
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}

/// <summary>The device's vibration motor, where it has one.</summary>
public static class Haptics
{
    public static void Play(HapticKind kind) => Runtime.Current.Platform.Vibrate(kind);
}
