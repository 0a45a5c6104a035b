/*
 * Builds the win screen step in which pieces of cut targets fly from a counter into the
 * community's bar. AddPanel lays out the card, the bar, the counter and a Continue button, and
 * hands them to a CommunityEventsEndScreenHandler, which runs the flights between the two marked
 * places. The pictures of the pieces are rendered from the targets' own models and kept for the
 * run.
 */
namespace Kerf.Content;

// The win screen's step: the level's cuts fly into the community's bar.
internal static partial class CommunityContent
{
    /// <summary>
    /// The order carries over to the rendered pictures, and the first one, the apple, is also the
    /// still picture beside the count.
    /// </summary>
    private static readonly MissionSliceTargetType[] FlyingLooks =
    [
        MissionSliceTargetType.Apple, MissionSliceTargetType.Visuals_Watermelon_, MissionSliceTargetType.Orange,
        MissionSliceTargetType.Visuals_Doughnut_, MissionSliceTargetType.cakeCylinder, MissionSliceTargetType.lego,
    ];

    /// <summary>Renders of the pieces, made once a run.</summary>
    private static readonly PerRun<IReadOnlyList<Sprite>> Pieces = new(() =>
        [.. FlyingLooks.Select(kind => KnifeLook.IconOf(TargetLooks.Of(kind).Colorways[0].Model.NewObject("Cut"), 20))
        ]);

    /// <summary>
    /// The rendering is behind Pieces.Value, so building the panel, which reads this, is what calls
    /// for the pictures.
    /// </summary>
    private static IReadOnlyList<Sprite> FlyingIcons => Pieces.Value;

    private static CommunityEventsEndScreenHandler AddPanel(GameScene scene, SceneObject host)
    {
        var step = scene.WinScreen.Steps.AddChild(Ui.Group("CommunityStep"));
        // The card and its Continue button start at zero scale and stay invisible until something
        // scales them up.
        var card = step.AddChild(Ui.Card("CommunityPanel", Theme.Cream, 912, 744).At(0, -120));
        card.LocalScale = Vector3.Zero;
        card.AddChild(Ui.Icon("Crowd", CommunityIcons.Crowd, 150).At(Anchor.Top, 0, -96));
        card.AddChild(Ui.Text("Community event", Lettering.MediumInk).At(Anchor.Top, 0, -210));

        var bar = card.AddChild(Ui.Bar("Community", Theme.Green, 720, 84).At(0, 42));
        var (shown, needed) = AddCount(bar, Lettering.Medium);
        // An empty marker 48 in from the bar's right end, where the flying pieces are headed.
        var goal = bar.AddChild(new UiObject("Goal").At(Anchor.Right, -48, 0));

        var cuts = card.AddChild(Ui.Well("Cuts", 336, 132).At(0, -138));
        var start = cuts.AddChild(Ui.Icon("Piece", FlyingIcons[0], 120).At(Anchor.Left, 84, 0));
        var left = cuts.AddChild(Ui.Value("Count", "", Lettering.LargeInk.LeftAligned, 168).At(Anchor.Left, 240, 4));
        var rank = card.AddChild(Ui.Value("Rank", "", Lettering.MediumInk, 816).At(Anchor.Bottom, 0, 84));

        var leave = step.AddChild(Ui.GoButton("ContinueCommunity", "Continue").At(Anchor.Bottom, 0, 264));
        leave.LocalScale = Vector3.Zero;
        leave.OnTap(leave.Add(new ContinueButton { _triggerSaveEvent = Events.Save }).OnClick);
        // Stretched over the whole step rather than put inside the card, so pieces can cross from
        // the counter to the bar. It is tagged as decoration.
        var flights = step.AddChild(new UiObject("Flights") { Tag = Ui.Decoration }.Stretched());

        // This step has a Continue button of its own, so onDisplay switches off the win screen's
        // shared one. Flying pieces come from a template, hidden and without a picture;
        // levelItemSprites holds the pictures for them.
        return host.Add(new CommunityEventsEndScreenHandler
        {
            progressSlider = bar.Slider,
            progressText = shown,
            progressMaxText = needed,
            userOrderInfoText = rank,
            userCurrentCut = left,
            cutHolder = flights,
            generalParent = card,
            continueButton = leave,
            levelItemSprites = FlyingIcons,
            flyingObject = new(() => Ui.Icon("Flying", null, 120).Owner.Hidden()),
            foodObjectLocation = start.Owner,
            foodObjectGoLocation = goal,
            onDisplay = () => scene.WinScreen.Continue.Active = false,
            onPieceLanded = Jingles.Click.Play,
        });
    }
}
