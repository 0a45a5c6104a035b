/*
 * Builds the reward card and the panel and screen that deal it. AddScreen puts a dim layer, the
 * panel from AddPanel and a blocker under one hidden group; AddPanel can also be hung on another
 * parent. The panel's view gets its cards through Looks, whose templates run Card for a colour.
 * Card nests the faces in two holders, gives their parts to a CardView, and then adds the animator
 * from Animations, which moves the inner holder and calls back into that view during the turn.
 */
namespace Kerf.Content;

/// <summary>The reward cards, and the panel that deals them.</summary>
internal static class Cards
{
    public static readonly Vector2 Size = new(300, 420);

    /// <summary>
    /// Each template holds a function and not a finished card, so a card is built when the function
    /// runs. The two kinds go through the same Card method and differ in colour and in whether
    /// GoldCardView and its sparkle are added.
    /// </summary>
    public static RewardSettingsModel Looks => Assets.Shared(() => new RewardSettingsModel
    {
        cardPrefabs = new Dictionary<CardTypes, Template>
        {
            [CardTypes.Blue] = new(() => Card(Theme.Sky, glitters: false)),
            [CardTypes.Gold] = new(() => Card(Theme.Amber, glitters: true)),
        },
    });

    /// <summary>It lies on whatever dims the screen, and is hidden until it is shown.</summary>
    public static ChooseRewardView AddPanel(UiObject parent, bool showNoThanks)
    {
        var panel = parent.AddChild(Ui.Group("Cards").Hidden());
        var table = panel.AddChild(new UiObject("Table"));
        table.AddChild(Ui.Rays(1200).At(0, 60));
        var title = table.AddChild(Ui.Card("Banner", Theme.Violet, 780, 180).At(0, 480))
            .AddChild(Ui.Value("Title", "", Lettering.Large.On(Theme.Violet)).Stretched(48, 12, 48, 36));

        // The growing animation sits on the table and not on the panel, so the group that is
        // hidden and shown keeps its own scale.
        panel.Add(new AnimationSequenceController { sequence = [table.Add(Growing())] });
        return panel.Add(new ChooseRewardView
        {
            settings = Looks,
            titleText = title,
            titleTextSingular = "Your card",
            titleTextPlural = "Pick a card",
            showNoThanks = showNoThanks,
            gridLayout = table.AddChild(Ui.Row("Dealt", 1.5f * Theme.Step).At(0, 60)),
            okButton = AddWayOn(Ui.GoButton("LeaveCards", "Continue")),
            noThanksButton = AddWayOn(Ui.TextButton("DeclineCards", "No, thanks")),
        });

        // Both ways on are placed at the same spot and start hidden, so the view that receives
        // them must not show them together.
        Button AddWayOn(KitButton button)
        {
            table.AddChild(button.At(0, -540).Hidden()).Add(Growing());
            return button.Button;
        }
    }

    /// <summary>The whole screen for one deal.</summary>
    public static ChooseRewardScreen AddScreen(GameScene scene, string name)
    {
        // The order of the children matters: the dim layer is added first, then the panel, and the
        // blocker last, so that it comes after the cards.
        var screen = scene.Overlay.AddChild(Ui.Group(name).Hidden());
        screen.Add(new AnimationSequenceController { sequence = [AddDim(screen)] });
        return screen.Add(new ChooseRewardScreen
        {
            ChooseRewardView = AddPanel(screen, showNoThanks: false),
            blocker = screen.AddChild(Ui.Blocker("Busy")).Owner,
        });
    }

    public static FadeAnimationView AddDim(UiObject screen) => screen.AddChild(Ui.Blocker("Night", Theme.Navy)).Owner
        .Add(new FadeAnimationView { from = 0, to = 1, duration = 0.2f });

    /// <summary>
    /// Makes a new animation on every call, since the table and both buttons each carry their own.
    /// </summary>
    public static UiScaleAnimationView Growing() => new() { duration = 0.3f };

    private static UiObject Card(Color color, bool glitters)
    {
        var card = new UiObject("Card").Sized(Size.X, Size.Y);
        // Two holders, one in the other: the view is given the outer one to rotate, while the
        // animator writes the angles and scale of the inner one. With a single holder they would
        // overwrite each other.
        var tilt = card.AddChild(Ui.Group("Tilt"));
        var turner = tilt.AddChild(Ui.Group("Turn"));
        var back = turner.AddChild(Back(color));

        var front = turner.AddChild(Ui.Card("Front", color, Size.X, Size.Y));
        front.AddChild(Ui.Surface("Inlay", Skins.Rounded(24), Theme.Cream).Stretched(16, 78, 16, 30));

        var video = Ui.VideoButton("CardVideo", Ui.Text("Get", Lettering.Medium.On(Theme.Amber)));
        // The button hangs on the card itself, outside both holders, so it neither shakes nor
        // narrows with the faces.
        card.AddChild(video.Sized(Size.X, 144).At(Anchor.Bottom, 0, -96)).AwaitingVideo();

        var hand = card.AddChild(Ui.Icon("Hand", Icons.Hand, 168).At(84, -204)).Owner;
        hand.Add(Motion.Pulse(hand, -0.16f));

        var view = card.Add(new CardView
        {
            frontTransform = front,
            backTransform = back,
            backCardButton = back.Button,
            rotationTransform = tilt,
            tutorialTransform = hand,
            rvButton = video.Button,
            effectsAnimator = card.AddChild(Ui.Confetti().Hidden()),
            titleText = front.AddChild(Ui.Value("Kind", "", Lettering.Small.On(color), 240).At(Anchor.Top, 0, -42)),
            iconImage = front.AddChild(Ui.Icon("Prize", null, 204).At(0, 12)),
            descriptionText = front.AddChild(Ui.Value("Name", "", Lettering.SmallInk, 252).At(Anchor.Bottom, 0, 72)),
        });
        // Set after the view is made, because the animation's events need the view's methods.
        view.animator = card.Add(Animations(view, turner));
        if (glitters)
            card.Add(new GoldCardView(view) { effectsTransform = card.AddChild(Glitter()) });

        return card;
    }

    private static KitButton Back(Color color)
    {
        var back = new KitButton("CardBack", Skins.Raised(color)).Stretched();
        back.Face.AddChild(Ui.Surface("Inlay", Skins.Rounded(24), color.Lighter(0.3f)).Stretched(22, 22, 22, 36));
        back.Face.AddChild(Ui.Value("Mark", "?", Lettering.Logo.On(color), 220).At(0, 12));
        return back;
    }

    private static UiObject Glitter()
    {
        var glitter = Ui.Icon("Glitter", Icons.Sparkle, 96).At(Anchor.TopRight, -30, -30).Owner;
        glitter.Add(Motion.Pulse(glitter, 0.3f));
        return glitter;
    }

    /// <summary>
    /// Time runs from 0 to 1 within a state. The shake makes three swings that die away: at t =
    /// 1/12 the sine is 1 and the angle is 7 * 11/12, about 6.4 degrees, and at t = 1 it is 0. The
    /// turn is faked by narrowing the card to nothing and widening it again, and it also clears an
    /// angle left by a shake that was cut short.
    /// </summary>
    private static Animator Animations(CardView view, SceneObject turner) => new(
        new("Lying"),
        new("Shaking", 0.5f, t => turner.LocalAngles = new(0, 0, 7 * MathF.Sin(3 * MathF.Tau * t) * (1 - t)))
        {
            Next = "Lying",
        },
        new("Turning", 0.45f, t => (turner.LocalAngles, turner.LocalScale) =
            (default, new(MathF.Abs(MathF.Cos(MathF.PI * t)), 1 + 0.12f * MathF.Sin(MathF.PI * t), 1)))
        {
            // At 0.5 the width is cos(90°) = 0, so a change of faces at that moment cannot be
            // seen. By 0.6 the width is back to about 0.31, and the effects and the sound begin.
            Events = [(0.5f, view.OnFlipMoment), (0.6f, view.OnPlayEffects), (0.6f, Jingles.Checkpoint.Play)],
        })
    {
        // A flip may cut a shake short, but a shake starts only from rest. Nothing leads out of
        // Turning, so a turned card stays turned.
        Transitions =
        [
            new(CardView.Flip, "Turning") { From = "Lying", When = true },
            new(CardView.Flip, "Turning") { From = "Shaking", When = true },
            new(CardView.Shake, "Shaking") { From = "Lying" },
        ],
    };
}
