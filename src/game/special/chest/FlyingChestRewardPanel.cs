/*
 * Writes the amount, places the container over a world position and grows the label's parent; the
 * end of that tween hides the panel again.
 */
namespace Kerf.Game;

/// <summary>Pops the amount up over a chest that has been caught.</summary>
internal sealed class FlyingChestRewardPanel : Component
{
    internal required UiObject Container;
    internal required Label RewardAmount;
    internal required Canvas Canvas;

    public void Show(int amount, Vector3 position, float duration, float scaleAmount)
    {
        RewardAmount.Text = $" {amount}";
        Canvas.SetScreenPosition(Container, position);
        Owner.Active = true;
        // The parent is scaled, so whatever stands beside the label grows with it.
        RewardAmount.Owner.Parent!.ScaleTo(scaleAmount, duration, Ease.OutQuint).Then(OnAnimateComplete);
    }

    public void OnAnimateComplete() => Owner.Active = false;
}
