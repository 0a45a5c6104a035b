namespace Kerf.Game;

/// <summary>The one way to the motor. It obeys the setting, and drops what comes too soon after the last.</summary>
internal static class HapticPlayer
{
    private const float Window = 0.1f;

    private static readonly PerRun<float> LastAccepted = new();

    /// <summary>Set by a developer's slider; the motor takes no notice of it.</summary>
    public static readonly PerRun<float> Frequency = new();

    public static void Play(HapticKind kind)
    {
        if (HapticController.Instance is { vibrationON.Value: false } || Time.Now < LastAccepted.Value + Window)
            return;

        LastAccepted.Value = Time.Now;
        Haptics.Play(kind);
    }
}
