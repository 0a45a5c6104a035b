/*
 * Builds the two popups of the avatar screen as children of its page, both before the screen
 * component exists. LevelUp returns a record, because the screen needs its panel and AvatarContent
 * its button, while the popup in turn needs the screen: Wire closes that circle. Reward returns
 * its component alone, as it needs nothing back.
 */
namespace Kerf.Content;

/// <summary>The avatar screen's popups: the evolution line before a level-up, and the coins after an evolution.</summary>
internal static class AvatarPopups
{
    private const float StepSpacing = 192;

    public static LevelUpPopup LevelUp(KitPage page)
    {
        var panel = page.AddChild(new KitPanel("AvatarLevelUp", Ui.Text("Level up!", Lettering.Medium), 900,
            Theme.Violet));
        var body = panel.Card;
        var now = body.AddChild(Ui.Icon("CurrentModel", null, 240).At(-210, 180));
        // The back arrow, turned half round, points from the current form to the next.
        body.AddChild(Ui.Icon("Arrow", Icons.Back, 96).At(0, 180)).Owner.LocalAngles = new(0, 0, 180);
        var next = body.AddChild(Ui.Icon("NextModel", null, 300).At(210, 190));
        next.Owner.Add(Motion.Pulse(next.Owner, 0.05f));

        var line = body.AddChild(new UiObject("Line").Sized(800, 220).At(0, -60));
        var bar = line.AddChild(Ui.Bar("EvolutionBar", Theme.Green, 640, 40).At(0, -60));
        // The array is needed: the steps are read three times below, and a lazy sequence would add
        // a new set of pictures, labels and check marks to the line at each reading.
        var steps = Enumerable.Range(0, PetLooks.Stages).Select(i => AddStep(line, i)).ToArray();
        var button = panel.Card.AddChild(Ui.GoButton("LevelUp", "LEVEL UP")).At(Anchor.Bottom, 0, 132);
        var popup = panel.Add(new AvatarLevelUpPopUp
        {
            _evolutionImages = [.. steps.Select(step => step.Picture)],
            _mainEvolutionNextModelImage = next,
            _mainEvolutionCurrentModelImage = now,
            _sliderFill = bar.Fill,
            _levelTextsOnSlider = [.. steps.Select(step => step.Level)],
            _checkMarksOnSlider = [.. steps.Select(step => step.Check)],
            _avatarUI = null!,
        });
        panel.Dim.Color = Theme.Dim;
        return new(panel, button, popup);
    }

    /// <summary>
    /// The amount starts empty and is the component's to fill in. The confetti is a child of the
    /// card, so it is hidden and shown with it.
    /// </summary>
    public static AvatarRewardPopUp Reward(KitPage page)
    {
        var card = page.AddChild(Ui.Card("AvatarReward", Theme.Cream, 600, 240).At(0, 340).Hidden());
        card.AddChild(Ui.Text("Evolved!", Lettering.MediumInk, 480).At(0, 54));
        card.AddChild(Ui.Icon("Coin", Icons.Coin, 96).At(-96, -42));
        var amount = card.AddChild(Ui.Value("RewardAmount", "", Lettering.Medium.In(Theme.Gold).LeftAligned, 300));
        amount.At(126, -42);
        card.AddChild(Ui.Confetti());
        return card.Add(new AvatarRewardPopUp { _rewardAmountLabel = amount });
    }

    private static (Image Picture, Label Level, SceneObject Check) AddStep(UiObject line, int index)
    {
        // Centres the row on the line whatever the number of stages: with four, the steps stand at
        // -288, -96, 96 and 288. Dividing by 2f keeps the half step that an even number needs.
        var x = (index - (PetLooks.Stages - 1) / 2f) * StepSpacing;
        var picture = line.AddChild(Ui.Icon($"Step{index}", null, 150).At(x, 40));
        var level = line.AddChild(Ui.Value($"StepLevel{index}", "", Lettering.SmallInk, 120).At(x, -108));
        var check = line.AddChild(Ui.Icon($"Check{index}", Icons.Check, 72).At(x + 54, -12)).Owner.Hidden();
        return (picture, level, check);
    }

    /// <summary>The popup's parts that the screen is needed for, once it exists.</summary>
    internal sealed record LevelUpPopup(KitPanel Panel, KitButton Button, AvatarLevelUpPopUp Popup)
    {
        /// <summary>
        /// Build calls this right after it creates the screen; until then the popup's reference to
        /// it is null.
        /// </summary>
        public void Wire(AvatarUI screen) => Popup._avatarUI = screen;
    }
}
