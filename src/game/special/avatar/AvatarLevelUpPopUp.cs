/*
 * Sets up the popup each time it is enabled, for the set holding the model that unlocks at the
 * pet's next level. Steps before that model are white and ticked, the rest black. FillTo then
 * moves the slider on by one step, ticking and whitening steps as it passes them.
 */
using System.Globalization;

namespace Kerf.Game;

/// <summary>The evolution line of the pet's set, filling up to the model that the next level brings.</summary>
internal sealed class AvatarLevelUpPopUp : Component
{
    private const float FillDelay = 1.5f, FillSeconds = 0.5f, WhiteSeconds = 0.5f, StepShare = 0.25f;

    internal Image[] _evolutionImages = [];
    internal required Image _mainEvolutionNextModelImage;
    internal required Image _mainEvolutionCurrentModelImage;
    internal required Image _sliderFill;
    internal Label[] _levelTextsOnSlider = [];
    internal SceneObject[] _checkMarksOnSlider = [];
    internal required AvatarUI _avatarUI;

    public static float Map(float value, float fromSource, float toSource, float fromTarget, float toTarget) =>
        AvatarUI.Map(value, fromSource, toSource, fromTarget, toTarget);

    protected override void OnEnable()
    {
        var avatar = _avatarUI.Avatar;
        // If no model unlocks at the next level, the popup keeps what it showed before.
        if (!avatar.CheckAvatarModelChange(avatar.CurrentLevel + 1, out var set, out var next))
            return;

        var models = avatar.AvatarModelSets[set].AvatarModels;
        // With the third of four models next, the bar starts at 2 / 4 = 0.5 and fills to 0.75.
        _sliderFill.FillAmount = (float)next / models.Count;
        // All are cleared first, as the loop below reaches no further than the set's models.
        foreach (var check in _checkMarksOnSlider)
            check.Active = false;

        for (var i = 0; i < models.Count; i++)
        {
            At(_levelTextsOnSlider, i)?.Text = models[i].LevelToUnlock.ToString(CultureInfo.InvariantCulture);
            if (At(_evolutionImages, i) is not { } image)
                continue;

            (image.Sprite, image.Color) = (models[i].Sprite, i < next ? Color.White : Color.Black);
            At(_checkMarksOnSlider, i)?.Active = i < next;
        }

        _mainEvolutionCurrentModelImage.Sprite = avatar.CurrentAvatarModel.Sprite;
        _mainEvolutionNextModelImage.Sprite = models[next].Sprite;
        FillTo(next, models.Count);
    }

    private static T? At<T>(T[] items, int index) where T : class => index < items.Length ? items[index] : null;

    /// <summary>Each quarter that the fill passes ticks off a step; the new model's own step stays unticked.</summary>
    private void FillTo(int next, int count)
    {
        var step = 1;
        // A fill left from an earlier opening would drive the same bar.
        Tween.Kill(_sliderFill);
        _sliderFill.FillTo((next + 1f) / count, FillSeconds).After(FillDelay).EachFrame(() =>
        {
            // One frame may pass several steps, hence a loop. Filling from 0.5 to 0.75 passes
            // steps 1 and 2 at once and step 3 at the end, whose index 2 equals next, so it only
            // turns white. The small tolerance absorbs float rounding.
            for (; _sliderFill.FillAmount >= StepShare * step - 1e-4f && step <= count; step++)
            {
                if (step - 1 != next)
                    At(_checkMarksOnSlider, step - 1)?.Active = true;

                At(_evolutionImages, step - 1)?.ColorTo(Color.White, WhiteSeconds);
            }
        });
    }
}
