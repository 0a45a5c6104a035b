/*
 * Adds the win-screen step in which a pointer swings along an arc of multiplier tiles. AddTo
 * builds the panel and passes its parts to one controller, while Mover supplies the pointer with
 * its path and curves. Tiles, markers, points and pointer all hang on the same arc object and are
 * placed through Degrees, so their places can be compared directly. The lists given to the
 * controller share one index, the zone counted from the left.
 */
using static Kerf.Content.MultiplierParts;

namespace Kerf.Content;

/// <summary>The first step of the win screen: a pointer that swings under an arc of multipliers.</summary>
internal static class SwingingMultiplier
{
    private const float Radius = 820;
    /// <summary>
    /// At this radius a zone is 820 * 11.4 * π / 180, about 163 wide, which leaves some 19 between
    /// tiles of 144. Change the radius, this angle and the tile width together.
    /// </summary>
    private const float ZoneDegrees = 11.4f;
    private const float PointerInset = 108;

    public static void AddTo(GameScene scene)
    {
        var step = scene.WinScreen.Steps.AddChild(Ui.Group("FinishMultiplierV2"));
        var content = step.AddChild(Ui.Group("Content"));
        // Starts at no size, so nothing of the step is seen until the content is scaled up.
        content.LocalScale = Vector3.Zero;

        var card = content.AddChild(Ui.Card("Panel", Theme.Cream, 912, 744).At(0, -120));
        var glow = card.AddChild(Ui.Glow("Glow", 760, Theme.Gold).At(0, -24).Sized(760, 300)).Owner;
        var arc = card.AddChild(new UiObject("Arc").At(0, 252));
        var tiles = arc.AddChild(new UiObject("Zones"));
        // Adding a half gives the middle of each zone: -22.8, -11.4, 0, 11.4 and 22.8 degrees.
        UiObject[] holders =
            [.. Zones.Select((factor, zone) => tiles.AddChild(Tile(factor, 144).OnArc(Radius, Degrees(zone + 0.5f))))];

        var claim = card.AddChild(Ui.VideoButton("ClaimMultiplier", "Multiply").At(Anchor.Bottom, 0, 132));
        var leave = Ui.Button("KeepWinnings", Ui.Value("Kept", "", Lettering.Medium.On(Theme.Green)), Theme.Green);
        content.AddChild(leave.At(Anchor.Bottom, 0, 264));
        leave.OnTap(leave.Add(new ContinueButton { _triggerSaveEvent = Events.Save }).OnClick);

        // Made first because the step, the controller and the owner of the pointer mover all need
        // it.
        var feature = scene.Add(new EndScreenFeatureFinishRVMultiplierV2());
        scene.WinScreen.AddStep(WinStep.FinishMultiplierV2, feature).Owner.Add(new FinishRVMultiplierV2Controller
        {
            canvas = step.Add(new Canvas()),
            content = content,
            claimButton = claim.Button,
            continueButton = leave.Button,
            continueText = leave.Label,
            disabledButton = card.AddChild(Ui.Card("NoVideo", Theme.Slate, 576, 168).At(Anchor.Bottom, 0, 132)),
            rewardMarkers = [.. Zones.Select((_, zone) => arc.AddChild(Marker(zone)))],
            rewardMultipliers = Zones,
            rewardMultiplierHolders = holders,
            claimEffects = [.. holders.Select(holder => holder.AddChild(Ui.Confetti().Hidden()))],
            _glowRewardDisplay = glow,
            rewardText = card.AddAmount(-24),
            coinAnim = scene.Foreground.AddChild(CoinsContent.Burst().At(0, -144)),
            coinTarget = scene.CoinGoal,
            inGameScore = Values.LevelScore,
            extraScore = Values.ExtraScore,
            endScreenFeature = feature,
            _pointerMover = feature.Owner.Add(Mover(arc)),
            uiScaleDuration = 0.3f,
            buttonScaleDuration = 0.3f,
            continueButtonDelay = 0.3f,
            OnDisplay = scene.WinScreen.Continue.Hide,
        });
    }

    /// <summary>Where a place on the arc is, counted in zones from its left end.</summary>
    private static float Degrees(float zones) => (zones - Zones.Length / 2f) * ZoneDegrees;

    /// <summary>
    /// Stands at the right edge of its zone, from -17.1 degrees for the first to 28.5 for the last.
    /// The pointer turns back at 26.22, so there is a marker to its right wherever it stands.
    /// </summary>
    private static UiObject Marker(int zone) => new UiObject("Marker").OnArc(Radius, Degrees(zone + 1), inset: 64);

    private static FinishRVMultiplierPointerMover Mover(UiObject arc)
    {
        // One even curve serves both position and rotation, which keeps the tilt in step with the
        // travel. It is halfway at 0.25, and that is where the height curve reaches its top, over
        // the middle of the arc.
        var (pointer, evenly) = (arc.AddChild(Pointer()), Curve.Linear((0, 0), (0.5f, 1)));
        return new()
        {
            pointer = pointer,
            rewardPointer = pointer.AddChild(new UiObject("Tip").At(0, 44)),
            startPoint = Point(0.2f),
            maxPoint = Point(Zones.Length / 2f),
            endPoint = Point(Zones.Length - 0.2f),
            positionCurve = evenly,
            rotationCurve = evenly,
            heightCurve = Curve.Smooth((0, 0), (0.125f, 0.75f), (0.25f, 1)),
        };

        // The inset moves the path 108 towards the centre, below the tiles, and OnArc also gives
        // each point the tilt that belongs there.
        UiObject Point(float zones) => arc.AddChild(new UiObject("Point").OnArc(Radius, Degrees(zones), PointerInset));
    }
}
