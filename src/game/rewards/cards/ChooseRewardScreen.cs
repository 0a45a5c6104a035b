/*
 * Opens the card panel in steps: the screen's own animation, the prelude, then the cards. The
 * panel's Block event drives the blocker, and its Close event resolves the promise that
 * WaitUntilClose hands out.
 */
namespace Quorvan.Optimization.DailyRewards;

/// <summary>The card panel with the whole screen to itself.</summary>
internal sealed class ChooseRewardScreen : Component
{
    internal required SceneObject blocker;

    private Promise closePromise = new();

    public required ChooseRewardView ChooseRewardView { get; init; }

    /// <summary>The cards wait for <paramref name="prelude"/>, if there is one.</summary>
    public Promise Show(bool show, Func<Promise>? prelude = null)
    {
        Owner.Active = blocker.Active = show;
        if (!show)
            return Promise.Resolved();

        // Each showing has its own promise, so WaitUntilClose has to be called after Show.
        closePromise = new();
        // Hiding the panel also raises Block(true), which holds back taps until the cards have
        // appeared.
        ChooseRewardView.Show(show: false, instantly: true);
        return Owner.Require<AnimationSequenceController>().Play()
            .Then(prelude ?? Promise.Resolved)
            .Then(() => ChooseRewardView.Show(show: true, instantly: false));
    }

    public Promise WaitUntilClose() => closePromise;

    public void OnEnableBlock(bool enableBlock) => blocker.Active = enableBlock;

    public void OnClose(CloseTypes closeTypes) => closePromise.Resolve();

    protected override void OnCreate()
    {
        ChooseRewardView.Block += OnEnableBlock;
        ChooseRewardView.Close += OnClose;
    }
}
