using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using Kerf.Content;
using Kerf.Piloting;

namespace Kerf.Tests;

/// <summary>
/// The game is left without a clean exit inside a flow that spends and grants, and started again on what it left
/// on the disk: what the player holds then is what a player who had finished, or not begun, a step would hold.
/// The quick run leaves at each flow's marked moments; KERF_KILLS, as in the soak bench, sets how many moments are
/// drawn over all the flows.
/// </summary>
public class LeftMidwayTests
{
    private const int Seed = 1;

    /// <summary>Long enough for the shop to stand and for what was owed to arrive.</summary>
    private const float ComingUp = 3;

    private static readonly ConcurrentDictionary<string, List<Settled>> SettledHoldings = new();

    public static TheoryData<string, int, double> Moments
    {
        get
        {
            var data = new TheoryData<string, int, double>();
            if (int.TryParse(Environment.GetEnvironmentVariable("KERF_KILLS"), out var count))
            {
                foreach (var moment in Enumerable.Range(0, count))
                {
                    var (flow, random) = (PaidFlows.All[moment % PaidFlows.All.Length], new Random(moment));
                    data.Add(flow.Name, random.Next(1, flow.Lines.Length + 1), Math.Round(random.NextDouble(), 2));
                }

                return data;
            }

            foreach (var flow in PaidFlows.All)
            {
                foreach (var (line, _) in flow.Lines.Index().Where(each => PaidFlow.Says(each.Item, "leave")))
                    data.Add(flow.Name, line + 1, 0);
            }

            return data;
        }
    }

    /// <summary>Leaves after <paramref name="lines"/> steps, and <paramref name="part"/> of a wait that follows.</summary>
    [LinuxTheory, MemberData(nameof(Moments))]
    public async Task Left_inside_a_flow_the_next_start_gives_the_prize_or_the_payment_back_and_never_both(
        string name, int lines, double part)
    {
        var flow = PaidFlows.Named(name);
        var spent = flow.Lines[..lines].Index().Where(each => PaidFlow.Says(each.Item, "paid")).Select(each => each.Index + 1);
        var settled = SettledHoldings.GetOrAdd(name, _ => Settle(flow))
            .Where(each => each.Line >= spent.DefaultIfEmpty(0).Max()).ToList();
        using var data = new TemporaryFolder();
        await Leave(flow, data, lines, part);
        var owed = OwedOnDisk(data["preferences.json"]);

        using var pilot = Open(flow, data.Path, Later(flow, lines)).Launch();
        if (owed)
            pilot.Until("PrizesArrived", ComingUp);

        pilot.Wait(ComingUp);
        var held = Holdings.Now(flow);
        Assert.True(
            settled.Any(step => step.Holds(held)),
            $"Left after step {lines} (+{part}) of {name}, the game came up with {held}; a finished step holds "
            + string.Join(" or ", settled.Select(step => step.Held)));
        Assert.False(Owed(Preferences.GetString(PendingPrizes.PendingPrizesKey)), "Prizes are still owed.");
        Assert.DoesNotContain(pilot.Events().Log, line => line.Contains("Error"));
    }

    /// <summary>The holdings at every settled step of a run that nobody leaves, after so many steps.</summary>
    private static List<Settled> Settle(PaidFlow flow)
    {
        using var data = new TemporaryFolder();
        using var pilot = Open(flow, data.Path);
        Run(pilot, flow.Setup.Split('\n'));
        var settled = new List<Settled> { Settled.Now(0, flow) };
        foreach (var (index, line) in flow.Lines.Index())
        {
            Run(pilot, [line]);
            if (PaidFlow.Says(line, "settled"))
                settled.Add(Settled.Now(index + 1, flow));
        }

        return settled;
    }

    private static void Run(Pilot pilot, IEnumerable<string> lines)
    {
        foreach (var words in lines.Select(Words.Split).Where(words => words.Count > 0))
            Commands.Find(words).Run(pilot, words);
    }

    private static Pilot Open(PaidFlow flow, string folder, TimeSpan later = default) => new(new PilotOptions
    {
        Config = ["plain", Configuration(flow, folder)],
        DataFolder = folder,
        Seed = Seed,
        Clock = PilotOptions.DefaultClock + later,
    });

    /// <summary>
    /// The next start comes a little after the moment left, as the wall clock has moved on: past every clock move of
    /// the steps taken, and past the minutes that they played.
    /// </summary>
    private static TimeSpan Later(PaidFlow flow, int lines) => TimeSpan.FromMinutes(10) + flow.Setup.Split('\n')
        .Concat(flow.Lines[..lines]).Select(Words.Split)
        .Where(words => words.Count == 2 && words[0] == "clock")
        .Aggregate(TimeSpan.Zero, (sum, words) => sum + Moved(words[1]));

    private static TimeSpan Moved(string word) => word[^1] switch
    {
        'd' => TimeSpan.FromDays(double.Parse(word[1..^1], CultureInfo.InvariantCulture)),
        'h' => TimeSpan.FromHours(double.Parse(word[1..^1], CultureInfo.InvariantCulture)),
        _ => TimeSpan.Zero,
    };

    /// <summary>The flow's configuration, in the test's own folder, which goes with it.</summary>
    private static string Configuration(PaidFlow flow, string folder)
    {
        var file = Path.Combine(folder, "flow.json");
        File.WriteAllText(file, flow.Configuration);
        return file;
    }

    /// <summary>Plays the flow in a game of its own, which kills itself at the moment.</summary>
    private static async Task Leave(PaidFlow flow, TemporaryFolder data, int lines, double part)
    {
        var steps = flow.Lines;
        var partly = lines < steps.Length && Words.Split(steps[lines]) is { Count: 2 } next && next[0] == "wait"
            ? [FormattableString.Invariant($"wait {next.Number(1) * part:0.###}")]
            : Array.Empty<string>();
        var script = Path.Combine(data.Path, "..", $"{Path.GetFileName(data.Path)}.pilot");
        await File.WriteAllLinesAsync(script, [.. flow.Setup.Split('\n'), .. steps[..lines], .. partly, "kill"]);
        try
        {
            using var game = new ChildProcess(null, ChildProcess.Dotnet(
                "Kerf.Pilot", "--config", "plain", "--config", Configuration(flow, data.Path), "--data", data.Path, "--seed",
                $"{Seed}", script));
            var (exitCode, output, errors) = await game.Finish();
            Assert.True(exitCode == 137, $"The flow did not reach its moment: {output}\n{string.Join('\n', errors)}");
        }
        finally
        {
            File.Delete(script);
        }
    }

    private static bool OwedOnDisk(string preferences)
    {
        if (!File.Exists(preferences))
            return false;

        using var file = JsonDocument.Parse(File.ReadAllText(preferences));
        return file.RootElement.GetProperty("texts").TryGetProperty(PendingPrizes.PendingPrizesKey, out var text)
            && Owed(text.GetString()!);
    }

    private static bool Owed(string ledger) =>
        ledger.Length > 0 && JsonDocument.Parse(ledger).RootElement.GetProperty("owed").GetArrayLength() > 0;

    /// <summary>
    /// What the player holds: the level, coins and keys (with those owed, which a next start hands over), the knives
    /// and gold knives owned, and the flow's own keys: preferences, or else shared values by name.
    /// </summary>
    private sealed record Holdings(int Level, int Coins, int ChestKeys, int PageKeys, string Knives, string Gold, string Keys)
    {
        public static Holdings Now(PaidFlow flow) => new(
            Values.PlayerLevel.Value,
            Values.Coins.Value + OwedOf(PrizeKind.Coins),
            ChestroomController.KeysCount + OwedOf(PrizeKind.ChestKeys),
            KeyChestPageContent.PageKeys.Value + OwedOf(PrizeKind.PageKeys),
            string.Join(' ', ShopValues.UnlockedKnives.UnlockedItems.Order()),
            string.Join(' ', ShopValues.GoldKnives.GoldItems.Order()),
            string.Join(' ', flow.Keys.Select(key => $"{key}={Preferences.Get(key) ?? GameCommands.SharedValueOrNone(key)}")));

        private static int OwedOf(PrizeKind kind) =>
            Preferences.GetString(PendingPrizes.PendingPrizesKey) is { Length: > 0 } ledger
                ? JsonDocument.Parse(ledger).RootElement.GetProperty("owed").EnumerateArray()
                    .Select(owed => owed.GetProperty("prize"))
                    .Where(prize => prize.GetProperty("kind").GetString() == $"{kind}")
                    .Sum(prize => prize.GetProperty("amount").GetInt32())
                : 0;
    }

    /// <summary>
    /// A settled step's holdings, after so many steps. Inside a level, the coins of its cuts that no save has taken yet are the level's,
    /// which a next start plays again: they may be missing then, and only they.
    /// </summary>
    private sealed record Settled(int Line, Holdings Held, int Cut)
    {
        public static Settled Now(int line, PaidFlow flow) =>
            new(line, Holdings.Now(flow), GameState.CurrentPhase == Phase.Playing ? Values.LevelScore.Value : 0);

        public bool Holds(Holdings found) =>
            found with { Coins = Held.Coins } == Held && found.Coins <= Held.Coins && found.Coins >= Held.Coins - Cut;
    }
}
