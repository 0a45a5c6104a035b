namespace Kerf.Content;

/// <summary>The combo: cuts made in one flight, counted on a bar under the level's progress.</summary>
internal static class ComboContent
{
    private const int Highest = 5;
    private const float SegmentWidth = 78;
    private const float SegmentGap = 6;

    /// <summary>From the top edge to the bar's middle: under the level's bars, whose rail it keeps clear of.</summary>
    private const float ShakenY = Theme.PlayRailTop + 112;

    /// <summary>
    /// A step right of the middle, and a pulse no larger than this, so that the badge hanging off the bar's left end
    /// keeps clear of the fever dial as both bump at a cut.
    /// </summary>
    private const float ShakenX = Theme.Step, BadgePulse = 1.25f;

    private static IntValue CutsPerStep => Assets.Shared(() => new IntValue { defaultValue = 5 });

    private static IntValue HighestCombo => Assets.Shared(() => new IntValue { defaultValue = Highest });

    private static GameEvent Progressed => Assets.Shared(() => new GameEvent());

    private static GameEvent Peaked => Assets.Shared(() => new GameEvent());

    public static void AddTo(GameScene scene)
    {
        var tracker = scene.Add(new ComboTracker
        {
            comboMultiplier = Values.ComboMultiplier,
            itemsPerMultiplier = CutsPerStep,
            maxComboMultiplier = HighestCombo,
            comboEvent = Progressed,
            comboEffectEvent = Peaked,
        });
        var display = AddDisplay(scene);

        // With the switch off both remove themselves, and their listeners go with them.
        display.Owner.Add(new GameEventListeners { Event = Progressed, OnRaiseFloat = display.UpdateCombo });
        var chain = tracker.Owner;
        chain.Add(new GameEventListeners { Event = Events.TargetCut, OnRaiseITargetable = _ => tracker.AddCombo() });
        foreach (var end in new[] { Events.KnockedBack, Events.KnifeStuck, Events.KnifeDied })
            chain.Add(new GameEventListeners { Event = end, OnRaiseEmpty = tracker.StopCombo });
    }

    private static ComboDisplay AddDisplay(GameScene scene)
    {
        var screen = scene.Hud.AddChild(Ui.Group("ComboDisplay"));
        screen.Add(new Canvas { Enabled = false });
        var shaken = screen.AddChild(new UiObject("Shaken").At(Anchor.Top, ShakenX, -ShakenY));
        var body = shaken.AddChild(new UiObject("ComboBar").Sized(480, 96));

        var rays = body.AddChild(Ui.Rays(380).At(Anchor.Left, 24)).Owner.Hidden();
        scene.On(Peaked, (bool isHighest) => rays.Active = isHighest);

        var plate = body.AddChild(Ui.Surface("Plate", Skins.Raised(Theme.Cream)));
        var title = body.AddChild(Ui.Text("Combo", Lettering.Medium, 300).At(Anchor.Top, 48, 18));
        var badge = body.AddChild(Ui.Icon("Badge", Icons.Burst, 190).At(Anchor.Left, 24, 8));
        var number = badge.Owner.AddChild(Ui.Value("ComboMultiplier", "", Lettering.Large, 116));

        // The last multiplier stays up while the broken bar shakes.
        scene.Watch(Values.ComboMultiplier, combo => number.Text = combo > 1 ? $"×{combo}" : number.Text);

        return screen.Add(new ComboDisplay
        {
            textMeshes = [title, number],
            sliders = [.. Enumerable.Range(0, Highest).Select(step => AddSegment(body, step))],
            colors = Theme.Heat,
            breatheEffectCurve = [.. Enumerable.Range(0, Highest).Select(Breath)],
            breatheEffectDuration = 0.5f,
            fadeInDuration = 0.1f,
            multiplierIncreaseScaleCurve = Curve.Smooth((0, 1), (0.25f, BadgePulse), (1, 1)),
            multiplierIncreaseEffectDuration = 0.25f,
            failImages = [plate, badge],
            failColor = Theme.Slate,
            colorChange = Curve.Smooth((0, 0), (0.6f, 1)),
            failDuration = 0.45f,
            shakeObject = shaken,
            failXLimit = 9,
            failYLimit = 5,
            failRotationLimit = 2.5f,
            shakeDelay = 0.04f,
        });
    }

    private static Slider AddSegment(UiObject bar, int step)
    {
        var segment = bar.AddChild(Ui.Bar("Segment", Theme.Heat[step], SegmentWidth, 44));
        segment.At(Anchor.Left, 168 + step * (SegmentWidth + SegmentGap), 2);

        // The highest multiplier leads nowhere, so its segment would never fill.
        segment.Active = step < Highest - 1;
        return segment.Slider;
    }

    private static Curve Breath(int step) => Curve.Smooth((0, 1), (0.5f, 1 + 0.015f * step), (1, 1));
}
