/*
 * Writes preference files into a temporary folder, starts a run on them and checks which values
 * are loaded, which files are kept aside and what the player is told. Store, Entries and Record
 * build the files, and they must be written before Load starts the run, because it reads them
 * then. The coins and sound values belong to the test and outlive a run. Their order in the
 * DataCenter is the order in which a record's entries are expected.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Kerf.Tests;

/// <summary>
/// A save record that reads as a preference but not as a record is damage, as a torn preference file is: kept
/// aside and never overwritten, with the last good record loaded in its place.
/// </summary>
public sealed class DamagedRecordTests : IDisposable
{
    /// <summary>
    /// Both values differ from the defaults of 3 and true, so a loaded record can be told from a
    /// fresh start.
    /// </summary>
    private const string Good =
        """{"saveDataHolders":[{"name":"Coins","jsondata":"{\"Name\":\"Coins\",\"Value\":7}"},"""
        + """{"name":"Sound","jsondata":"{\"Name\":\"Sound\",\"value\":false}"}]}""";

    private readonly TemporaryFolder folder = new();
    private readonly ConcurrentQueue<LogEntry> logged = new();
    private readonly List<string> told = [];
    private readonly IntValue coins = Assets.Enable(new IntValue { savable = true, defaultValue = 3 }, "Coins");
    private readonly BoolValue sound = Assets.Enable(new BoolValue { savable = true, defaultValue = true }, "Sound");
    private Runtime? run;

    /// <summary>
    /// Each row pairs a record, written as the JSON that stands in the preference file, with a part
    /// of the log message it must cause. The text is nested: the record is a JSON string holding
    /// JSON, whose jsondata is again a string of JSON. The bare 7 is a number and so lands among
    /// the ints, and 1e99 is too large for an int.
    /// </summary>
    public static TheoryData<string, string> Damaged => new()
    {
        { "\"{oops\"", "not a list of entries" },
        { "\"{\\\"saveDataHolders\\\":{}}\"", "not a list of entries" },
        { "\"{\\\"saveDataHolders\\\":null}\"", "holds no entries" },
        { "\"[]\"", "not a list of entries" },
        { "\"null\"", "holds no entries" },
        { "\"{\\\"saveDataHolders\\\":[]}\"", "holds no entries" },
        { "\"{\\\"saveDataHolders\\\":[null,{\\\"name\\\":\\\"Sound\\\"}]}\"", "entry 0" },
        { "\"{\\\"saveDataHolders\\\":[{\\\"name\\\":\\\"Sound\\\"}]}\"", "entry 0" },
        { Entries("""{\"Value\":\"x\"}""", """{\"value\":true}"""), "the entry Coins" },
        { Entries("""{\"Value\":1e99}""", """{\"value\":true}"""), "the entry Coins" },
        { Entries("""{\"Value\":5}""", "[1,2]"), "the entry Sound" },
        { "7", "not a text" },
        { Entries("""{\"value\":true}""", """{\"Value\":5}""", "Sound", "Coins"), "entry 0 is named Sound" },
        { Entries("""{\"Value\":5}""", """{\"value\":true}""", secondName: "Noise"), "entry 1 is named Noise" },
        // Records of another version's length share the list's first entries, so their names are compared too.
        { Record(("Sound", """{"Value":5}""")), "entry 0 is named Sound" },
        { Record(("Coins", """{"Value":5}"""), ("Later", """{"value":true}"""), ("Sound", """{"value":true}""")),
            "entry 1 is named Later" },
    };

    public void Dispose()
    {
        // The run ends before its folder is deleted, and the log is checked last so that
        // exceptions logged during shutdown count as well.
        run?.Dispose();
        folder.Dispose();
        Assert.DoesNotContain(logged, entry => entry.Exception is not null);
    }

    [Theory, MemberData(nameof(Damaged))]
    public void A_damaged_record_is_kept_aside_and_the_last_good_one_loaded_with_one_notice(
        string record, string damage)
    {
        var damaged = Store(record);
        folder.Write("preferences.previous.json", Store(JsonValue.Create(Good).ToJsonString()));
        folder.Write("preferences.json", damaged);
        Load();
        Frames(2);
        // Two saves replace both the current and the previous file, so a damaged record that
        // survives them must really have been copied aside.
        SaveTwice();

        Assert.Equal((7, false), (coins.Value, sound.Value));
        Assert.Equal(damaged, File.ReadAllText(folder["preferences.damaged-1.json"]));
        Assert.Equal([Preferences.Restored], told);
        Assert.Contains(logged, entry => entry.Message.Contains(damage));
        // After two saves the previous file holds the first of them, whose record must be the
        // restored one and not the damaged one.
        Assert.Equal(Good, JsonNode.Parse(File.ReadAllText(folder["preferences.previous.json"]))!["texts"]!["JsonData"]!
            .GetValue<string>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_record_of_another_length_loads_the_entries_it_shares_with_the_list(int length)
    {
        (string, string)[] entries = [("Coins", """{"Value":5}"""), ("Sound", """{"value":false}"""), ("Later", "{}")];
        // A length of 1 leaves out the sound, and a length of 3 adds an entry the list does not
        // know. Neither counts as damage, as long as the shared entries have the right names.
        folder.Write("preferences.json", Store(Record(entries[..length])));
        Load();

        Assert.Equal(5, coins.Value);
        // With a length of 1 the record says nothing about the sound, so it is checked only from 2
        // up.
        Assert.True(length < 2 || !sound.Value, "the sound's entry, which the record holds, was not loaded");
        Assert.False(File.Exists(folder["preferences.damaged-1.json"]));
        Assert.Empty(told);
    }

    [Theory]
    [InlineData("\"{oops\"", 3)]
    [InlineData("7", 3)]
    [InlineData(null, 5)]
    public void With_no_good_record_anywhere_only_its_values_start_afresh_and_the_damaged_one_is_kept(
        string? record, int loadedCoins)
    {
        // A record of the right length with one entry renamed still gives the entries that are in their places.
        var damaged = Store(record ?? Entries("""{\"Value\":5}""", """{\"value\":false}""", secondName: "Noise"));
        folder.Write("preferences.json", damaged);
        // The previous file is just as damaged, so there is nothing to fall back on.
        folder.Write("preferences.previous.json", damaged);
        Load();
        SaveTwice();

        // In the renamed case the coins load their 5, while the sound returns to its default of
        // true although the record says false under the wrong name.
        Assert.Equal((loadedCoins, true, 1), (coins.Value, sound.Value, Preferences.GetInt("FRESHBUILD")));
        // The unrelated key survives: only the record's values start afresh, not the whole store.
        Assert.Equal(1, Preferences.GetInt("other"));
        // Each of the two damaged files gets its own copy, and no third one may appear.
        Assert.Equal(damaged, File.ReadAllText(folder["preferences.damaged-1.json"]));
        Assert.Equal(damaged, File.ReadAllText(folder["preferences.damaged-2.json"]));
        Assert.False(File.Exists(folder["preferences.damaged-3.json"]));
        Assert.Empty(told);

        // The values are changed by hand so that the second load has to set them again from what
        // was saved.
        run!.Dispose();
        (coins.MyValue, sound.MyValue) = (0, false);
        Load();
        Assert.Equal((loadedCoins, true), (coins.Value, sound.Value));
        // No new copy means that the record saved after the damage reads cleanly.
        Assert.False(File.Exists(folder["preferences.damaged-3.json"]));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("0")]
    [InlineData("\"1\"")]
    [InlineData("1.5")]
    public void A_readable_record_proves_that_this_is_no_first_start(string? installed)
    {
        // The mark is missing, zero, a text or a fraction, so it does not read as the whole number
        // 1. The readable record must outweigh it.
        folder.Write("preferences.json", Store(JsonValue.Create(Good).ToJsonString(), installed));
        Load();

        Assert.Equal((7, false), (coins.Value, sound.Value));
        // The other key shows that the store was not wiped, and the mark has been set right to 1.
        Assert.Equal((1, 1), (Preferences.GetInt("other"), Preferences.GetInt("FRESHBUILD")));
        Assert.Contains(logged, entry => entry.Message.Contains("no first start"));
    }

    [Fact]
    public void A_true_first_start_wipes_the_store_silently()
    {
        // With neither a record nor a mark this counts as a first start, so the other key is wiped
        // and the values take their defaults.
        folder.Write("preferences.json", Store(null, installed: null));
        Load();

        Assert.Equal((3, true, false), (coins.Value, sound.Value, Preferences.Has("other")));
        Assert.Empty(logged);
    }

    /// <summary>A record of two entries, by default those of the coins and the sound, in that order.</summary>
    private static string Entries(string first, string second, string firstName = "Coins", string secondName = "Sound") =>
        JsonValue.Create(
            $$"""{"saveDataHolders":[{"name":"{{firstName}}","jsondata":"{{first}}"},{"name":"{{secondName}}","jsondata":"{{second}}"}]}""")
        .ToJsonString();

    /// <summary>A record of these entries, each a name and the JSON of its data.</summary>
    private static string Record(params (string Name, string Data)[] entries) =>
        JsonValue.Create(new JsonObject
        {
            ["saveDataHolders"] = new JsonArray([.. entries.Select(entry => new JsonObject { ["name"] = entry.Name, ["jsondata"] = entry.Data })]),
        }.ToJsonString()).ToJsonString();

    /// <summary>A preference file with another key, the installed mark and a record, each as JSON, or left out.</summary>
    private static string Store(string? record, string? installed = "1")
    {
        var ints = new JsonObject { ["other"] = 1 };
        var floats = new JsonObject();
        var texts = new JsonObject();
        if (installed is not null)
            Section(JsonNode.Parse(installed)!)["FRESHBUILD"] = JsonNode.Parse(installed);

        if (record is not null)
            Section(JsonNode.Parse(record)!)["JsonData"] = JsonNode.Parse(record);

        return new JsonObject { ["ints"] = ints, ["floats"] = floats, ["texts"] = texts }.ToJsonString();

        // Picks the section by the kind of JSON: a quoted value goes to the texts, a number with a
        // point such as 1.5 to the floats, and others such as 7 to the ints.
        JsonObject Section(JsonNode value) => value.GetValueKind() switch
        {
            System.Text.Json.JsonValueKind.String => texts,
            _ when value.ToJsonString().Contains('.') => floats,
            _ => ints,
        };
    }

    /// <summary>Starts a run on the folder as it is, and creates the save record's keeper in it.</summary>
    private void Load()
    {
        run = new(new() { Seed = 1, DataFolder = folder.Path, Log = logged.Enqueue });
        Notices.Teller = told.Add;
        // The container order, coins then sound, fixes which name belongs to entry 0 and which to
        // entry 1.
        Scenes.Recipes.Add(new("Empty", () => [new SceneObject("Data").Add(new DataCenter { dataContainers = [coins, sound] }).Owner]));
        Scenes.Load(0);
        // One frame is played so that the scene's start has happened before a test looks at the
        // values.
        Frames(1);
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            run!.Frame(1 / 60f);
    }

    /// <summary>Two saves, as two scene changes make: enough to overwrite both files that were there.</summary>
    private void SaveTwice()
    {
        // The value changes from 8 to 9, so each save has something new to write.
        foreach (var value in new[] { 8, 9 })
        {
            Preferences.SetInt("saved", value);
            Preferences.Save();
        }
    }
}
