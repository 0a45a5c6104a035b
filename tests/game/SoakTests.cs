namespace Kerf.Tests;

/// <summary>
/// Long and careless play on every variant. A short cut runs with the tests; KERF_SOAK=1, as in `./bench soak`,
/// plays thirty levels each way on the shipped game and on everything, eight on every other variant, and three
/// hundred seconds of random tapping on twenty seeds.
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

    private static bool Exists(string variant) =>
        variant == "default" || File.Exists(Path.Combine(AppContext.BaseDirectory, "config", "variants", $"{variant}.json"));
}
