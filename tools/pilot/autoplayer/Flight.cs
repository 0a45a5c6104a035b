/*
 * Simulates the knife one fixed physics step at a time, with X along the level and Y up. Of copies
 * the live knife's state, and FlightPlanner then branches futures by copying the struct, so each
 * one flies on alone and the shared mover and checker are only read. For each beat it may call Tap
 * once, then calls Advance several times, which moves the knife and then meets the blocks around
 * it. Cut refers to blocks by index, so a flight must see the same array throughout.
 */
using System.Runtime.CompilerServices;

namespace Kerf.Piloting;

/// <summary>The autoplayer's feel for the knife: a flat model of how it flies, cuts, bounces and sticks.</summary>
internal struct Flight
{
    private const float Step = Time.FixedStep;
    /// <summary>
    /// Blade and handle run opposite ways from Position; Reach must stay longer than both, or
    /// Advance would skip blocks that they touch.
    /// </summary>
    private const float BladeLength = 0.95f, HandleLength = 0.44f, HandleRadius = 0.1f, Reach = 1.3f;

    public Vector2 Position, Velocity;
    /// <summary>
    /// One bit for each index in the blocks; Course puts targets first and keeps at most 128, so no
    /// two share a bit.
    /// </summary>
    public UInt128 Cut;
    public float Seconds, SinceTap, Winnings, Multiplier;
    public int Bounces;
    public bool IsStuck, IsDead;

    private KnifeMover mover;
    private KnifeCollisionChecker checker;
    private float angle, goalAngle, spin, turned, sinceCut, sinceBounce;
    private float berth;
    private int run;
    private bool dropsStraight, holdsSpin;

    public readonly bool IsOver => IsDead || Multiplier > 0;

    public readonly float Angle => angle;

    /// <summary>It gives whatever kills a <paramref name="berth"/>, since the model is not exact.</summary>
    public static Flight Of(KnifeMover mover, float sinceTap, float berth) => new()
    {
        berth = berth,
        mover = mover,
        checker = mover.Owner.Require<KnifeCollisionChecker>(),
        Position = Course.Side(mover.Owner.Position),
        Velocity = Course.Side(mover.myRigid.Velocity),
        IsStuck = mover.myRigid.IsKinematic,
        SinceTap = sinceTap,
        angle = KnifeState.AngleOf(mover.Owner),
        goalAngle = GoalAngle(mover),
        spin = Spin(mover),
        turned = Turned(mover),
        holdsSpin = IsCutting(mover),
        dropsStraight = mover.myRigid.Constraints.HasFlag(BodyConstraints.PositionZ),
        sinceCut = mover.Owner.GetInChildren<BladeCutTriggerReporter>()!.collision ? 0 : 1,
        sinceBounce = 1,
    };

    /// <summary>
    /// Zeroing turned brings back the full spin, and zeroing SinceTap keeps a platform from
    /// catching the knife again at once.
    /// </summary>
    public void Tap()
    {
        Velocity = new(mover.jumpForce / 2, mover.jumpForce * (1 + Pilot.FrameSeconds));
        (spin, turned, SinceTap) = (mover.maxRotationSpeed, 0, 0);
        (IsStuck, dropsStraight, holdsSpin) = (false, false, false);
    }

    public void Advance(Block[] blocks)
    {
        (Seconds, SinceTap, sinceCut, sinceBounce) =
            (Seconds + Step, SinceTap + Step, sinceCut + Step, sinceBounce + Step);
        // A finished flight stays frozen with its winnings, while its clocks run on.
        if (IsOver)
            return;

        if (!IsStuck)
            Fly();

        // Angle 0 points the blade up, 90 along the level and 180 down.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        for (var i = 0; i < blocks.Length && !IsOver; i++)
        {
            var box = blocks[i].At(Seconds);
            if (box.Grown(Reach + berth).Contains(Position) && (blocks[i].Stuff != Stuff.Target || !HasCut(i)))
                Meet(i, blocks[i], box, new(sin, cos));
        }
    }

    public readonly bool HasCut(int target) => (Cut & (UInt128.One << target)) != 0;

    /// <summary>
    /// Finds the stretch of the segment, from 0 to 1, that lies inside the box on both axes. From
    /// (0, 0) along (2, 1), a box from (1, 0) to (3, 1) is entered at 0.5 and left at 1, so it is
    /// crossed.
    /// </summary>
    private static bool Crosses(Vector2 from, Vector2 along, Rect box)
    {
        var (first, second) = ((box.Min - from) / along, (box.Max - from) / along);
        var (near, far) = (Vector2.Min(first, second), Vector2.Max(first, second));
        return MathF.Max(0, MathF.Max(near.X, near.Y)) <= MathF.Min(1, MathF.Min(far.X, far.Y));
    }

    /// <summary>
    /// The field is bound by its name in the string, so renaming it in KnifeMover fails only at run
    /// time.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "quaternionAnglecounter")]
    private static extern ref float GoalAngle(KnifeMover mover);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "quaternionRotspeed")]
    private static extern ref float Spin(KnifeMover mover);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "angleToAdd")]
    private static extern ref float Turned(KnifeMover mover);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "cutting")]
    private static extern ref bool IsCutting(KnifeMover mover);

    private void Fly()
    {
        if (sinceCut > checker.cutReportercheckingTime)
            (run, holdsSpin) = (0, false);

        turned += spin * Step;
        // Closeness is 1 at 180 plus slowDownAngle, where the spin is slowest, and -1 on the
        // opposite side, where it is fastest.
        var closeness = MathF.Cos(float.DegreesToRadians(angle - 180 - mover.slowDownAngle));
        var slowed = float.Lerp(mover.maxQuaternionRotSpeed, mover.minQuaternionRotspeed, (closeness + 1) / 2);
        spin = holdsSpin ? mover.onCutQuaternionRotSpeed
            : turned >= mover.maxTaprotationAngletoAdd && angle < 180 ? slowed
            : mover.maxRotationSpeed;
        goalAngle += spin * Step;
        angle = Maths.Repeat(angle + Maths.DeltaAngle(angle, goalAngle) * mover.rotationLerpSpeed * Step, 360);

        Velocity = new(
            dropsStraight ? 0 : Velocity.X, MathF.Max(-checker.velocityClamp, Velocity.Y + Physics.Gravity.Y * Step));
        Position += Velocity * Step;
    }

    private void Meet(int index, in Block block, Rect box, Vector2 blade)
    {
        if (block.Stuff == Stuff.Deadly)
        {
            // Tested before IsStuck, so a moving hazard can also kill a knife at rest.
            IsDead = Crosses(Position - blade * HandleLength, blade * (HandleLength + BladeLength), box.Grown(berth));
            return;
        }

        if (IsStuck)
            return;

        var touches = Crosses(Position + blade * 0.05f, blade * (BladeLength - 0.05f), box.Grown(0.04f));
        if (touches && block.Stuff == Stuff.Target)
            Slice(index, block);
        else if (touches && block.Stuff == Stuff.Finish)
            Multiplier = block.Worth;
        else if (touches && block.Stuff == Stuff.Platform && SinceTap > 0.2f)
            (IsStuck, Velocity) = (true, default);
        else if (block.IsSolid)
            Bump(box.Grown(HandleRadius), blade);
    }

    private void Slice(int index, in Block target)
    {
        Cut |= UInt128.One << index;
        (Winnings, sinceCut) = (Winnings + target.Worth, 0);
        // Only stacked targets add to the run; the fifth stops forward motion until the next tap.
        if (target.IsStacked && ++run == 5)
            (dropsStraight, holdsSpin) = (true, true);
    }

    private void Bump(Rect box, Vector2 blade)
    {
        var butt = Position - blade * HandleLength;
        var point = box.Contains(butt) ? butt : Position;
        if (!box.Contains(point))
            return;

        var (below, above) = (box.Min - point, box.Max - point);
        var way = new Vector2(-below.X < above.X ? below.X : above.X, -below.Y < above.Y ? below.Y : above.Y);
        // Pushes out by the shortest way: 0.4 from the left side and 0.1 under the top, the knife
        // moves up 0.1.
        var axis = MathF.Abs(way.X) < MathF.Abs(way.Y) ? Vector2.UnitX : Vector2.UnitY;
        Position += way * axis;
        if (Vector2.Dot(Velocity, way * axis) < 0)
            Velocity -= Velocity * axis;

        // Soon after a cut, tap or bounce the knife is still pushed out, but not thrown back.
        if (sinceCut < 0.1f || SinceTap < 0.2f || sinceBounce < checker.knockBackTimer)
            return;

        // An angle of 0 throws it straight back, 90 straight up.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(checker.knockBackAngle));
        (Velocity, sinceBounce) = (new Vector2(-cos, sin) * checker.knockBackSpeed, 0);
        Bounces++;
    }
}
