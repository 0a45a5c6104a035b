/*
 * Builds the screen layer where scores and remarks pop up after a cut. AddTo fills one group with
 * hidden numbers ahead of time and gives that group a PopValue component, which Events.PopValue
 * reaches through PopHere. Each number picks its colour, size and lane in OnPopped, then its
 * animator carries it outwards. Remarks are built from a template instead and destroy themselves
 * when their clip ends.
 */
namespace Kerf.Content;

/// <summary>What each cut scored. The numbers fan out to the sides, which keeps the knife in the clear.</summary>
internal static class RisingNumbers
{
    private const int PoolSize = 40;
    private const float Seconds = 0.7f;

    /// <summary>Where the numbers of a streak end up in turn, from their cut.</summary>
    private static readonly Vector2[] Lanes = [new(480, 130), new(170, 260), new(330, 190), new(-290, 220)];

    /// <summary>
    /// Scale over the clip's 0.7 seconds, for numbers and remarks alike: it overshoots to 1.2 after
    /// about 0.1 seconds, settles, and reaches 0 at the end, so nothing has to be faded out.
    /// </summary>
    private static readonly Curve Swell = Curve.Smooth((0, 0.3f), (0.14f, 1.2f), (0.3f, 1), (0.75f, 0.95f), (1, 0));

    private static GameEvent TextPopped => Assets.Shared(() => new GameEvent());

    public static void AddTo(GameScene scene)
    {
        var screen = scene.AddRoot(Ui.Canvas("RisingNumbers", order: 5));
        var pool = screen.AddChild(Ui.Group("Numbers"));
        for (var i = 0; i < PoolSize; i++)
            pool.AddChild(Number());

        var pops = pool.Add(new PopValue
        {
            popupValue = new(Remark),
            myRect = screen.AddChild(new UiObject("Remarks")),
            OnPopValueString = TextPopped,
        });
        scene.On(Events.PopValue, pops.PopHere);
        // Listens to the very event the component holds, so a string raised on it comes back to
        // PopFeedback.
        scene.On(new() { Event = pops.OnPopValueString, OnRaiseString = pops.PopFeedback });
    }

    private static UiObject Number()
    {
        // Shared by the two lambdas below: OnPopped sets it, and the flight reads it on each step.
        var lane = Vector2.Zero;
        var spot = new UiObject("RisingNumber").Hidden();
        var label = spot.AddChild(Ui.Value("Points", "", Lettering.Medium, 240));
        // Starts part of the way out, not at the cut itself: lane (480, 130) runs from (240, 26)
        // to (480, 130).
        var flight = new AnimatorState("rise", Seconds, t => label.Owner.AnchoredPosition =
            lane * new Vector2(0.5f + 0.5f * Ease.OutQuint.Evaluate(t), 0.2f + 0.8f * Ease.OutSine.Evaluate(t)));

        var number = spot.Add(new PopupValueDisplayHandler
        {
            popupValueText = label,
            myRect = spot,
            popupAnimator = spot.Add(new Animator(flight)),
            scaleCurve = Swell,
            popupDuration = Seconds,
        });

        // Each doubling of the value is a step hotter and a little larger.
        number.OnPopped = value =>
        {
            // A value of 10 gives heat 3 and scale 1.14. Max keeps a negative value from making
            // Log2 throw, and Min holds large values at the last colour.
            var heat = Math.Min(int.Log2(Math.Max(1, value)), Theme.Heat.Count - 1);
            (label.Color, number.popupScale) = (Theme.Heat[heat], 1.05f + 0.03f * heat);
            // The streak's count picks the lane and wraps round: with four lanes, a count of 5
            // takes the second.
            lane = Lanes[ScoreContent.CutsInStreak.Value % Lanes.Length];
        };
        return spot;
    }

    private static UiObject Remark()
    {
        var label = Ui.Value("Remark", "", Lettering.Medium);
        var remark = label.Owner;
        remark.Add(new Animator(new AnimatorState("rise", Seconds, t => remark.LocalScale = new(Swell.Evaluate(t)))
        {
            Events = [(1, () => remark.Destroy())],
        }));
        return remark;
    }
}
