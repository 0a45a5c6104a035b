namespace Kerf.Game;

/// <summary>Reveals a button at the end of an animation, which waits while the game is in the background.</summary>
internal sealed class ShowContinueButton : Component
{
    internal required SceneObject continueButton;
    internal required Animator animator;

    public void OnAnimationEndShowContinue() => continueButton.Active = true;

    protected override void OnFocus(bool focused) => animator.Speed = focused ? 1 : 0;
}
