namespace Quorvan.Optimisation._Common.Haptics;

/// <summary>Light impacts for things that come in quick succession, thinned out to a steady patter.</summary>
internal sealed class HapticController : SingletonMB<HapticController>
{
    internal required BoolValue vibrationON;
    internal float minHapticIntervalAndroid = 0.2f;

    private float hapticInterval;
    private float nextHapticTime;

    public void DoHapticLight()
    {
        if (!vibrationON.Value || Time.Now < nextHapticTime)
            return;

        HapticPlayer.Play(HapticKind.LightImpact);
        nextHapticTime = Time.Now + hapticInterval;
    }

    // The desktop game plays as the phone edition, and so keeps its patter.
    protected override void OnCreate()
    {
        Scenes.Kept.Add(Owner);
        hapticInterval = minHapticIntervalAndroid;
    }
}
