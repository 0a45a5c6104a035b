/*
 * Plays an evolution as one routine, which OnLevelUp starts once the level has risen and a model
 * unlocks at it. The old model glows and shrinks, ChangeModel swaps the models, and the reward
 * pops up half a second later while the new model is still cooling.
 */
namespace Kerf.Game;

// The evolution: the old model glows white and shrinks away, the new one appears glowing and cools down.
internal sealed partial class Avatar
{
    public IEnumerator<Wait> Evolve(int setIndex, int modelIndex)
    {
        _avatarUI?.HoldExit(true);
        _avatarUI?.EvolvingAnimator?.SetTrigger(Evolving);
        BubbleHolder?.Active = false;
        Controller?.CameraShake?.ShakeCamera(_cameraShakeIntensity, _cameraShakeTime);
        Glow(CurrentAvatarModel, Color.White, EmissionSeconds).EachFrame(() => HapticPlayer.Play(HapticKind.LightImpact));
        // The shrink starts before the four-second glow ends, and 3.75 + 0.25 lets both finish
        // together.
        yield return Wait.Seconds(GlowSeconds);

        // Kept before ChangeModel, after which CurrentAvatarModel is the new model.
        var old = CurrentAvatarModel.Owner;
        var shrink = old.ScaleTo(0, ShrinkSeconds);
        ShrinkEffect();
        yield return Wait.Until(() => !shrink.IsPlaying);

        ChangeModel(setIndex, modelIndex);
        // The old model is hidden by now; without this it would have no size if shown again.
        old.LocalScale = Vector3.One;
        CurrentAvatarModel.Emission = Color.White;
        Glow(CurrentAvatarModel, Color.Black, CoolSeconds);
        yield return Wait.Seconds(BeforeRewardSeconds);

        _avatarUI?.SetBubbleEmoticons();
        BubbleHolder?.Active = true;
        if (_avatarUI is { } screen)
            screen.StartRoutine(screen.PopUpReward());
    }

    private SceneObject? BubbleHolder => _avatarUI?.BubbleImageOnScreen?.Owner.Parent;

    private static Tween Glow(AvatarModel model, Color to, float seconds)
    {
        var from = model.Emission;
        return Tween.Number(model, 0, 1, seconds, t => model.Emission = Color.Lerp(from, to, t));
    }

    private void ShrinkEffect()
    {
        if (_avatarUI?.EvolvingAnimator?.Owner is not { } effect)
            return;

        effect.ScaleTo(0, EffectShrinkSeconds).Then(() => effect.LocalScale = Vector3.One);
    }
}
