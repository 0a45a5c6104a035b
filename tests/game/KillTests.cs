using System.Text.Json;
using Kerf.Content;

namespace Kerf.Tests;

/// <summary>
/// The game is killed, not closed, at a random moment of shopping, playing and collecting, and started again on
/// what it left on the disk. KERF_KILLS sets how many moments are tried; the soak bench tries two hundred.
/// </summary>
public class KillTests
{
    private const string Script = """
        launch
        give coins 400000
        monkey 25
        play 2 accept
        monkey 25
        play 2 decline
        monkey 25
        play 3 accept
        """;

    public static TheoryData<int> Moments => new(Enumerable.Range(1, Count));

    private static int Count => int.TryParse(Environment.GetEnvironmentVariable("KERF_KILLS"), out var n) ? n : 4;

    [LinuxTheory, MemberData(nameof(Moments))]
    public async Task Killed_at_any_moment_it_starts_again_from_its_last_save_and_keeps_all_it_owned(int moment)
    {
        using var data = new TemporaryFolder();
        var killedAfter = await KillWhilePlaying(data.Path, moment);
        var saved = SavedRecord(data["preferences.json"]);
        var owedCoins = OwedCoins(data["preferences.json"]);

        using var pilot = new Pilot(new PilotOptions { DataFolder = data.Path }).Launch().Until(Phase.Home);

        // What was owed when the game was killed is handed over as it comes up, once.
        pilot.Wait(3);
        var loaded = Values.Saved.Select(asset => asset.GetMyData()).ToList();
        foreach (var (index, entry) in saved.Index().Where(each => IsCompared(each.Item?.name ?? "")))
            Assert.True(
                IsKept(entry!.name == "Coins" ? WithCoins(entry.jsondata, owedCoins) : entry.jsondata, loaded[index].jsondata),
                $"Killed after {killedAfter:0.0} s, {entry.name} was saved as {entry.jsondata} and loaded as "
                + loaded[index].jsondata);

        Assert.Single(pilot.Play(1));
        Assert.DoesNotContain(pilot.Events().Log, line => line.Contains("Error"));
    }

    /// <summary>
    /// What the player owns. Other entries, such as a panel that is due, a paid piggy-bank level or a finished
    /// word, are spent by the very screen that the game comes up on.
    /// </summary>
    private static readonly HashSet<string> Possessions =
    [
        "PlayerLevel", "Coins", "SelectedKnife", "UnlockedItems", "GoldItems", "AllItemsUnlocked", "SelectedBlade",
        "SelectedHandle", "SelectedTrail",
    ];

    /// <summary>The shop's introduction hands over its free knife, and puts it on, at every load of its level.</summary>
    private static bool IsCompared(string name) => Possessions.Contains(name)
        && !(name == "SelectedKnife" && Values.PlayerLevel.Value == Scenes.Find<ShopOnboarding>()?.unlockLevel);

    /// <summary>A value comes back as it was; a list of things owned may have grown, as that free knife joins it.</summary>
    private static bool IsKept(string saved, string loaded) => saved.StartsWith('[')
        ? Ids(saved).Except(Ids(loaded)).Any() is false
        : saved == loaded;

    private static int[] Ids(string json) => JsonSerializer.Deserialize(json, SaveJson.Default.Int32Array)!;

    /// <summary>Runs the script in a game of its own, and kills it at a moment drawn from the seed.</summary>
    private static async Task<double> KillWhilePlaying(string folder, int seed)
    {
        var script = Path.Combine(folder, "..", $"{Path.GetFileName(folder)}.pilot");
        await File.WriteAllTextAsync(script, Script);
        try
        {
            // The script takes about 13 s on a desktop machine; the game needs about 1.5 s to come up.
            var seconds = 1.5 + new Random(seed).NextDouble() * 11;
            using var game = new ChildProcess(
                null, ChildProcess.Dotnet("Kerf.Pilot", "--data", folder, "--seed", $"{seed}", script));
            game.DiscardOutput();
            await Task.Delay(TimeSpan.FromSeconds(seconds));
            return seconds;
        }
        finally
        {
            File.Delete(script);
        }
    }

    /// <summary>The coins of the prizes that the disk says are owed, which the next start hands over.</summary>
    private static int OwedCoins(string file)
    {
        if (!File.Exists(file))
            return 0;

        using var preferences = JsonDocument.Parse(File.ReadAllText(file));
        if (!preferences.RootElement.GetProperty("texts").TryGetProperty(PendingPrizes.PendingPrizesKey, out var stored))
            return 0;

        using var ledger = JsonDocument.Parse(stored.GetString()!);
        return ledger.RootElement.GetProperty("owed").EnumerateArray()
            .Select(owed => owed.GetProperty("prize"))
            .Where(prize => prize.GetProperty("kind").GetString() == $"{PrizeKind.Coins}")
            .Sum(prize => prize.GetProperty("amount").GetInt32());
    }

    private static string WithCoins(string saved, int more)
    {
        if (more == 0)
            return saved;

        var coins = JsonSerializer.Deserialize(saved, SaveJson.Default.IntBasic)!;
        return JsonSerializer.Serialize(coins with { Value = coins.Value + more }, SaveJson.Default.IntBasic);
    }

    /// <summary>The record on the disk, or none if the game was killed before it first saved it.</summary>
    private static SaveDataHolder?[] SavedRecord(string file)
    {
        if (!File.Exists(file))
            return [];

        // Other preferences may be stored before the record is.
        using var preferences = JsonDocument.Parse(File.ReadAllText(file));
        if (!preferences.RootElement.GetProperty("texts").TryGetProperty("JsonData", out var stored))
            return [];

        var record = stored.GetString()!;
        return JsonSerializer.Deserialize<DataRaw>(record, SaveDataHolder.Format)!.saveDataHolders ?? [];
    }
}
