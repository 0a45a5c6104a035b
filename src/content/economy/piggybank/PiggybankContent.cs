/*
 * Builds the piggy bank's panel for the win screen and hands its parts, with the saved values, to
 * a PiggybankController. From then on scene events drive it: a generated level calls OnLevelLoad,
 * a won one GameComplete. Marker and Pile go to the controller as templates, while Badge serves
 * both the markers and the pig. Some children are later found by their index, so the order in
 * which they are added matters.
 */
namespace Kerf.Content;

/// <summary>The piggy bank's step of the win screen, and the way into its level.</summary>
internal static class PiggybankContent
{
    /// <summary>
    /// Its length also sets how many coin piles are made, one for each size from 1 to 4. Pile knows
    /// four places, so a fifth colour would need a fifth place too, or the last two piles would
    /// look alike.
    /// </summary>
    private static readonly Color[] BadgeColors = [Theme.Sky, Theme.Green, Theme.Violet, Theme.Danger];

    public static IntValue PiggybankCount => Assets.Shared(() => new IntValue { savable = true });

    public static IntValue PiggybankMultiplier =>
        Assets.Shared(() => new IntValue { savable = true, Value = 1, defaultValue = 1 });

    public static BoolValue PiggybankArmed => Assets.Shared(() => new BoolValue { savable = true });

    public static BoolValue PiggybankHoldsGift => Assets.Shared(() => new BoolValue { savable = true });

    /// <summary>
    /// Raised by the controller, which gets it as onPiggybankDisplay, and heard in AddTo to reorder
    /// the panel.
    /// </summary>
    private static GameEvent Displayed => Assets.Shared(() => new GameEvent());

    public static void AddTo(GameScene scene)
    {
        var step = scene.WinScreen.Steps.AddChild(Ui.Group("PiggyBank"));
        var panel = step.AddChild(Ui.Card("Panel", Theme.Cream, 912, 744).At(0, -120));
        // Has to be the first thing added to the panel, because the Displayed handler below picks
        // it out as Children[0].
        panel.AddChild(Ui.Group("Markers"));
        var area = panel.AddChild(new UiObject("Progress").At(0, 84));
        var bar = area.AddChild(Ui.Bar("Bar", Theme.Gold, 672).At(-36, -120));
        var handle = bar.AddChild(new UiObject("Handle"));

        var pig = area.AddChild(Ui.Icon("Pig", PiggybankLevel.Icon, 288).At(-90, 132)).Owner;
        var pile = area.AddChild(new UiObject("Pile").At(150, 90));
        pile.LocalScale = new(1.7f);

        var play = panel.AddChild(Ui.VideoButton("PlayPiggyBank", "Smash it!").At(Anchor.Bottom, 0, 132));
        play.OnTap(play.Add(new ContinueButton { _triggerSaveEvent = Events.Save, isPiggybankButton = true }).OnClick);

        // The rules live on an object that is always active, since they also act when a level loads.
        var feature = scene.WinScreen.AddStep(WinStep.PiggyBank, scene.Add(new EndScreenFeaturePiggybank()));
        // Sits on the feature's object rather than in the panel, so it gets each part by
        // reference. The slider only displays, hence not interactable. When the piggy bank's level
        // loads, the multiplier reached is copied to PiggybankLevel.LevelMultiplier, which is what
        // that level's targets are given.
        var bank = feature.Owner.Add(new PiggybankController
        {
            piggybankCount = PiggybankCount,
            piggybankMultiplier = PiggybankMultiplier,
            isPiggybankActive = PiggybankArmed,
            isPiggybankLevel = Values.IsPiggybankLevel,
            isGiftboxAvailable = PiggybankHoldsGift,
            endScreenFeature = feature,
            canvas = step.Add(new Canvas()),
            panel = panel,
            slider = bar.Add(new Slider { Fill = bar.Fill, Handle = handle, Interactable = false }),
            sliderHandle = handle,
            playButton = play,
            progressDisplayArea = area,
            progressAreaCenteredOffset = -24,
            coinDisplayIcon = pile,
            multiplierText = pig.AddChild(Badge().At(Anchor.TopLeft, 12, -36)).Children[1].Require<Label>(),
            markerTemplate = new(Marker),
            coinIcons = [.. Enumerable.Range(1, BadgeColors.Length).Select(size => new Template(() => Pile(size)))],
            notificationColors = BadgeColors,
            onPiggybankDisplay = Displayed,
            fadeImage = scene.Endings.AddChild(Ui.Curtain("PiggyBankFade")),
            saveEvent = Events.Save,
            markerSmallScale = 0.8f,
            markerLargeScale = 1,
            markerPunchScale = 0.2f,
            markerScaleDuration = 0.2f,
            markerPunchDuration = 0.3f,
            OnBarFull = Jingles.Checkpoint.Play + (Action)(() => pig.PunchScale(new(0.2f), 0.5f, vibrato: 6)),
            OnPiggybankLevelLoad = reached => PiggybankLevel.LevelMultiplier.MyValue = reached,
        });

        // The markers lie over the bar, though the rules want their parent first.
        scene.On(Displayed, () => panel.Children[0].SiblingIndex = panel.Children.Count);
        scene.On(Events.LevelGenerated, bank.OnLevelLoad);
        scene.On(Events.LevelWon, bank.GameComplete);
    }

    /// <summary>
    /// Children are drawn in the order they are added: shadow, rim, then a face inset by 7 so that
    /// the rim shows around it. The slot comes last, to lie over the face, and is left empty here.
    /// </summary>
    private static UiObject Marker()
    {
        var marker = new UiObject("Marker");
        var disc = marker.AddChild(new UiObject("Disc").Sized(132));
        disc.AddChild(Ui.Surface("Shadow", Skins.Circle, Theme.Navy.WithAlpha(0.2f)).Stretched(0, 8, 0, -8));
        disc.AddChild(Ui.Surface("Rim", Skins.Circle, Theme.Navy));
        disc.AddChild(Ui.Surface("Face", Skins.Circle, Theme.Cream).Stretched(7));
        disc.AddChild(new UiObject("Slot"));
        marker.AddChild(Badge().At(0, -84));
        return marker;
    }

    /// <summary>
    /// The plate must stay first and the label second, since AddTo takes the pig's multiplier text
    /// from Children[1]. The plate gets no colour and the label no text here.
    /// </summary>
    private static UiObject Badge()
    {
        var badge = new UiObject("Badge").Sized(120, 60);
        badge.AddChild(Ui.Surface("Plate", Skins.Rounded(30)));
        badge.AddChild(Ui.Value("Multiplier", "", Lettering.Small).Stretched(4));
        return badge;
    }

    private static UiObject Pile(int coins)
    {
        // The first place is the front coin. The list is reversed after the cut, so that this coin
        // is added last and drawn on top.
        Vector2[] places = [new(0, 0), new(-22, -12), new(22, -14), new(0, 20)];
        var pile = new UiObject("Coins");
        // Two coins alone would stand at 0 and -22, left of the middle; the shift of 11 puts them
        // at 11 and -11. The other sizes are balanced already, as with three at 0, -22 and 22.
        foreach (var place in places.Take(coins).Reverse())
            pile.AddChild(Ui.Icon("Coin", Icons.Coin, 66).At(place.X + (coins == 2 ? 11 : 0), place.Y));

        return pile;
    }
}
