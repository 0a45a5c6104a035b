namespace Kerf.Tests;

/// <summary>
/// Long and careless play on every variant. A short cut runs with the tests; KERF_SOAK=1, as in `./bench soak`,
/// plays thirty levels each way on the shipped game and on everything, eight on every other variant, three hundred
/// seconds of random tapping on twenty seeds, and thirty levels as a careless thumb on both shipped ways at two sizes.
/// </summary>
public class SoakTests
{
    private static readonly string[] Shipped = ["default", "everything"];

    /// <summary>What a variant logs as an error on purpose.</summary>
    private static readonly Dictionary<string, string[]> Meant = new() { ["failing-login"] = ["登录失败", "Login failed"] };

    private static bool Full => Environment.GetEnvironmentVariable("KERF_SOAK") is { Length: > 0 };

    public static TheoryData<string> Variants => new(
        [.. Shipped.Where(Exists), .. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "config", "variants"))
            .Select(Path.GetFileNameWithoutExtension).OfType<string>().Except(Shipped).Order()]);

    /// <summary>Each seed with each way that videos end, or, in the short cut, one way each.</summary>
    public static TheoryData<int, string> Tappers
    {
        get
        {
            var videos = Enum.GetNames<VideoEnd>();
            var data = new TheoryData<int, string>();
            foreach (var seed in Enumerable.Range(1, Full ? 20 : 3))
            {
                foreach (var video in Full ? videos : [videos[seed % videos.Length]])
                    data.Add(seed, video);
            }

            return data;
        }
    }

    [Theory, MemberData(nameof(Variants))]
    public void Every_variant_plays_level_after_level_without_an_error(string variant)
    {
        var shipped = Shipped.Contains(variant);
        foreach (var accepts in shipped ? [false, true] : new[] { false })
        {
            using var pilot = new Pilot(variant == "default" ? [] : [variant]).Launch();
            pilot.Play(Full ? (shipped ? 30 : 8) : 2, accepts);
            var meant = Meant.GetValueOrDefault(variant, []);
            Assert.DoesNotContain(
                pilot.Events().Log, line => line.Contains("Error") && !meant.Any(line.Contains));
        }
    }

    [Theory, MemberData(nameof(Tappers))]
    public void After_random_tapping_the_next_level_can_still_be_won(int seed, string video)
    {
        using var pilot = new Pilot(new PilotOptions { Seed = seed }).Launch().Video(Enum.Parse<VideoEnd>(video));
        pilot.Monkey(Full ? 300 : 40);
        Assert.Single(pilot.Play(1));
    }

    /// <summary>The shipped game and everything, on a small phone and a larger one; in the short cut, one of each.</summary>
    public static TheoryData<string, int, int> Thumbs
    {
        get
        {
            var data = new TheoryData<string, int, int>();
            foreach (var (index, variant) in Shipped.Index())
            {
                foreach (var (width, height) in new[] { (405, 720), (540, 960) }.Where((_, each) => Full || each == index))
                    data.Add(variant, width, height);
            }

            return data;
        }
    }

    [Theory, MemberData(nameof(Thumbs))]
    public void A_careless_thumb_starts_no_video_and_meets_no_dead_end_nor_anything_amiss(
        string variant, int width, int height)
    {
        var options = new PilotOptions { Config = variant == "default" ? [] : [variant], Size = (width, height) };
        using var pilot = new Pilot(options).Launch();
        var report = pilot.PlayCarelessly(Full ? 30 : 3);
        Assert.Empty(report.Videos);
        Assert.Null(report.DeadEnd);
        Assert.Empty(report.Problems);
    }

    private static bool Exists(string variant) =>
        variant == "default" || File.Exists(Path.Combine(AppContext.BaseDirectory, "config", "variants", $"{variant}.json"));
}
