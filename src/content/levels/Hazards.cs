/*
 * Builds the obstacles: spike beds, and spiked balls that stand alone, slide on a rail, swing or
 * turn on a mill. The moving ones hang a ball under a part that moves, so the ball is carried
 * along. Deadly gives the obstacle tag and the collider to beds and balls alone; rails, arms and
 * masts are only drawn. Fixed shapes share one static model, while beds and rails are kept by
 * length and travel.
 */
using System.Collections.Concurrent;

namespace Kerf.Content;

/// <summary>
/// What kills. In every world it is the one hot red, with spikes, and a little smaller than it looks.
/// </summary>
internal static class Hazards
{
    private const float SpikePitch = 0.55f;
    private const float ArmLength = 3.2f;
    private const float MillRadius = 1.7f;

    /// <summary>Arms and rails run beside the knife's plane, so that it is plain that only the ball matters.</summary>
    private const float Beside = -1.1f;

    private static readonly Color Red = Color.Hex(0xFF2440);
    private static readonly Color Iron = Color.Hex(0x5B6C99);
    private static readonly ConcurrentDictionary<float, Model> Beds = new(), Rails = new();

    /// <summary>
    /// Eight spikes ring the middle, four lean outwards and one points up; the copy mirrored in y
    /// fills the lower half. The tips reach about 0.63 from the centre, well past the ball's
    /// collider radius of 0.45.
    /// </summary>
    private static readonly Model SpikedBall = new(() =>
    {
        var spike = Shape.Cone(0.14f, 0.3f, 0.015f, sides: 6).Standing(0.33f).Painted(Red);
        var spikes = spike.Turned(90, 0, 0).Around(8) + spike.Turned(42, 22, 0).Around(4) + spike;
        return (Shape.Sphere(0.38f, 12).Painted(Red.Darker(0.25f)) + spikes + spikes.Scaled(1, -1, 1)).Glossy();
    });

    private static readonly Model PendulumArm = new(() => Hub + Arm(Vector3.Down * ArmLength));
    private static readonly Model MillArms =
        new(() => Hub + Arm(Vector3.Up * MillRadius) + Arm(Vector3.Down * MillRadius));
    private static readonly Model Mast =
        new(() => Shape.RoundedBox(0.3f, 14, 0.3f, 0.08f).At(Beside - 0.6f, -6.8f, 0).Painted(Iron));

    private static Shape Hub =>
        Shape.Cylinder(0.3f, 0.9f, 0.06f, 10).Turned(0, 0, 90).At(Beside - 0.3f, 0, 0).Painted(Iron);

    /// <summary>
    /// The collider stops at height 0.5 while the spikes reach 0.7, so brushing the tips does not
    /// count as a hit.
    /// </summary>
    public static SceneObject SpikeBed(float length) => Deadly(
        Beds.GetOrAdd(length, static key => Model.OfLevel(() => BedShape(key))).NewObject("Spikes"),
        new BoxCollider { Center = new(0, 0.25f, 0), Size = new(Track.Width, 0.5f, length - 0.2f) });

    public static SceneObject Ball(Vector3 position = default) =>
        Deadly(SpikedBall.NewObject("SpikedBall", position), new SphereCollider { Radius = 0.45f });

    /// <summary>Rides so far each way along a rail.</summary>
    public static SceneObject Sliding(Vector3 direction, float travel, float speed)
    {
        // The mover only knows its own x, so the rail is turned to lie along the way.
        var rail = Rails.GetOrAdd(travel, static key => Model.OfLevel(() => RailShape(key))).NewObject("Rail");
        // The cross product is the up axis, which leaves the rail's x along the direction. The
        // direction must not be parallel to x, or the product is zero and gives no up axis.
        rail.LocalRotation = Quaternion.Looking(Vector3.Left, Vector3.Cross(Vector3.Left, direction));
        rail.AddChild(Ball()).Add(new MoveMe
        {
            constantMovement = true,
            repetitive = true,
            movementAxis = Vector3.Right,
            movementSpeed = speed,
            minMaxRepetitive = travel,
        });
        return rail;
    }

    public static SceneObject Pendulum()
    {
        // Raising the pivot by the arm's length puts the ball at height 0 in mid-swing. At the
        // full 34 degrees it is about 0.55 higher and 1.8 to the side.
        var mast = Mast.NewObject("Pendulum", Vector3.Up * ArmLength);
        var arm = mast.AddChild(PendulumArm.NewObject("Arm"));
        arm.AddChild(Ball(Vector3.Down * ArmLength));
        arm.Add(new Animator(
            new AnimatorState("swing", 3.2f, t => arm.LocalAngles = new(34 * MathF.Sin(t * MathF.Tau), 0, 0))
            {
                Loops = true,
            }));
        return mast;
    }

    public static SceneObject Mill(float degreesPerSecond)
    {
        var mast = Mast.NewObject("Mill");
        var arms = mast.AddChild(MillArms.NewObject("Arms"));
        arms.AddChild(Ball(Vector3.Up * MillRadius));
        arms.AddChild(Ball(Vector3.Down * MillRadius));
        arms.Add(new RotateMe
        {
            rotateContinuously = true,
            myDirection = RotateMe.Directions.X,
            rotationSpeed = degreesPerSecond,
        });
        return mast;
    }

    private static SceneObject Deadly(SceneObject thing, Collider collider)
    {
        thing.Tag = Tags.Obstacle;
        return thing.Add(collider).Owner;
    }

    /// <summary>
    /// Two rods make an elbow: one runs from the hub in the plane at Beside, the other crosses to
    /// the ball at x 0. The second starts 0.07, one rod radius, further out to close the corner.
    /// </summary>
    private static Shape Arm(Vector3 end) =>
        (Shape.Rod(Vector3.Right * Beside, end with { X = Beside }, 0.07f)
            + Shape.Rod(end with { X = Beside - 0.07f }, end, 0.07f))
        .Painted(Iron);

    /// <summary>
    /// Travel counts each way from the middle, so the rail is twice as long: travel 2 gives 4.
    /// </summary>
    private static Shape RailShape(float travel) =>
        (Shape.RoundedBox(2 * travel, 0.12f, 0.12f) + Shape.Sphere(0.17f, 8).Row(2, 2 * travel, 0, 0)).At(0, 0, 0.4f)
            .Painted(Iron);

    private static Shape BedShape(float length)
    {
        // Only whole rows are laid: a bed 4 long gets 7, since 4 / 0.55 is 7.27. Below 0.55 there
        // are none.
        var spikes = Shape.Cone(0.24f, 0.6f, 0.025f, sides: 7).Standing(0.1f)
            .Row(5, SpikePitch, 0, 0).Row((int)(length / SpikePitch), 0, 0, SpikePitch);
        var plate = Shape.RoundedBox(Track.Width - 0.1f, 0.16f, length, 0.06f).Standing();
        return (plate.Painted(Red.Darker(0.35f)) + spikes.Painted(Red)).Glossy();
    }
}
