/*
 * Adds a win-screen step in which a marker slides under five multiplier tiles and a video button
 * claims the one it stands at. A MultiplierSlider moves the marker and a ClaimFinishRV reads it;
 * both hold the same marker object, and their points are siblings of it. Tapping the claim button
 * calls the offer, the Claimed event stops the slider, and the Granted event hides the step.
 */
using static Kerf.Content.MultiplierParts;

namespace Kerf.Content;

/// <summary>A step of the win screen: a marker that slides under a bar of multipliers.</summary>
internal static class SlidingMultiplier
{
    /// <summary>
    /// Links the offer, which gets it as its claim value, to the amount label that shows it, so
    /// both reads must yield the same object.
    /// </summary>
    private static IntValue Offered => Assets.Shared(() => new IntValue());

    private static GameEvent Claimed => Assets.Shared(() => new GameEvent());

    private static GameEvent Granted => Assets.Shared(() => new GameEvent());

    public static void AddTo(GameScene scene)
    {
        // Beside the win screen and not in it, since it has to start with the scene.
        var step = scene.Endings.AddChild(Ui.Group("FinishMultiplier"));
        var card = step.AddChild(Ui.Card("Panel", Theme.Cream, 912, 744).At(0, -120));
        var bar = card.AddChild(Bar([.. Zones]).At(0, 192));
        var marker = bar.AddChild(Pointer());
        card.AddAmount(-24).Showing(Offered);

        var claim = card.AddChild(Ui.VideoButton("ClaimSlider", "Multiply").At(Anchor.Bottom, 0, 132));
        var leave = step.AddChild(Ui.GoButton("DeclineSlider", "Continue").At(Anchor.Bottom, 0, 264).Hidden());
        leave.OnTap(leave.Add(new ContinueButton { _triggerSaveEvent = Events.Save }).OnClick);

        // The ends lie a tenth of a zone inside the bar: (0.1 / 5 - 0.5) * 780 = -374.4, and 374.4
        // on the right.
        var slider = step.Add(new MultiplierSlider
        {
            slider = marker,
            startPoint = Point(0.1f),
            endPoint = Point(Zones.Length - 0.1f),
            movementCurve = Curve.Linear((0, 0), (0.5f, 1)),
            loopDuration = new() { Value = 2.25f },
        });
        // Five multipliers need four dividers, at -234, -78, 78 and 234. Both lists run from left
        // to right and must keep that order to match.
        var offer = step.Add(new ClaimFinishRV
        {
            dividers = [.. Enumerable.Range(1, Zones.Length - 1).Select(zone => Point(zone))],
            multipliers = [.. Zones.Select(factor => new IntValue { Value = factor })],
            slider = marker,
            continueButton = leave,
            originalContinue = scene.WinScreen.Continue,
            disabledOverlay = claim.AddChild(Ui.Surface("NoVideo", Skins.Raised(Theme.Slate))).Owner.Hidden(),
            extraScore = Values.ExtraScore,
            inGameScore = Values.LevelScore,
            multiplierValue = new(),
            claimValue = Offered,
            baseScoreUpperLimit = new() { Value = 50000 },
            continueDelay = new() { Value = 1 },
            onRVClaim = Claimed,
            onRVComplete = Granted,
            endScreenFeature =
                scene.WinScreen.AddStep(WinStep.FinishMultiplier, step.Add(new EndScreenFeatureFinishRV())),
        });

        // Bound only now because the offer needs the button first, to hang its overlay on.
        claim.OnTap(offer.Claim);
        scene.On(Claimed, slider.StopSlider);
        // The cast gives one operand a delegate type, without which two method names cannot be
        // added. The step is hidden first, then the sound plays.
        scene.On(Granted, step.Hide + (Action)Jingles.Unlock.Play);

        // Takes its height from the marker, so the marker has to be placed before any point is
        // made.
        UiObject Point(float zones) =>
            bar.AddChild(new UiObject("Point").At((zones / Zones.Length - 0.5f) * BarWidth, marker.AnchoredPosition.Y));
    }
}
