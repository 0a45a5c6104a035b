/*
 * Describes four daylight worlds as WorldLook values, building their shapes from Props and a
 * single helper of its own. A call binds tighter than +, so Painted colours only the part it
 * follows; brackets around a sum paint the whole of it. The same goes for At, Scaled and Turned,
 * which act on what has been built up to that point, so their order matters. The shapes are
 * functions that WorldLook runs when a model is first wanted.
 */
using static Kerf.Content.Props;

namespace Kerf.Content;

/// <summary>The worlds of open country.</summary>
internal static class Outdoors
{
    /// <summary>
    /// Parts are sunk a little into each other so that no seam shows. The first tree's trunk ends
    /// at 2 inside a crown whose main ball reaches down to 1.55, and the house's roof starts at
    /// 1.45 on walls 1.5 high. The door is 0.2 thick and centred at -0.8, so it stands 0.05 proud
    /// of the front wall at -0.85. The front is towards negative Z.
    /// </summary>
    public static WorldLook Meadow { get; } = new()
    {
        Name = "Meadow",
        Sky = SkyOf(0x3FA9FF, 0xCDEFFF, 0x8FD4FF),
        Top = Color.Hex(0xB5E592),
        Side = Color.Hex(0xE0B083),
        Trim = () => Drip(0xB5E592, 0.3f),
        Leg = () => Column(1.15f, 0.6f).Painted(0xD6A276),
        Island = () => Island(0xA5DF86, 0xD6A276),
        Near =
        [
            () => Post(0.25f, 2).Painted(0xA9744B)
                + (Ball(1.25f, 0, 2.8f) + Ball(0.85f, 1, 2.2f) + Ball(0.8f, -0.95f, 2.3f)).Painted(0x55C45A),
            () => Post(0.2f, 1.2f).Painted(0xA9744B)
                + Shape.Ellipsoid(0.9f, 1.7f, 0.9f, 10).At(0, 2.5f, 0).Painted(0x3FB877),
            () => Block(1.9f, 1.5f, 1.7f).Painted(0xFFF4DC) + Block(0.5f, 0.9f, 0.2f).At(0, 0, -0.8f).Painted(0x5AA9F0)
                + Shape.Extrude(Outline.Of((-1.25f, 0), (1.25f, 0), (0, 1.1f)), 2, 0.08f).At(0, 1.45f, 0).Painted(
                    0xF29A62),
        ],
        Far = [() => Hill(13, 15).Painted(0x62CC72), () => Hill(11, 17).Painted(0x6CC8A0), () => Cloud(21),
            () => Cloud(17)],
    };

    /// <summary>
    /// Trim is repeated once a unit, so bricks 0.8 and 0.5 long leave joints between neighbours,
    /// and the 0.2 shift of the lower one staggers the courses. The cactus stands at -0.2 to bury
    /// its rounded foot. Its second arm is the same shape started higher and turned half round to
    /// grow from the other side.
    /// </summary>
    public static WorldLook Canyon { get; } = new()
    {
        Name = "Canyon",
        Sky = SkyOf(0x4FC0E8, 0xFFE9C4, 0xFFC98F),
        Top = Color.Hex(0xF7DCA8),
        Side = Color.Hex(0xDE9468),
        Trim = () => Shape.RoundedBox(0.14f, 0.2f, 0.8f).At(0, -0.3f, 0).Painted(0xF0B784)
            + Shape.RoundedBox(0.14f, 0.2f, 0.5f).At(0, -0.68f, 0.2f).Painted(0xC97F5C),
        Leg = () => Column(1, 1.5f, 6).Faceted().Striped(Vector3.Up, 8, Color.Hex(0xDE9468), Color.Hex(0xEDB07E)),
        Island = () => Island(0xF7DCA8, 0xDE9468, 7).Faceted(),
        Near =
        [
            () => (Shape.Capsule(0.45f, 3.8f, 8).Standing(-0.2f) + CactusArm(1.4f) + CactusArm(2).Turned(0, 180, 0))
                .Painted(0x52B878),
            () => (Ball(1, 0, 0.6f) + Ball(0.7f, 0.1f, 1.9f) + Ball(0.45f, -0.1f, 2.8f)).Faceted().Painted(0xE8A070),
        ],
        Far =
        [
            () => Shape.Cone(14, 20, 0.05f, sides: 4).Standing().Faceted().Painted(0xF2C27E),
            () => Shape.Cone(5.5f, 18, 3.6f, 0.4f, 7).Standing().Faceted()
                .Striped(Vector3.Up, 9, Color.Hex(0xE39468), Color.Hex(0xF0B284)),
        ],
    };

    /// <summary>
    /// Each tier of the fir is 1.5 high but only 0.95 above the last, so they overlap by 0.55 while
    /// their radii shrink from 1.35 to 1.03 and 0.71. The snow line of 0.8 is measured before the
    /// tier is lifted, which gives all three a white tip at the same place; painting after At would
    /// measure it from the ground instead.
    /// </summary>
    public static WorldLook FrostPeaks { get; } = new()
    {
        Name = "Frost Peaks",
        Sky = SkyOf(0x4C86F0, 0xC4E4FF, 0x8FB8F5),
        Top = Color.Hex(0xE4F0FF),
        Side = Color.Hex(0x86C8F0),
        Trim = () => Shape.Cone(0.2f, 0.85f, sides: 5).Standing().Turned(180, 0, 0).Painted(0xE4F0FF)
            + Shape.Cone(0.15f, 0.45f, sides: 5).Standing().Turned(180, 0, 0).At(0, 0, 0.42f).Painted(0xE4F0FF),
        Leg = () => Column(1.2f, 0.15f, 5).Faceted().Painted(0x8FD0F5).Glossy(),
        Island = () => Island(0xFFFFFF, 0x8FD0F5, 6).Faceted(),
        Near =
        [
            () => Post(0.22f, 0.8f).Painted(0x8A6A55) + Shape.Many(3, tier =>
                Shape.Cone(1.35f - tier * 0.32f, 1.5f, 0.08f, sides: 8).Standing().Painted(0x2FA58C)
                    .PaintedAbove(0.8f, Color.White)
                    .At(0, 0.6f + tier * 0.95f, 0)),
            () => Ball(0.95f, 0, 0.8f) + Ball(0.66f, 0, 2.1f) + Post(0.42f, 0.6f).At(0, 2.6f, 0).Painted(0x4A5C99)
                + Shape.Cone(0.12f, 0.6f, sides: 6).Turned(-90, 0, 0).At(0, 2.1f, -0.85f).Painted(0xFF9A3D),
        ],
        Far = [() => Peak(11, 22, 0x7F9BE0, 0xFFFFFF), () => Peak(9, 18, 0x93B2EE, 0xFFFFFF)],
    };

    /// <summary>
    /// The sandbank is lowered by 0.8 and is 0.9 high, so its top comes 0.1 above the origin where
    /// the near things stand, and the water lies around it at about -0.8. The palm's leaves are
    /// moved out and tilted before Around copies them, so all six droop alike; the crown is then
    /// carried to (0.7, 3.35), just above the end of the trunk at (0.7, 3.2).
    /// </summary>
    public static WorldLook Lagoon { get; } = new()
    {
        Name = "Lagoon",
        Sky = SkyOf(0x2FB4FF, 0xC9FAF0, 0x3FD6D0),
        Top = Color.Hex(0xEDCB9A),
        Side = Color.Hex(0xC2925F),
        Trim = () => Shape.RoundedBox(0.16f, 1.15f, 0.78f).At(0, -0.56f, 0).Painted(0xD9AB76),
        Leg = () => Column(0.26f, 0.26f, 8).Row(2, 2, 0, 0).Painted(0xB5855A)
            + Shape.Rod(new(-1, -0.6f, 0), new(1, -2.8f, 0), 0.12f).Mirrored().Painted(0xD9AB76),
        Island = () => Hill(2.3f, 0.9f).At(0, -0.8f, 0).Painted(0xFFE9AE)
            + Shape.Cylinder(3.1f, 0.1f, sides: 14).At(0, -0.8f, 0).Painted(0x8FF0E8),
        Near =
        [
            () => Shape.Sweep([default, new(0.2f, 1.6f, 0), new(0.7f, 3.2f, 0)], t => 0.28f - t * 0.1f, 4, 6)
                .Painted(0xB5855A)
                + Shape.Ellipsoid(0.95f, 0.1f, 0.36f, 6).At(0.85f, 0, 0).Turned(0, 0, -22).Around(6).At(
                    0.7f, 3.35f, 0).Painted(0x3FC46A),
            () => Post(0.06f, 2.4f, 6)
                + Shape.Cone(1.4f, 0.8f, sides: 8).Standing(2).Sectored(8, Color.White, Color.Hex(0xFFA14F)),
        ],
        Far =
        [
            () => Shape.Cone(2.8f, 19, 1.3f, sides: 10).Standing()
                .Striped(Vector3.Up, 9, Color.White, Color.Hex(0x5FA8F5))
                + Ball(1.3f, 0, 19.8f).Painted(0xFFE680)
                + Shape.Cone(1.8f, 1.4f, sides: 10).Standing(20.5f).Painted(0x5FA8F5),
            () => Peak(11, 16, 0x58C9A0, 0x8FE0A8), () => Cloud(20), () => Cloud(16),
        ],
    };

    /// <summary>
    /// Starts on the trunk's axis, so the joint is hidden inside it, then runs out towards +X and
    /// up to one unit above the given height. The ball has the sweep's own radius, 0.28, and sits
    /// on its last point to round off the tip. Change the radius or the end point in both places.
    /// </summary>
    private static Shape CactusArm(float height) =>
        Shape.Sweep([new(0, height, 0), new(0.85f, height + 0.1f, 0), new(1, height + 1, 0)], 0.28f, 5, 6)
            + Ball(0.28f, 1, height + 1);
}
