/*
 * Plays the knife through short staged courses and checks how it spins, sticks, cuts, climbs and
 * dies. xUnit builds a new instance for each test case, so the field launches a game for that case
 * and Dispose ends it. A test stages chunks, taps through the pilot, lets game time pass, then
 * reads the live scene and the pilot's state. Two tests go past the pilot: one steps the frames
 * itself, another sets the knife's position and speed by hand.
 */
using Kerf.Content;
using Kind = Kerf.Game.MissionSliceTargetType;

namespace Kerf.Tests;

public sealed class KnifeTests : IDisposable
{
    private readonly Pilot pilot = Stage.Launch();

    /// <summary>
    /// Looked up anew at each read, so no test holds on to a knife from before its staging. Without
    /// a knife in the scene, the first member access throws.
    /// </summary>
    private static KnifeMover Knife => Scenes.Find<KnifeMover>()!;

    public void Dispose() => pilot.Dispose();

    [Theory]
    [InlineData(60, 100)]
    [InlineData(30, 20)]
    public void From_rest_one_tap_is_one_somersault_that_sticks_blade_first(int framesPerSecond, int taps)
    {
        var bounces = 0;
        Events.KnockedBack.OnRaiseEmpty += () => bounces++;
        pilot.Staging(400, chunk => chunk.Floor(0, 200).Floor(200, 400));

        for (var tap = 0; tap < taps; tap++)
        {
            var (from, angle, turned) = (Knife.Owner.Position.Z, KnifeState.AngleOf(Knife.Owner), 0f);
            // The pause cycles through 0 to 6 sixtieths of a second, so the taps do not fall into
            // one fixed rhythm.
            pilot.Wait(tap % 7 / 60f).Tap();
            // Gives 72 frames at 60 a second and 36 at 30, which is 1.2 seconds of game time
            // either way.
            for (var frame = 0; frame < framesPerSecond * 1.2f; frame++)
            {
                Runtime.Current.Frame(1f / framesPerSecond);
                // Arguments are evaluated left to right, so the first is the last frame's angle
                // and the second stores the new one. Summing the small steps tells a whole turn
                // from none, which the start and end angles alone could not.
                turned += Maths.DeltaAngle(angle, angle = KnifeState.AngleOf(Knife.Owner));
            }

            Assert.True(Knife.myRigid.IsKinematic, $"Tap {tap} did not stick.");
            Assert.InRange(turned, 330, 390);
            Assert.InRange(angle, 115, 165);
            // A hundred hops of 3 to 3.6 come to 300 to 360 units, which stays within the 400
            // staged.
            Assert.InRange(Knife.Owner.Position.Z - from, 3, 3.6f);
        }

        Assert.Equal(0, bounces);
    }

    [Fact]
    public void At_its_top_speed_the_blade_misses_no_slice_and_stops_at_the_floor()
    {
        // A stuck knife is kinematic, so the tap has to free it first, or the wait for it to stick
        // would end at once.
        pilot.Staging(20, chunk => chunk.Floor(0, 20).Stack(Kind.SquarePlank, 24, 5)).Tap().Wait(0.7f);
        Knife.Owner.Position = new(0, 9, 4.4f);
        // At this speed a sixtieth of a second covers about 1.67 units, enough to jump past planks
        // if hits were judged by position once a frame.
        Knife.myRigid.Velocity = new(0, -100, 0);

        pilot.Until(() => Knife.myRigid.IsKinematic, "the knife to stick", 2);
        Assert.Equal(24, pilot.State.Score);
        Assert.InRange(Knife.Owner.Position.Y, 0.2f, 1);
    }

    [Fact]
    public void A_stack_of_six_falls_into_twelve_halves_and_the_knife_drops_straight_from_the_fifth()
    {
        pilot.Staging(20, chunk => chunk.Floor(0, 20).Stack(Kind.SquarePlank, 6, 1.4f)).Tap();
        pilot.Until(() => pilot.State.Score >= 5, "five cuts", 2).Frames(2);
        // Taken just after the fifth cut and compared half a second later, so any forward drift
        // during the last cut shows up.
        var z = Knife.Owner.Position.Z;

        pilot.Wait(0.5f);
        var halves = Scenes.FindAll<Body>().Where(body => body.Owner.Layer == Layers.Debris).ToList();
        Assert.Equal((6, 6, 12), (pilot.State.Score, pilot.State.Coins, halves.Count));
        Assert.Equal(6, halves.Count(half => half.CenterOfMass.X > 0.35f));
        Assert.Equal(6, halves.Count(half => half.CenterOfMass.X < -0.35f));
        Assert.Equal(z, Knife.Owner.Position.Z, 0.01f);
    }

    [Fact]
    public void What_lies_on_a_cut_slice_comes_down()
    {
        pilot.Staging(20, chunk => chunk.Floor(0, 20).Stack(Kind.SquarePlank, 20, 1.6f));
        var top = Scenes.FindAll<KnifeTarget>()[^1].Owner;
        var height = top.Position.Y;

        pilot.Wait(2);
        // Untouched, the stack must not sag at all, hence the exact comparison; otherwise the drop
        // measured below could come from settling.
        Assert.Equal(height, top.Position.Y);
        pilot.Tap().Wait(2.5f);
        Assert.True(top.Position.Y < height - 0.5f, $"The top slice hangs at {top.Position.Y}.");
    }

    [Fact]
    public void The_handle_bounces_off_the_ceiling_so_that_no_tapping_leaves_the_level()
    {
        pilot.Staging(40, chunk => chunk.Floor(0, 40));
        for (var tap = 0; tap < 200 && GameState.CurrentPhase == Phase.Playing; tap++)
        {
            pilot.Tap().Wait(0.1f);
            Assert.InRange(Knife.Owner.Position.Y, -2, Track.Ceiling + 1);
        }

        // No target was staged, so the win must come with an empty purse.
        pilot.Until(Phase.Won, 8);
        Assert.Equal(0, pilot.State.Coins);
    }

    [Fact]
    public void Tapping_fast_keeps_the_knife_down_among_the_targets_where_it_meets_every_stack()
    {
        // Builds four stacks of eight planks, at 6, 14, 22 and 30 along the chunk.
        pilot.Staging(40, chunk => Enumerable.Range(0, 4).Aggregate(chunk.Flat(), (each, i) =>
            each.Stack(Kind.SquarePlank, 8, 6 + 8 * i)));
        // Grouping and top edge are both worked out before the first tap, while the planks still
        // stand where they were put.
        var stacks = Scenes.FindAll<KnifeTarget>().ToLookup(target => MathF.Round(target.Owner.Position.Z));
        var top = stacks.SelectMany(stack => stack).Max(target => target.Owner.Require<Collider>().Bounds.Max.Y);

        var highest = float.MinValue;
        for (var tap = 0; tap < 100 && Knife.Owner.Position.Z < 32; tap++)
        {
            pilot.Tap().Wait(0.15f);
            // Leaves out the first 13 taps, about two seconds, so the opening climb does not
            // count. A run that ended sooner would leave the minimum value in place and fail the
            // range check.
            if (tap > 12)
                highest = MathF.Max(highest, Knife.Owner.Position.Y);
        }

        Assert.InRange(highest, top - 1, top + 1);
        Assert.Equal(4, stacks.Count);
        Assert.All(stacks, stack => Assert.Contains(stack, target => target.used));
    }

    [Theory]
    [InlineData("wall")]
    [InlineData("spiked wall under a roof")]
    public void Tapping_fast_still_climbs_what_the_level_asks_to_be_climbed(string climb)
    {
        var deaths = 0;
        Events.KnifeDied.OnRaiseEmpty += () => deaths++;
        // A conditional cannot stand alone as a statement, so assigning it to a discard makes it a
        // valid body for a lambda that returns nothing.
        pilot.Staging(30, chunk => _ = climb == "wall"
            ? chunk.Flat().Wall(8, 3)
            : chunk.Flat().SpikedWall(8, 1.4f).SpikedRoof(7, 9, 6.4f));

        for (var tap = 0; tap < 60 && deaths == 0 && Knife.Owner.Position.Z < 20; tap++)
            pilot.Tap().Wait(0.15f);

        Assert.Equal(0, deaths);
        Assert.True(Knife.Owner.Position.Z >= 20, $"The knife was held at z {Knife.Owner.Position.Z}.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gap_and_spikes_both_kill_once_and_a_dead_knife_ignores_taps(bool spikes)
    {
        var deaths = 0;
        Events.KnifeDied.OnRaiseEmpty += () => deaths++;
        pilot.Staging(20, chunk => _ = spikes ? chunk.Floor(0, 20).Spikes(0.3f, 3) : chunk.Floor(15, 20)).Hop()
            .Wait(0.5f);

        var falling = Knife.myRigid.Velocity.Y;
        pilot.Tap().Frames(2);
        // A working tap would throw the knife upwards. With a fall of -5 the limit is 1, and with
        // a rise of 2 it is 3.
        Assert.True(Knife.myRigid.Velocity.Y < MathF.Max(falling, 0) + 1);
        pilot.Until("FailPanel").Wait(3);
        // Counted three seconds after the panel, so that a late second death would be caught.
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void A_death_is_struck_heard_and_shaken_while_the_level_stays_in_view_and_only_then_comes_its_panel()
    {
        pilot.Staging(20, chunk => chunk.Floor(0, 20).Spikes(0.3f, 3)).Events();
        pilot.Hop();
        Assert.True(Values.GameOver.Value);

        Assert.Contains("Death", pilot.Events().Sounds.ConvertAll(sound => sound.Name));
        Assert.True(Scenes.FindNamed("cmv_FollowCam")!.Require<VirtualCamera>().NoiseGain > 0);
        pilot.Expect("DeathHit/Impact").Expect("DeathFlush").Expect("Hud").ExpectNo("FailPanel");

        var died = Time.Now;
        pilot.Until("FailPanel").ExpectNo("Hud");
        // The clock was read after the hop had returned, which can be slightly after the death,
        // hence the small allowance.
        Assert.True(Time.Now - died >= DeathBeat.Seconds - 0.05f);
    }
}
