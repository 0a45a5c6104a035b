/*
 * Checks the apple head in its two forms, as the ending of a level and as chunks within one, each
 * with its own switch. An apple doubles the level score, and cutting the head takes that gain
 * back. Some tests play with staged planks and hops, while others call CutApple and CutHead
 * directly to fix the order of cuts. The score, the bonus, the growing stack of apples and the
 * last level that had a head are shared static values, which the tests set or read around these
 * calls.
 */
using Kerf.Content;
using Kind = Kerf.Game.MissionSliceTargetType;

namespace Kerf.Tests;

public sealed class AppleHeadTests
{
    private const string EndingOn = """{ "switches": { "AppleHeadEnding": true } }""";
    private const string ChunksOn = """{ "switches": { "AppleHeadChunk": true } }""";

    /// <summary>
    /// Counts the targets in the column of the ending in the current scene, and needs that ending
    /// to have been built.
    /// </summary>
    private static int ApplesOnTheEnding => Scenes.FindNamed("AppleHeadEnding(Clone)/Seat/Column")!
        .GetAllInChildren<KnifeTarget>().Count;

    [Fact]
    public void Cutting_the_one_apple_doubles_the_score_the_win_screen_waits_and_the_next_ending_has_two()
    {
        using var pilot = Stage.Launch(EndingOn);
        Assert.Equal(1, ApplesOnTheEnding);
        var headCut = false;
        AppleHeadController.Instance!.headCutEvent += () => headCut = true;

        // Thirty planks on the way, then three hops: the last clears the head and cuts its apple.
        pilot.Staging(5.3f, chunk => chunk.Flat().Stack(Kind.SquarePlank, 30, 1.2f)).Hop(3);
        Assert.Equal(30, pilot.State.Score);
        // Starts as NaN so that a win event that never fires fails the range check below, as NaN
        // lies in no range.
        var wonAt = float.NaN;
        Events.LevelWon.OnRaiseEmpty += () => wonAt = Time.Now;
        pilot.Hop().Until(Phase.Won);
        Assert.Equal((60, 1, false), (pilot.State.Score, AppleHeadContent.ApplesCut.Value, headCut));
        pilot.Expect("AppleBonus").Expect(Target.Text("x2"));

        pilot.Until("WinScreen", 5);
        // Measured from the win itself: the screen holds back for about three seconds.
        Assert.InRange(Time.Now - wonAt, 2.95f, 3.2f);
        pilot.Expect(Target.Text("60")).Wait(0.5f).Tap("Continue").Until(Phase.Home);
        Assert.Equal(2, AppleHeadContent.MultiplierStack.Value);

        // Every fourth level from the last one that had it.
        pilot.GiveLevel(4);
        Assert.Equal(2, ApplesOnTheEnding);
    }

    /// <summary>
    /// The score starts at 5. Three apples give 10, 20, 40 and a bonus of 8, and the stack grows to
    /// 2. A head after them returns the score to 5 and the stack to 1 but leaves the bonus at 8.
    /// Cuts after the head change nothing, so "apple, head, apple, head" ends with a bonus of 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { "apple", "apple", "apple" }, 40, 8, 2)]
    [InlineData(new[] { "apple", "apple", "apple", "head" }, 5, 8, 1)]
    [InlineData(new[] { "head", "apple" }, 5, 0, 1)]
    [InlineData(new[] { "apple", "head", "apple", "head" }, 5, 2, 1)]
    public void Each_apple_doubles_the_score_and_the_head_takes_the_bonus_back(
        string[] cuts, int score, int bonus, int stackAfter)
    {
        using var pilot = Stage.Launch(EndingOn);
        var ending = AppleHeadController.Instance!;
        var onlyHead = 0;
        ending.onlyHeadCutEvent += () => onlyHead++;
        Values.LevelScore.MyValue = 5;
        foreach (var cut in cuts)
            (cut == "apple" ? (Action)ending.CutApple : ending.CutHead)();

        Assert.Equal((score, bonus, stackAfter), (Values.LevelScore.Value, AppleHeadContent.Bonus.Value,
            AppleHeadContent.MultiplierStack.Value));
        // The event for a head cut alone is raised only when no apple went before it, and not
        // again later.
        Assert.Equal(cuts[0] == "head" ? 1 : 0, onlyHead);
    }

    [Fact]
    public void The_stack_grows_by_one_an_ending_and_stops_at_five()
    {
        using var pilot = Stage.Launch(EndingOn);
        var stacks = new List<int>();
        for (var ending = 0; ending < 6; ending++)
        {
            pilot.GiveLevel(0);
            // Counted before the cuts, since they raise the stack for the next ending and not for
            // this one.
            stacks.Add(ApplesOnTheEnding);
            AppleHeadController.Instance!.CutApple();
            // A second apple in the same ending must not grow the stack again.
            AppleHeadController.Instance!.CutApple();
        }

        Assert.Equal([1, 2, 3, 4, 5, 5], stacks);
    }

    [Fact]
    public void A_huge_score_is_held_at_the_largest_there_is()
    {
        using var pilot = Stage.Launch(EndingOn);
        // This is 1073741833. Doubled it would be 2147483666, which is 19 more than an int holds
        // and would wrap to a negative number.
        Values.LevelScore.MyValue = int.MaxValue / 2 + 10;
        AppleHeadController.Instance!.CutApple();
        Assert.Equal(int.MaxValue, Values.LevelScore.Value);
    }

    [Fact]
    public void Apple_chunks_come_after_the_interval_each_with_one_apple_more_from_the_second_piece_on()
    {
        using var pilot = Stage.Launch(ChunksOn);
        // The level the game starts on is too early for a chunk.
        Assert.Empty(Scenes.FindAll<AppleHeadChunkHandler>());

        for (var visit = 0; visit < 3; visit++)
        {
            pilot.GiveLevel(5);
            // Sorted by distance along the level, because the apples are counted up in the order
            // the player meets the chunks.
            var chunks = Scenes.FindAll<AppleHeadChunkHandler>().OrderBy(chunk => chunk.Owner.Position.Z).ToList();
            Assert.NotEmpty(chunks);
            Assert.Equal(LevelGeneration.Instance!.targetsHolder.Children[1], chunks[0].Owner);
            // With three chunks this expects 1, 2 and 3 apples. Repeating the visit shows that the
            // count starts again at 1 each time.
            Assert.Equal(Enumerable.Range(1, chunks.Count),
                chunks.Select(chunk => chunk.appleParent.GetAllInChildren<KnifeTarget>().Count));
        }
    }

    [Fact]
    public void Entering_a_chunk_banks_the_apples_before_it_so_its_head_takes_back_only_its_own()
    {
        using var pilot = Stage.Launch(ChunksOn).GiveLevel(5);
        // Takes the first and the last chunk found, in whatever order they lie; the test enters
        // them by hand through ResetValues.
        var (first, second) = (Scenes.FindAll<AppleHeadChunkHandler>()[0], Scenes.FindAll<AppleHeadChunkHandler>()[^1]);
        Values.LevelScore.MyValue = 10;
        first.ResetValues();
        first.CutApple();
        // Entering banks the 20 reached so far, from 10 and one apple. Two more apples make 80,
        // and the head then falls back to those 20 and not to 10.
        second.ResetValues();
        second.CutApple();
        second.CutApple();
        Assert.Equal(80, Values.LevelScore.Value);

        second.CutHead();
        Assert.Equal(20, Values.LevelScore.Value);
    }

    [Theory]
    [InlineData(EndingOn)]
    [InlineData(ChunksOn)]
    public void A_win_moves_the_gate_on_after_the_level_has_counted(string configuration)
    {
        // An ending is there on the first level already, while chunks need a later one.
        using var pilot = Stage.Launch(configuration).GiveLevel(configuration == EndingOn ? 0 : 5);
        pilot.Finish().Until(Phase.Won).Wait(0.1f);
        var last = configuration == EndingOn ? AppleHeadContent.LastEndingLevel : AppleHeadContent.LastChunkLevel;
        // The saved level must equal the player's level after the win has raised it; saved any
        // earlier, it would be one behind.
        Assert.Equal(Values.PlayerLevel.Value, last.Value);
    }

    [Theory]
    [InlineData(EndingOn, false)]
    [InlineData("{}", true)]
    public void Where_the_head_ends_the_level_the_finish_floor_neither_wins_nor_multiplies(string config, bool wins)
    {
        using var pilot = Stage.Launch(config);
        var floor = Scenes.FindNamed("FinishLine(Clone)/Platform")!;
        // Without a head, the floor has both a handler that wins the level and a slab that
        // multiplies. With the head ending it must have neither, though the backstop keeps its
        // safe point.
        Assert.Equal((wins, wins), (floor.Require<SafePointReached>().OnSafePointReachedEvent is not null,
            floor.Get<SlabHandler>() is not null));
        Assert.NotNull(Scenes.FindNamed("FinishLine(Clone)/Platform/Backstop")!.Get<SafePointReached>());
    }

    [Fact]
    public void With_both_switches_off_nothing_of_it_is_in_the_game()
    {
        using var pilot = Stage.Launch();
        pilot.GiveLevel(5);
        // Inactive objects are searched too, so a head that was built and merely hidden would also
        // fail here.
        Assert.Null(Scenes.Find<AppleHeadController>(includeInactive: true));
        Assert.Null(Scenes.Find<AppleHeadUIController>(includeInactive: true));
        Assert.Empty(Scenes.FindAll<AppleHeadFacialExpression>(includeInactive: true));
        // The ordinary slabs must still be there when the head is not.
        Assert.NotNull(Scenes.Find<SlabManager>());
    }
}
