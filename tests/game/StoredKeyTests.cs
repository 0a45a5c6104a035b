/*
 * Plays the game once to get a realistic preferences file, then starts a new game on a damaged
 * copy of it for each pair of key and Spoiling. PlayedFolder makes that file and lists its keys;
 * xUnit builds it once and shares it, so the file must only be read. TryOne copies, spoils and
 * launches, with Spoil choosing between a plain key and an entry of the save record, and returns
 * null or a line that tells of the failure.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Kerf.Content;

namespace Kerf.Tests;

/// <summary>
/// Every stored key, and every entry of the save record, is spoilt in turn on a player's disk, and the game must
/// still come up and play.
/// </summary>
public class StoredKeyTests : IClassFixture<StoredKeyTests.PlayedFolder>
{
    private readonly PlayedFolder played;

    public StoredKeyTests(PlayedFolder played) => this.played = played;

    public enum Spoiling { Garbage, WrongType, Negative, Huge }

    [Fact]
    public void Whatever_one_stored_value_holds_the_game_comes_up_playable()
    {
        var cases = played.Keys.SelectMany(key => Enum.GetValues<Spoiling>().Select(how => (key, how)));
        // OfType drops the nulls of the cases that passed, and the rest are gathered so that one
        // run names every key that fails.
        var failures = cases.Select(TryOne).OfType<string>().ToList();
        Assert.True(failures is [], string.Join('\n', failures));
    }

    [Fact]
    public void A_balance_near_the_top_does_not_wrap_when_a_level_pays()
    {
        // With only 10 coins of room, a larger payment would overflow an int; the balance must
        // stop at exactly int.MaxValue.
        using var pilot = new Pilot().Launch().GiveCoins(int.MaxValue - 10);
        pilot.Play(1, accepts: true);
        Assert.Equal(int.MaxValue, Values.Coins.Value);
    }

    private string? TryOne((string Key, Spoiling How) spoilt)
    {
        using var data = new TemporaryFolder();
        // Parsed anew for each case, because Spoil changes the tree in place and damage must not
        // pile up.
        var preferences = JsonNode.Parse(File.ReadAllText(played.File))!.AsObject();
        Spoil(preferences, spoilt.Key, spoilt.How);
        data.Write("preferences.json", preferences.ToJsonString());
        try
        {
            using var pilot = new Pilot(new PilotOptions { DataFolder = data.Path }).Launch().Until(Phase.Home);
            pilot.Start().Wait(2);
            return Values.Coins.Value < 0 ? $"{spoilt}: the balance is {Values.Coins.Value}" : null;
        }
        catch (Exception failure)
        {
            return $"{spoilt}: {failure.Message}";
        }
    }

    /// <summary>A key is "section/name"; a save record entry is "JsonData/position".</summary>
    private static void Spoil(JsonObject preferences, string key, Spoiling how)
    {
        // Only the first slash divides, so "ints/a/b" means the name "a/b" in the section "ints".
        var (section, name) = (key[..key.IndexOf('/')], key[(key.IndexOf('/') + 1)..]);
        if (section == "JsonData")
        {
            SpoilRecordEntry(preferences, int.Parse(name), how);
            return;
        }

        var value = preferences[section]![name]!;
        preferences[section]!.AsObject().Remove(name);
        // The spoilt value may land in another section, which is why the key is removed first: as
        // WrongType, an int 5 becomes the text "5" under "texts", and a text becomes 7 under
        // "ints". Otherwise the sound value would remain beside it.
        var (into, spoilt) = how switch
        {
            Spoiling.Garbage => ("texts", (JsonNode)"{\"\\ud800 99999999999999999999"),
            Spoiling.WrongType => section == "texts" ? ("ints", 7) : ("texts", (JsonNode)value.ToJsonString()),
            Spoiling.Negative => section == "texts" ? ("texts", "-1") : (section, (JsonNode)(-1)),
            _ => section == "texts" ? ("texts", "9223372036854775807") : (section, (JsonNode)int.MaxValue),
        };
        preferences[into]![name] = spoilt;
    }

    private static void SpoilRecordEntry(JsonObject preferences, int position, Spoiling how)
    {
        // The record is JSON held in a string, and each entry's "jsondata" is again JSON in a
        // string, so both layers are parsed here and written back as text.
        var record = JsonNode.Parse(preferences["texts"]!["JsonData"]!.GetValue<string>())!;
        var entry = record["saveDataHolders"]![position]!;
        var data = JsonNode.Parse(entry["jsondata"]!.GetValue<string>())!;
        entry["jsondata"] = how switch
        {
            Spoiling.Garbage => "{\"Name\":",
            Spoiling.WrongType => data is JsonObject ? "[1,2]" : "{\"Value\":\"x\"}",
            Spoiling.Negative => Numbers(data, -1),
            _ => Numbers(data, int.MaxValue),
        };
        preferences["texts"]!["JsonData"] = record.ToJsonString();
    }

    /// <summary>The entry with each of its numbers, or each member of its list, set to one value.</summary>
    private static string Numbers(JsonNode data, int value)
    {
        // One member more is added, so [3,4] with -1 becomes [-1,-1,-1] and even an empty list
        // gets a number.
        if (data is JsonArray list)
            return new JsonArray([.. list.Select(_ => (JsonNode)value), value]).ToJsonString();

        // ToList takes a copy, since setting a member while enumerating the object itself would
        // throw.
        foreach (var (name, member) in data.AsObject().ToList())
        {
            if (member?.GetValueKind() == JsonValueKind.Number)
                data[name] = value;
        }

        return data.ToJsonString();
    }

    /// <summary>A data folder on which the shipped game has been played for a while, and the keys it holds.</summary>
    public sealed class PlayedFolder : IDisposable
    {
        private readonly TemporaryFolder folder = new();

        public PlayedFolder()
        {
            // The braces dispose of the pilot before the file is read below.
            using (var pilot = new Pilot(new PilotOptions { DataFolder = folder.Path }).Launch().GiveCoins(60_000))
                pilot.Play(6, accepts: true);

            var preferences = JsonNode.Parse(System.IO.File.ReadAllText(File))!.AsObject();
            var record = JsonNode.Parse(preferences["texts"]!["JsonData"]!.GetValue<string>())!["saveDataHolders"]!;
            // JsonData is left out as a whole and listed by position instead: three entries give
            // "JsonData/0" to "JsonData/2".
            Keys =
            [
                .. preferences.SelectMany(section => section.Value!.AsObject()
                    .Where(key => key.Key != "JsonData")
                    .Select(key => $"{section.Key}/{key.Key}")),
                .. Enumerable.Range(0, record.AsArray().Count).Select(position => $"JsonData/{position}"),
            ];
        }

        public string File => folder["preferences.json"];

        public IReadOnlyList<string> Keys { get; }

        public void Dispose() => folder.Dispose();
    }
}
