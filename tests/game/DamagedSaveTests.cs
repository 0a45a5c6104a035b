/*
 * Plays the game once in a shared folder, then gives each test its own copy with the preference
 * files changed, and starts the game on that. The save record is JSON held as a text inside the
 * JSON of the preferences, so damage can sit in the file, the record or a single entry. A run
 * leaves a newer and an older file; what loads is compared with the record of the one that should
 * have been used. The shared folder is only read after it has been played, so the tests do not
 * affect each other.
 */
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
    /// <summary>
    /// Part of the notice shown to the player after a fallback.
    /// </summary>
    private const string Restored = "restored from the last good save";

    /// <summary>
    /// The entries that are compared by default; differences in others are not looked at.
    /// </summary>
    private static readonly string[] Possessions = ["PlayerLevel", "Coins", "UnlockedItems", "GoldItems"];

    private readonly PlayedFolder played;

    public DamagedSaveTests(PlayedFolder played) => this.played = played;

    /// <summary>
    /// The ways to damage a record, each carried out by Spoil. OneEntryUnreadable is the one its
    /// switch handles in the default arm.
    /// </summary>
    public enum Spoiling
    {
        NotJson, EntriesAnObject, EntriesNull, AList, Null, NoEntries, OneEntryUnreadable, NotAText, TwoSwapped, OneRenamed,
    }

    /// <summary>
    /// Takes in every value of the enum, so a new one is tested without being listed here.
    /// </summary>
    public static TheoryData<Spoiling> Spoilings => new(Enum.GetValues<Spoiling>());

    [Theory, MemberData(nameof(Spoilings))]
    public void A_spoilt_record_starts_on_the_last_good_one_and_says_so_once(Spoiling how)
    {
        using var data = new TemporaryFolder();
        // Only the newer file is spoilt, so the older one is there to fall back to.
        var spoilt = played.Copy(data.Path, preferences => Spoil(preferences, how));

        using var pilot = new Pilot(new PilotOptions { DataFolder = data.Path }).Launch().Until(Phase.Home);
        AssertShowsWhatWasSaved();
        // The notice must come within five seconds and be gone five seconds later.
        pilot.Until(Target.Text(Restored), 5).Wait(5).ExpectNo(Target.Text(Restored));

        // The second start has to find a good record, as otherwise it would tell the player again.
        pilot.Relaunch().Until(Phase.Home);
        AssertShowsWhatWasSaved();
        pilot.Wait(2).ExpectNo(Target.Text(Restored));
        // One result for one level shows that the game can still be played on the restored record.
        Assert.Single(pilot.Play(1));
        Assert.Equal(spoilt, File.ReadAllText(data["preferences.damaged-1.json"]));
    }

    /// <summary>With both files spoilt, the record's values start afresh, or from its entries still in place.</summary>
    [Theory]
    [InlineData(Spoiling.NotJson, new string[0])]
    [InlineData(Spoiling.TwoSwapped, new[] { "UnlockedItems", "GoldItems" })]
    public void With_no_good_record_left_only_what_it_held_is_lost_and_every_other_key_stays(
        Spoiling how, string[] kept)
    {
        using var data = new TemporaryFolder();
        var spoilt = played.Copy(data.Path, preferences =>
        {
            Spoil(preferences, how);
            // A key foreign to the record, planted to show that the rest of the file survives.
            preferences["ints"]!["Other"] = 7;
        }, alsoOlder: true);
        var others = OtherKeys(spoilt);

        using var pilot = new Pilot(new PilotOptions { DataFolder = data.Path }).Launch().Until(Phase.Home);
        pilot.Relaunch().Until(Phase.Home);
        // Swapping puts just the first two entries out of place. Level and coins start from zero
        // in both cases, while the two lists named in the data keep their content after a swap.
        Assert.Equal((0, 0), (Values.PlayerLevel.Value, Values.Coins.Value));
        AssertShowsWhatWasSaved(kept);
        Assert.Equal(7, Preferences.GetInt("Other"));
        Assert.All(others, key => Assert.True(Preferences.Has(key), $"{key} is gone."));
        Assert.Equal(spoilt, File.ReadAllText(data["preferences.damaged-1.json"]));
        // Two spoilt files account for two numbers at most. A third would mean that the second
        // start found damage again.
        Assert.False(File.Exists(data["preferences.damaged-3.json"]), "The damage was set aside at each start.");
        pilot.ExpectNo(Target.Text(Restored));
        Assert.Single(pilot.Play(1));
    }

    [Fact]
    public void A_torn_preference_file_starts_on_the_older_one_and_says_so()
    {
        using var data = new TemporaryFolder();
        var whole = played.Copy(data.Path, _ => { });
        // Half of the text is no complete JSON, so here the whole preference file fails to parse
        // and not just its record.
        File.WriteAllText(data["preferences.json"], whole[..(whole.Length / 2)]);

        using var pilot = new Pilot(new PilotOptions { DataFolder = data.Path }).Launch().Until(Phase.Home);
        AssertShowsWhatWasSaved();
        pilot.Until(Target.Text(Restored), 5);
        Assert.Equal(whole[..(whole.Length / 2)], File.ReadAllText(data["preferences.damaged-1.json"]));
    }

    [Fact]
    public void A_record_holding_a_level_below_the_first_plays_the_first_and_its_win_moves_on()
    {
        using var data = new TemporaryFolder();
        // Entry 0 holds the level as JSON text of its own, which is replaced whole. The stored -3
        // must be read as 0, the first level, and one win must lead to 1 and not to -2.
        played.Copy(data.Path, preferences => preferences["texts"]!["JsonData"] = ChangeEntries(
            preferences["texts"]!["JsonData"]!.GetValue<string>(),
            entries => entries[0]!["jsondata"] = new JsonObject { ["Name"] = "PlayerLevel", ["Value"] = -3 }.ToJsonString()));

        using var pilot = new Pilot(new PilotOptions { DataFolder = data.Path }).Launch().Until(Phase.Home);
        Assert.Equal(0, Values.PlayerLevel.Value);
        pilot.Play(1);
        Assert.Equal(1, Values.PlayerLevel.Value);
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
            // The literal decides the section: "0" goes to the ints, a quoted "1" to the texts and
            // 1.5 to the floats. With null the key stays missing. Each stands for a mark that is
            // not the expected int 1.
            if (installed is not null)
                preferences[installed.StartsWith('"') ? "texts" : installed.Contains('.') ? "floats" : "ints"]![
                    "FRESHBUILD"] = JsonNode.Parse(installed);
        });

        // The newer file is whole, so it is the one that loads.
        using var pilot = new Pilot(new PilotOptions { DataFolder = data.Path }).Launch().Until(Phase.Home);
        // Nothing fell back, so the newer record is the measure here, not the older one used by
        // default.
        AssertShowsWhatWasSaved(record: played.NewerRecord);
        pilot.Relaunch().Until(Phase.Home);
        AssertShowsWhatWasSaved(record: played.NewerRecord);
        // The mark is put right in the course of the starts, as an int of 1.
        Assert.Equal(1, Preferences.GetInt("FRESHBUILD"));
    }

    /// <summary>
    /// Compares the loaded values with a saved record, by default the older file's, limited to the
    /// named entries.
    /// </summary>
    private void AssertShowsWhatWasSaved(
        IReadOnlyCollection<string>? possessions = null, IReadOnlyList<SaveDataHolder>? record = null)
    {
        // Entries and assets are matched by position, so Values.Saved must have the order of the
        // record.
        var loaded = Values.Saved.Select(asset => asset.GetMyData()).ToList();
        possessions ??= Possessions;
        // Index comes before Where, so an entry keeps its place in the whole record after the
        // filtering.
        foreach (var (index, entry) in (record ?? played.Record).Index().Where(each => possessions.Contains(each.Item.name)))
            Assert.True(
                IsKept(entry.jsondata, loaded[index].jsondata),
                $"{entry.name} was saved as {entry.jsondata} and loaded as {loaded[index].jsondata}");
    }

    /// <summary>A value comes back as it was; a list of things owned may have grown by a gift of the level.</summary>
    private static bool IsKept(string saved, string loaded) => saved.StartsWith('[')
        ? Ids(saved).Except(Ids(loaded)).Any() is false
        : saved == loaded;

    /// <summary>
    /// Reads a list of owned ids for comparison as sets: saved [1,2] against loaded [1,2,5] passes,
    /// since nothing saved is missing, but against [1,5] it fails.
    /// </summary>
    private static int[] Ids(string json) => JsonSerializer.Deserialize(json, SaveJson.Default.Int32Array)!;

    /// <summary>
    /// Changes the record in place and leaves the other preferences as they are.
    /// </summary>
    private static void Spoil(JsonObject preferences, Spoiling how)
    {
        var texts = preferences["texts"]!.AsObject();
        var record = texts["JsonData"]!.GetValue<string>();
        // Removed first, so that in the NotAText case the key exists only among the ints and has
        // one type.
        texts.Remove("JsonData");
        if (how == Spoiling.NotAText)
        {
            preferences["ints"]!["JsonData"] = 7;
            return;
        }

        // The swap clones both entries because a JSON node can have only one parent, and setting
        // one that is still in the array would throw. The default arm cuts off the inner JSON of
        // Coins; the record around it still parses.
        texts["JsonData"] = how switch
        {
            Spoiling.NotJson => "{oops",
            Spoiling.EntriesAnObject => """{"saveDataHolders":{}}""",
            Spoiling.EntriesNull => """{"saveDataHolders":null}""",
            Spoiling.AList => "[]",
            Spoiling.Null => "null",
            Spoiling.NoEntries => """{"saveDataHolders":[]}""",
            Spoiling.TwoSwapped => ChangeEntries(record, entries =>
                (entries[0], entries[1]) = (entries[1]!.DeepClone(), entries[0]!.DeepClone())),
            Spoiling.OneRenamed => ChangeEntries(record, entries => entries[1]!["name"] = "Money"),
            _ => ChangeEntries(record, entries =>
                entries.Single(entry => entry!["name"]!.GetValue<string>() == "Coins")!["jsondata"] = "{\"Name\":"),
        };
    }

    /// <summary>Every key of a preference file but the save record.</summary>
    private static List<string> OtherKeys(string preferences) => [.. JsonNode.Parse(preferences)!.AsObject()
        .SelectMany(section => section.Value!.AsObject().Select(key => key.Key)).Where(key => key != "JsonData")];

    /// <summary>
    /// Takes the record's text, lets the caller edit the entries and returns new text. Only
    /// saveDataHolders is carried over.
    /// </summary>
    private static string ChangeEntries(string record, Action<JsonArray> change)
    {
        var entries = JsonNode.Parse(record)!["saveDataHolders"]!.AsArray();
        change(entries);
        // The array still belongs to the parsed document, so a copy is needed to put it into
        // another object.
        return new JsonObject { ["saveDataHolders"] = entries.DeepClone() }.ToJsonString();
    }

    /// <summary>A data folder on which the shipped game has been played and closed.</summary>
    public sealed class PlayedFolder : IDisposable
    {
        private readonly TemporaryFolder folder = new();

        /// <summary>
        /// Runs once for the class, since xUnit shares a class fixture among its tests.
        /// </summary>
        public PlayedFolder()
        {
            // The pilot must be closed before the records are read, so that they are taken from
            // the files as the finished run left them.
            using (var pilot = new Pilot(new PilotOptions { DataFolder = folder.Path }).Launch().GiveCoins(5_000))
                pilot.Play(3, accepts: true);

            Record = RecordIn("preferences.previous.json");
            NewerRecord = RecordIn("preferences.json");
        }

        /// <summary>Each entry of the older file's record, which is what a spoilt newer one falls back to.</summary>
        internal IReadOnlyList<SaveDataHolder> Record { get; }

        /// <summary>Each entry of the newer file's record, which is what loads when that file is whole.</summary>
        internal IReadOnlyList<SaveDataHolder> NewerRecord { get; }

        /// <summary>
        /// Copies both files into a folder, with the newer one changed, or both as it is, and gives what that one holds.
        /// </summary>
        public string Copy(string into, Action<JsonObject> change, bool alsoOlder = false)
        {
            // The file is written anew from its parsed form, so its layout may differ from the
            // source. Tests must therefore compare with the returned text, not with the shared
            // folder's file.
            var preferences = JsonNode.Parse(File.ReadAllText(folder["preferences.json"]))!.AsObject();
            change(preferences);
            var text = preferences.ToJsonString();
            File.WriteAllText(Path.Combine(into, "preferences.json"), text);
            // Both files get the same spoilt text, which leaves no good record. Otherwise the
            // older file is copied untouched, which throws if the target already has one.
            if (alsoOlder)
                File.WriteAllText(Path.Combine(into, "preferences.previous.json"), text);
            else
                File.Copy(folder["preferences.previous.json"], Path.Combine(into, "preferences.previous.json"));

            return text;
        }

        public void Dispose() => folder.Dispose();

        /// <summary>
        /// Parses twice: first the preferences, then the record held in them as a text. Empty
        /// entries are dropped, which would shift the positions that the comparison goes by.
        /// </summary>
        private List<SaveDataHolder> RecordIn(string file)
        {
            var preferences = JsonNode.Parse(File.ReadAllText(folder[file]))!;
            var record = JsonSerializer.Deserialize<DataRaw>(
                preferences["texts"]!["JsonData"]!.GetValue<string>(), SaveDataHolder.Format)!;
            return [.. record.saveDataHolders!.OfType<SaveDataHolder>()];
        }
    }
}
