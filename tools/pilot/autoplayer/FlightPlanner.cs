using Kerf.Content;

namespace Kerf.Piloting;

/// <summary>
/// Decides when to tap. It imagines the next two seconds, a tap or none at every beat, keeps the most promising
/// futures, and taps if the best of them begins with a tap.
/// </summary>
internal sealed class FlightPlanner
{
    private const int StepsPerBeat = 5;
    private const int Beats = 18;
    private const int FuturesKept = 28;

    /// <summary>No faster than a thumb.</summary>
    private const float QuickestTaps = 0.19f;

    /// <summary>After this long without getting further, it cares for nothing but height and distance.</summary>
    private const float Patience = 4;

    private readonly Course course = new();
    private readonly HashSet<(int, int, int, int)> kinds = [];
    private readonly List<Future> futures = [], next = [];
    private float berth = 0.25f;
    private float lastTap = float.MinValue;
    private (float Z, float At) furthest = (float.MinValue, 0);

    /// <summary>The bonus world ends in a wall, and is won by staying among the targets on its belt.</summary>
    private static bool IsDeadEnd => Values.BonusLevelActive.Value;

    private static float BeltMiddle => LevelGeneration.Instance!.ChunkPoints[^1].Z + TreatLine.Length / 2;

    private bool IsImpatient => !IsDeadEnd && Time.Now - furthest.At > Patience;

    /// <summary>After a death it keeps further from danger.</summary>
    public void TakeFright() => berth = MathF.Min(berth + 0.2f, 0.9f);

    public bool WantsTap()
    {
        var knife = Scenes.Find<KnifeMover>()!;
        if (knife.gameover.Value)
            furthest = (float.MinValue, Time.Now);
        else if (knife.Owner.Position.Z > furthest.Z + 0.5f)
            furthest = (knife.Owner.Position.Z, Time.Now);

        var sinceTap = Time.Now - lastTap;
        if (sinceTap < QuickestTaps || knife.gameover.Value)
            return false;

        // A knife that is held, or out of the player's hands, is waiting for a tap of another kind.
        var isHeld = !knife.Owner.Require<KnifeStopper>().TakesTaps || (IsImpatient && knife.myRigid.IsKinematic);
        if (!isHeld && !BestFuture(knife, sinceTap).BeginsWithTap)
            return false;

        lastTap = Time.Now;
        return true;
    }

    private Future BestFuture(KnifeMover knife, float sinceTap)
    {
        course.Look(knife.Owner.Position);
        futures.Clear();
        futures.Add(new(Flight.Of(knife, sinceTap, berth), false, 0, 0));
        for (var beat = 0; beat < Beats; beat++)
        {
            next.Clear();
            foreach (var future in futures)
            {
                next.Add(Play(future, tap: false));
                if (future.Flight is { IsOver: false, SinceTap: >= QuickestTaps })
                    next.Add(Play(future with { BeginsWithTap = future.BeginsWithTap || beat == 0 }, tap: true));
            }

            KeepTheBest();
        }

        return futures[0];
    }

    private Future Play(Future future, bool tap)
    {
        var flight = future.Flight;
        if (tap)
            flight.Tap();

        for (var step = 0; step < StepsPerBeat; step++)
            flight.Advance(course.Blocks);

        // What is won sooner is surer, so a little of it counts again at every beat.
        var earned = future.Earned + flight.Winnings * 0.1f - (tap ? 0.3f : 0);
        return new(flight, future.BeginsWithTap, earned, earned + Judge(flight));
    }

    /// <summary>Of futures that are much alike only the best is kept, which leaves room for different ideas.</summary>
    private void KeepTheBest()
    {
        next.Sort(static (one, other) => other.Value.CompareTo(one.Value));
        futures.Clear();
        kinds.Clear();
        foreach (var future in next)
        {
            var flight = future.Flight;
            var kind =
                ((int)(flight.Position.X * 2), (int)(flight.Position.Y * 2), (int)(flight.Velocity.Y / 3),
                    (int)(flight.Angle / 90));
            if (futures.Count < FuturesKept && kinds.Add(kind))
                futures.Add(future);
        }
    }

    private float Judge(in Flight flight)
    {
        if (flight.IsDead)
            return flight.Position.X - 10_000;

        var distance = IsDeadEnd ? MathF.Min(flight.Position.X, BeltMiddle) : flight.Position.X;
        var progress = distance * (IsImpatient ? 12 : 3.5f) + flight.Winnings * 8 - flight.Bounces * 6;
        if (flight.IsOver)
            return progress + (IsImpatient ? 120 : 40 - 12 * Shortfall(flight.Multiplier));

        return progress + Prospects(flight);
    }

    /// <summary>Beside a jackpot every other finish would look so poor that the knife never came down.</summary>
    private float Shortfall(float multiplier) =>
        course.Prize.Worth > 10 ? 3 * (1 - multiplier / course.Prize.Worth) : course.Prize.Worth - multiplier;

    /// <summary>Leaving a target behind costs; so does being too low for what is coming, or needlessly high.</summary>
    private float Prospects(in Flight flight)
    {
        var (position, blocks) = (flight.Position, course.Blocks);
        var (wanted, floor, missed) = (float.MinValue, position.Y - 12, 0f);
        for (var i = 0; i < blocks.Length; i++)
        {
            var (box, stuff) = (blocks[i].Box, blocks[i].Stuff);
            var distance = MathF.Max(0, box.Min.X - position.X);
            var isTheEnd = stuff == Stuff.Finish || (stuff == Stuff.Wall && IsDeadEnd);
            if (isTheEnd || (stuff == Stuff.Target && flight.HasCut(i)))
                continue;

            if (box.Max.X < position.X - 0.6f)
                missed += stuff == Stuff.Target ? blocks[i].Worth : 0;
            else if (box.Min.Y < position.Y + (stuff == Stuff.Target ? 6 : 0.5f))
                (wanted, floor) =
                    (MathF.Max(wanted, box.Max.Y + 0.8f - distance),
                        distance < 6 ? MathF.Max(floor, box.Max.Y) : floor);
        }

        if (course.Prize is { Worth: > 1, Box: var slab } && slab.Min.X - position.X is var away and > 0 and < 8)
            (wanted, floor) = (MathF.Max(wanted, slab.Center.Y + 0.5f - away), MathF.Max(floor, slab.Center.Y - 2));

        var rise = flight.Velocity.Y > 0 ? flight.Velocity.Y * flight.Velocity.Y / (-2 * Physics.Gravity.Y) : 0;
        var tooLow = MathF.Max(0, wanted - position.Y - rise);
        return -tooLow * 9 - (IsImpatient ? 0 : MathF.Max(0, position.Y - floor - 2.5f) * 1.5f + missed * 3);
    }

    private readonly record struct Future(Flight Flight, bool BeginsWithTap, float Earned, float Value);
}
