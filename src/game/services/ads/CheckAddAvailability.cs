/*
 * Asks the mediation layer whether a rewarded video is ready and switches the assigned scene
 * objects once per call. Nothing here polls, so a change in availability shows only after the next
 * call to CheckIfAddAvailable.
 */
namespace Kerf.Game;

/// <summary>Says whether a video can be offered, and switches objects to match.</summary>
internal sealed class CheckAddAvailability : Component
{
    private static readonly PerRun<CheckAddAvailability?> Instance = new();

    internal SceneObject? turnOnIfNoAddAvailable = null, turnOffIfAddAvailable = null;
    internal SceneObject? turnOffIfNoAddAvailable = null, turnOffIfNoAddAvailable2 = null;
    internal SceneObject? mMoreGame;

    /// <summary>The one created last.</summary>
    public static CheckAddAvailability? _aInstance => Instance.Value;

    public bool IsRewardedVideoAvailable() => Kestrum.IsRewardedVideoAvailable();

    public void CheckIfAddAvailable()
    {
        if (IsRewardedVideoAvailable())
        {
            // With a video ready only this object changes; the three below are left in the state
            // they had.
            turnOffIfAddAvailable?.Active = false;
            return;
        }

        turnOnIfNoAddAvailable?.Active = true;
        turnOffIfNoAddAvailable?.Active = false;
        turnOffIfNoAddAvailable2?.Active = false;
    }

    public void MoreGame() => HaldenSdk.Instance.OpenMoreGame();

    protected override void OnCreate()
    {
        Instance.Value = this;
        mMoreGame?.Active = HaldenSdk.Instance.HasMoreGame();
    }
}
