namespace Kerf.Tests;

/// <summary>
/// The camera keeps what the knife comes to at the end of its level in the picture, in every window, and the words
/// that greet it at a checkpoint stand whole and clear of the play bars.
/// </summary>
public class FramingTests
{
    [Theory]
    [InlineData("apple-head", 0, "AppleHeadEnding(Clone)/Seat", 540, 960)]
    [InlineData("apple-head", 0, "AppleHeadEnding(Clone)/Seat", 405, 720)]
    [InlineData("apple-head", 0, "AppleHeadEnding(Clone)/Seat", 1920, 1080)]
    [InlineData("tap-tap", 1, "Catcher", 540, 960)]
    [InlineData("tap-tap", 1, "Catcher", 1920, 1080)]
    public void The_end_that_the_knife_comes_to_stands_inside_the_picture(
        string variant, int level, string end, int width, int height)
    {
        using var pilot = new Pilot(new PilotOptions { Config = ["plain", variant], Size = (width, height) }).Launch();
        pilot.GiveLevel(level);
        var standing = Scenes.FindNamed(end)!;

        foreach (var ahead in new[] { 10f, 6f, 3f })
        {
            pilot.Finish(letGo: () => standing.Position.Z - pilot.State.Knife!.Position[2] < ahead);
            var across = standing.GetAllInChildren<MeshRenderer>().SelectMany(part => Corners(part.Bounds))
                .Select(corner => Camera.Main!.WorldToScreen(corner).X / width).ToList();
            Assert.InRange(across.Min(), 0, 1);
            Assert.InRange(across.Max(), 0, 1);
        }
    }

    /// <summary>The player taps in the flip's rhythm, and stops for a while when the greeting first shows.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void The_checkpoints_greeting_stands_whole_and_clear_while_it_shows(int width, int height)
    {
        using var pilot = new Pilot(new PilotOptions { Size = (width, height) }).Launch();
        pilot.GiveLevel(20).Start();
        Target greeting = "Pole/Words";
        var (faults, looks, stopped) = (new List<string>(), 0, false);
        for (var taps = 0; taps < 22 && GameState.CurrentPhase == Phase.Playing; taps++)
        {
            pilot.Tap();
            Look(2);
            if (greeting.Shows && !stopped)
            {
                stopped = true;
                Look(12);
            }
        }

        Assert.InRange(looks, 6, 100);
        Assert.Empty(faults);

        void Look(int times)
        {
            for (var look = 0; look < times; look++)
            {
                pilot.Wait(0.5f);
                if (!greeting.Shows)
                    continue;

                looks++;
                faults.AddRange(pilot.Ui().Problems.Where(problem => problem.Contains("Checkpoint!")));
            }
        }
    }

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in new[] { box.Min.X, box.Max.X }
        from y in new[] { box.Min.Y, box.Max.Y }
        from z in new[] { box.Min.Z, box.Max.Z }
        select new Vector3(x, y, z);
}
