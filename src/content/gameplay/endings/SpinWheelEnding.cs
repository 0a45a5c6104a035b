/*
 * Builds a wheel of twenty sectors on a ThrowingRange and offers it as an ending variant. Build
 * hangs frame and sectors on the range's turning wheel, then gives the sectors' holder, the prizes
 * and the labels to PrizeSlabsMaker. A knife that reaches the frame's winning point also ends the
 * game, which stops its flight.
 */
namespace Kerf.Content;

/// <summary>The ending in which the knife is thrown at a turning wheel of multipliers.</summary>
internal static class SpinWheelEnding
{
    private const int Groups = 5, SlabsInGroup = 4;
    /// <summary>
    /// Five groups of four make 20 sectors of 18° each.
    /// </summary>
    private const float SlabDegrees = 360f / (Groups * SlabsInGroup);
    private const float Radius = 4.7f, Scale = 0.62f;

    private static readonly (int Multiplier, uint Color)[] Prizes =
        [(2, 0x56C2FF), (5, 0xA77BFF), (3, 0x3FDBB2), (10, 0xFF7BC8), (4, 0x86E04A), (7, 0xFF9F45)];

    /// <summary>
    /// A wedge with its tip at the hub, its arc running from 81° to 99°, so it is centred on
    /// straight up and can be placed by a turn alone.
    /// </summary>
    private static readonly Model Slab = new(() =>
        Shape.Extrude(
            Outline.Of((0, 0)) + Outline.Arc(Radius, 90 - SlabDegrees / 2, 90 + SlabDegrees / 2, 2), 0.5f, 0));

    /// <summary>
    /// The 20 studs match Groups * SlabsInGroup but are written out, so change them along with
    /// those.
    /// </summary>
    private static readonly Model Frame = new(() =>
        (Shape.Torus(Radius, 0.34f, 32).Painted(Theme.Cream)
            + Shape.Cylinder(0.9f, 0.9f, 0.2f).Painted(Theme.Gold).Metallic()
            + Shape.Sphere(0.16f, 8).At(Radius, -0.3f, 0).Around(20).Painted(Theme.Gold)).Turned(90, 0, 0));

    public static void AddTo(GameScene scene)
    {
        var hint = ThrowingRange.AddHint(scene);
        scene.EndingVariants.Add(() => Build(hint));
    }

    private static SceneObject Build(SceneObject hint)
    {
        // No spokes are given to its mark, which therefore never turns green here.
        var range = new ThrowingRange("PrizeWheel", hint, radius: 2, degreesPerSecond: 70).Hidden();
        range.Add(new CheckMyAbTest { abTest = AbValues.UseSpinWheelEnd, secondTest = KnivesThrowEnding.IsOn });

        var wheel = range.Wheel.AddChild(Frame.NewObject("Frame"));
        // Scales the frame and sectors only: the rim comes to 4.7 * 0.62, about 2.9, so the strike
        // radius of 2 falls on the sectors.
        wheel.LocalScale = new(Scale);
        wheel.Add(FinishLine.Winning()).OnSafePointReached += ThrowingRange.StopKnife;

        var slabs = wheel.AddChild("Slabs");
        // Children are added in angular order, so four in a row are neighbours on the wheel.
        for (var i = 0; i < Groups * SlabsInGroup; i++)
            slabs.AddChild(Sector(range.Spin)).LocalAngles = new(0, 0, -SlabDegrees * i);

        // Added after the loop, so the holder is already full. Multipliers and materials come from
        // the same table and match by index.
        wheel.Add(new PrizeSlabsMaker
        {
            prizeSlabsHolder = slabs,
            numberOfChunks = Groups,
            inGameScore = Values.LevelScore,
            mainScore = Values.Coins,
            multipliers = [.. Prizes.Select(prize => prize.Multiplier)],
            circleMaterials = [.. Prizes.Select(prize => Slab.Material with { Color = Color.Hex(prize.Color) })],
            availableTextFields = [.. Enumerable.Range(0, Groups).Select(_ => Label(1.1f))],
            jackPotMat = Slab.Material with { Color = Theme.Gold },
            txt_jackPotChunks = Label(0.56f),
        });
        return range;
    }

    private static SceneObject Sector(Rotate spin)
    {
        var slab = Slab.NewObject("Slab");
        (slab.Tag, slab.Layer) = (Tags.Finish, Layers.SafeSpot);
        slab.Add(new MeshCollider());
        slab.Add(SlabEnding.Pulse(Slab.Material));

        // Starts at 1, since the prizes go to PrizeSlabsMaker and not to the sector's own handler.
        var handler = slab.Multiplying(1);
        (handler.stickKnife, handler.wheelRotation) = (true, spin);
        return slab;
    }

    private static WorldText Label(float size) =>
        new SceneObject("Label").Add(new WorldText("", Lettering.Large) { Size = size });
}
