using System.Text.Json;
using System.Text.Json.Nodes;
using Kerf.Content;

namespace Kerf.Tests;

/// <summary>
/// A played folder whose save record is spoilt, as a tester spoilt it, and then started for real, twice: both starts
/// show the last good level, balance and items, the first says so once, and the spoilt file is kept.
/// </summary>
public class DamagedSaveTests : IClassFixture<DamagedSaveTests.PlayedFolder>
{
    private const string Restored = "restored from the last good save";

    private static readonly string[] Possessions = ["PlayerLevel", "Coins", "UnlockedItems", "GoldItems"];

    private readonly PlayedFolder played;

    public DamagedSaveTests(PlayedFolder played) => this.played = played;

    public enum Spoiling { NotJson, EntriesAnObject, EntriesNull, AList, Null, NoEntries, OneEntryUnreadable, NotAText }

    public static TheoryData<Spoiling> Spoilings => new(Enum.GetValues<Spoiling>());

    [Theory, MemberData(nameof(Spoilings))]
    public void A_spoilt_record_starts_on_the_last_good_one_and_says_so_once(Spoiling how)
    {
        using var data = new TemporaryFolder();
        var spoilt = played.Copy(data.Path, preferences => Spoil(preferences, how));

        using var pilot = new Pilot(new PilotOptions { DataFolder = data.Path }).Launch().Until(Phase.Home);
        AssertShowsWhatWasSaved();
        pilot.Until(Target.Text(Restored), 5).Wait(5).ExpectNo(Target.Text(Restored));

        pilot.Relaunch().Until(Phase.Home);
        AssertShowsWhatWasSaved();
        pilot.Wait(2).ExpectNo(Target.Text(Restored));
        Assert.Single(pilot.Play(1));
        Assert.Equal(spoilt, File.ReadAllText(data["preferences.damaged-1.json"]));
    }

    [Fact]
    public void A_torn_preference_file_starts_on_the_older_one_and_says_so()
    {
        using var data = new TemporaryFolder();
        var whole = played.Copy(data.Path, _ => { });
        File.WriteAllText(data["preferences.json"], whole[..(whole.Length / 2)]);

        using var pilot = new Pilot(new PilotOptions { DataFolder = data.Path }).Launch().Until(Phase.Home);
        AssertShowsWhatWasSaved();
        pilot.Until(Target.Text(Restored), 5);
        Assert.Equal(whole[..(whole.Length / 2)], File.ReadAllText(data["preferences.damaged-1.json"]));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("0")]
    [InlineData("\"1\"")]
    [InlineData("1.5")]
    public void Beside_a_good_record_a_lost_installed_mark_keeps_everything(string? installed)
    {
        using var data = new TemporaryFolder();
        played.Copy(data.Path, preferences =>
        {
            preferences["ints"]!.AsObject().Remove("FRESHBUILD");
            if (installed is not null)
                preferences[installed.StartsWith('"') ? "texts" : installed.Contains('.') ? "floats" : "ints"]![
                    "FRESHBUILD"] = JsonNode.Parse(installed);
        });

        using var pilot = new Pilot(new PilotOptions { DataFolder = data.Path }).Launch().Until(Phase.Home);
        AssertShowsWhatWasSaved();
        pilot.Relaunch().Until(Phase.Home);
        AssertShowsWhatWasSaved();
        Assert.Equal(1, Preferences.GetInt("FRESHBUILD"));
    }

    private void AssertShowsWhatWasSaved()
    {
        var loaded = Values.Saved.Select(asset => asset.GetMyData()).ToList();
        foreach (var (index, entry) in played.Record.Index().Where(each => Possessions.Contains(each.Item.name)))
            Assert.True(
                IsKept(entry.jsondata, loaded[index].jsondata),
                $"{entry.name} was saved as {entry.jsondata} and loaded as {loaded[index].jsondata}");
    }

    /// <summary>A value comes back as it was; a list of things owned may have grown by a gift of the level.</summary>
    private static bool IsKept(string saved, string loaded) => saved.StartsWith('[')
        ? Ids(saved).Except(Ids(loaded)).Any() is false
        : saved == loaded;

    private static int[] Ids(string json) => JsonSerializer.Deserialize(json, SaveJson.Default.Int32Array)!;

    private static void Spoil(JsonObject preferences, Spoiling how)
    {
        var texts = preferences["texts"]!.AsObject();
        var record = texts["JsonData"]!.GetValue<string>();
        texts.Remove("JsonData");
        if (how == Spoiling.NotAText)
        {
            preferences["ints"]!["JsonData"] = 7;
            return;
        }

        texts["JsonData"] = how switch
        {
            Spoiling.NotJson => "{oops",
            Spoiling.EntriesAnObject => """{"saveDataHolders":{}}""",
            Spoiling.EntriesNull => """{"saveDataHolders":null}""",
            Spoiling.AList => "[]",
            Spoiling.Null => "null",
            Spoiling.NoEntries => """{"saveDataHolders":[]}""",
            _ => UnreadableCoins(record),
        };
    }

    private static string UnreadableCoins(string record)
    {
        var entries = JsonNode.Parse(record)!["saveDataHolders"]!.AsArray();
        entries.Single(entry => entry!["name"]!.GetValue<string>() == "Coins")!["jsondata"] = "{\"Name\":";
        return new JsonObject { ["saveDataHolders"] = entries.DeepClone() }.ToJsonString();
    }

    /// <summary>A data folder on which the shipped game has been played and closed.</summary>
    public sealed class PlayedFolder : IDisposable
    {
        private readonly TemporaryFolder folder = new();

        public PlayedFolder()
        {
            using (var pilot = new Pilot(new PilotOptions { DataFolder = folder.Path }).Launch().GiveCoins(5_000))
                pilot.Play(3, accepts: true);

            var preferences = JsonNode.Parse(File.ReadAllText(folder["preferences.previous.json"]))!;
            var record = JsonSerializer.Deserialize<DataRaw>(
                preferences["texts"]!["JsonData"]!.GetValue<string>(), SaveDataHolder.Format)!;
            Record = [.. record.saveDataHolders!.OfType<SaveDataHolder>()];
        }

        /// <summary>Each entry of the older file's record, which is what a spoilt newer one falls back to.</summary>
        internal IReadOnlyList<SaveDataHolder> Record { get; }

        /// <summary>Copies both files into a folder, with the newer one changed, and gives what that one holds.</summary>
        public string Copy(string into, Action<JsonObject> change)
        {
            File.Copy(folder["preferences.previous.json"], Path.Combine(into, "preferences.previous.json"));
            var preferences = JsonNode.Parse(File.ReadAllText(folder["preferences.json"]))!.AsObject();
            change(preferences);
            var text = preferences.ToJsonString();
            File.WriteAllText(Path.Combine(into, "preferences.json"), text);
            return text;
        }

        public void Dispose() => folder.Dispose();
    }
}
