/*
 * Offers the static rewarded-video calls of Kestrum on a component, adding no state or checks.
 * Kestrum's rules therefore hold here too: a subscriber is called once, during the subscription,
 * and unsubscribing does nothing.
 */
namespace Quorvan.Optimization.Kitbase.Scripts.Miscellaneous.Runtime;

/// <summary>The rewarded videos of <see cref="Kestrum"/>, for the reward panels.</summary>
internal sealed class KestrumMediator : SingletonMB<KestrumMediator>
{
    public bool IsRewardedVideoAvailable() => Kestrum.IsRewardedVideoAvailable();

    public void SubscribeOnRewardedVideoLoaded(Action<bool> action) => Kestrum.SubscribeOnRewardedVideoLoaded(action);

    public void UnSubscribeOnRewardedVideoLoaded(Action<bool> action) =>
        Kestrum.UnSubscribeOnRewardedVideoLoaded(action);

    /// <summary>
    /// With no channel, onComplete gets false before this returns.
    /// </summary>
    public void ShowRewardedVideo(Action<bool> onComplete, string? rewardedType) =>
        Kestrum.ShowRewardedVideo(onComplete, rewardedType);

    protected override void OnCreate() => Scenes.Kept.Add(Owner);
}
