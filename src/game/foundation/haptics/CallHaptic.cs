/*
 * Offers a method for each kind of haptic, all passing through Play, which reads the setting
 * afresh at each call. aInstance gives the component whose OnCreate ran last.
 */
namespace Kerf.Game;

/// <summary>The haptics of the knife's moments.</summary>
internal sealed class CallHaptic : Component
{
    private static readonly PerRun<CallHaptic?> Newest = new();

    internal required BoolValue vibrationON;

    public static CallHaptic? aInstance => Newest.Value;

    public void HapticLight() => Play(HapticKind.LightImpact);

    public void HapticMedium() => Play(HapticKind.MediumImpact);

    public void HapticHeavy() => Play(HapticKind.HeavyImpact);

    public void HapticSuccess() => Play(HapticKind.Success);

    public void HapticFail() => Play(HapticKind.Failure);

    protected override void OnCreate() => Newest.Value = this;

    private void Play(HapticKind kind)
    {
        // HapticPlayer may still drop the call if it follows the last accepted one within a tenth
        // of a second.
        if (vibrationON.Value)
            HapticPlayer.Play(kind);
    }
}
