/*
 * Compares names or tags with the animator's current and next state. A next state exists only
 * during a transition, and then the state being left no longer counts as playing.
 */
namespace Kitbase.Assembly.Miscellaneous.ExtensionMethods;

/// <summary>Asks an animator where it is, and where it is going.</summary>
internal static class Animators
{
    public static bool IsPlayingAnimation(this Animator animator, string name) =>
        animator.NextState is null && animator.State.Name == name;

    public static bool IsPlayingAnimationTag(this Animator animator, string tag) =>
        animator.NextState is null && animator.State.Tag == tag;

    /// <summary>
    /// Without a transition the next name is null, which equals no real name.
    /// </summary>
    public static bool IsTransitioningToAnimation(this Animator animator, string name) =>
        animator.NextState?.Name == name;

    public static bool IsTransitioningToAnimationTag(this Animator animator, string tag) =>
        animator.NextState?.Tag == tag;
}
