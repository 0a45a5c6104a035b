namespace Kerf.Tests;

/// <summary>The camera keeps what the knife comes to at the end of its level in the picture, in every window.</summary>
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

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in new[] { box.Min.X, box.Max.X }
        from y in new[] { box.Min.Y, box.Max.Y }
        from z in new[] { box.Min.Z, box.Max.Z }
        select new Vector3(x, y, z);
}
