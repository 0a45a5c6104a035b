/*
 * Each test plays several runs of the engine over one temporary folder and checks which
 * preferences come back and which files lie in it. A run is opened with Start and closed by
 * disposal, which writes unsaved changes, so SaveCoins and SavedCoins are each a whole run of
 * their own. Preferences is static and works on the run that is open, so runs must follow one
 * another and not overlap. The log entries and notices of all runs in a test gather in two shared
 * collections, and counting them shows how often a failure was reported.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Kerf.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly ConcurrentQueue<LogEntry> logged = new();
    /// <summary>
    /// Notices raised during a run, kept apart from the log so that both can be counted.
    /// </summary>
    private readonly List<string> told = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_survive_a_restart_exactly()
    {
        // NaN and the infinities have no plain JSON number, so they prove that the file format
        // carries them some other way. The later comparison works because xUnit treats NaN as
        // equal to NaN.
        float[] floats = [0.1f, 3, float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.Epsilon];
        // Nothing calls Save here: closing the run has to write the values.
        using (Start())
        {
            Preferences.SetInt("int", int.MinValue);
            Preferences.SetString("切 \"it\"", "刀\n{\"a\":1}");
            // Half of a surrogate pair is not valid text. It is not read back, but it must not
            // keep the other values from being saved.
            Preferences.SetString("half a character", "\ud83d");
            Preferences.SetInt("gone", 1);
            Preferences.Delete("gone");
            foreach (var (index, value) in floats.Index())
                Preferences.SetFloat($"float{index}", value);
        }

        using var second = Start();
        Assert.Equal(int.MinValue, Preferences.GetInt("int"));
        Assert.Equal("刀\n{\"a\":1}", Preferences.GetString("切 \"it\""));
        Assert.False(Preferences.Has("gone"));
        Assert.Equal(floats, floats.Select((_, index) => Preferences.GetFloat($"float{index}")));
        Assert.Empty(logged);
    }

    [Fact]
    public void A_key_has_one_type_at_a_time()
    {
        using var run = Start();
        Preferences.SetInt("key", 3);
        Preferences.SetString("key", "3");
        Preferences.Save();

        // Asked for under its former type, the key counts as missing, so the default 7 comes back
        // and not the old 3. GetFloat does not convert the text "3" either.
        Assert.Equal((7, 7f), (Preferences.GetInt("key", 7), Preferences.GetFloat("key", 7)));
        var saved = JsonNode.Parse(File.ReadAllText(folder["preferences.json"]))!;
        Assert.Equal("""{"ints":{},"floats":{},"texts":{"key":"3"}}""", saved.ToJsonString());
    }

    [Fact]
    public void A_change_reaches_the_disk_after_its_frame_without_a_save()
    {
        using var run = Start();
        Preferences.SetInt("coins", 5);
        run.Frame(0.02f);

        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder["preferences.json"]), TimeSpan.FromSeconds(30)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"ints":{"coins":2""")]
    [InlineData("\0\0\0\u00ff garbage")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"ints":{"coins":1.5},"floats":{},"texts":{}}""")]
    [InlineData("""{"ints":null,"floats":{},"texts":{}}""")]
    [InlineData("""{"ints":{},"floats":{},"texts":{"name":null}}""")]
    public void A_damaged_file_is_set_aside_and_the_previous_one_used(string damage)
    {
        // The two runs leave 2 in preferences.json and 1 in the previous file, which is why the
        // fallback below gives 1.
        SaveCoins(1);
        SaveCoins(2);
        // The first number is taken, so the new damage has to go to damaged-2 without overwriting
        // this.
        folder.Write("preferences.damaged-1.json", "older damage");
        folder.Write("preferences.json", damage);

        Assert.Equal(1, SavedCoins());
        SaveCoins(3);

        Assert.Equal(3, SavedCoins());
        Assert.Equal("older damage", File.ReadAllText(folder["preferences.damaged-1.json"]));
        Assert.Equal(damage, File.ReadAllText(folder["preferences.damaged-2.json"]));
        // Four runs start after the damage, but only the first finds it; the others load a good
        // file and log nothing.
        Assert.Single(logged);
    }

    [LinuxTheory]
    [InlineData("device", "empty, or not a regular file")]
    [InlineData("pipe", "empty, or not a regular file")]
    [InlineData("huge", "larger than 8 MB")]
    public void A_file_that_cannot_be_read_whole_is_set_aside_as_damaged(string kind, string why)
    {
        SaveCoins(1);
        SaveCoins(2);
        File.Delete(folder["preferences.json"]);
        folder.Unfit("preferences.json", kind);

        // Opening a pipe that nobody writes to can block for ever, so the start runs on another
        // thread and the test gives up after 30 seconds.
        var start = Task.Run(SavedCoins);

        Assert.True(start.Wait(TimeSpan.FromSeconds(30)), "The start hangs.");
        Assert.Equal(1, start.Result);
        Assert.True(Path.Exists(folder["preferences.damaged-1.json"]));
        Assert.Contains($"preferences.json is damaged ({why}", Assert.Single(logged).Message);
    }

    [Fact]
    public void Falling_back_keeps_the_file_in_use_aside_and_takes_the_older_one_even_after_this_run_wrote()
    {
        SaveCoins(1);
        SaveCoins(2);
        var damaged = File.ReadAllText(folder["preferences.json"]);
        using (var run = Start())
        {
            // Two writes of this run have already pushed both files that were there out of the way.
            foreach (var coins in new[] { 5, 6 })
            {
                // The run loaded 2 and now writes 5 and then 6, so neither 2 nor 1 can be expected
                // under its old file name any more. FallBack must still give 1, the older of the
                // two files found at the start.
                Preferences.SetInt("coins", coins);
                Preferences.Save();
            }

            Assert.True(Preferences.FallBack());
            Assert.Equal(1, Preferences.GetInt("coins"));
            // There is one step back in a run, and a second call changes nothing.
            Assert.False(Preferences.FallBack());
        }

        Assert.Equal(1, SavedCoins());
        // The file that was in use at the start, with 2, is set aside unchanged; the older one's
        // content is kept under the next number.
        Assert.Equal(damaged, File.ReadAllText(folder["preferences.damaged-1.json"]));
        Assert.Contains("\"coins\": 1\n", File.ReadAllText(folder["preferences.damaged-2.json"]));
    }

    [Fact]
    public void With_nothing_on_the_disk_there_is_nothing_to_fall_back_to()
    {
        using var run = Start();
        Preferences.SetInt("coins", 5);

        Assert.False(Preferences.FallBack());
        // A refused fallback leaves the values in memory alone.
        Assert.Equal(5, Preferences.GetInt("coins"));
    }

    [LinuxFact]
    public void A_full_disk_keeps_the_old_file_and_the_save_is_made_up_once_there_is_room()
    {
        SaveCoins(1);
        // Writes to /dev/full fail for want of space, so a save that goes through this name fails
        // before it can replace preferences.json.
        File.CreateSymbolicLink(folder["preferences.next.json"], "/dev/full");

        using (var run = Start())
        {
            PlayWithoutSaving(run);
            Assert.Contains("\"coins\": 1\n", File.ReadAllText(folder["preferences.json"]));
            // The link goes before the run is closed, so the write at closing succeeds and brings
            // the latest value, 20.
            File.Delete(folder["preferences.next.json"]);
        }

        Assert.Equal(20, SavedCoins());
    }

    [LinuxFact]
    public void On_a_read_only_disk_the_game_goes_on()
    {
        // Not even the administrator can write here.
        using var run = Start("/sys/kerf");
        PlayWithoutSaving(run);
    }

    /// <summary>
    /// Makes 19 changes, each with a frame and an explicit save that cannot succeed. The values
    /// must stay usable in memory, and the failure must be logged once and told once, not 19 times.
    /// </summary>
    private void PlayWithoutSaving(Runtime run)
    {
        for (var coins = 2; coins <= 20; coins++)
        {
            Preferences.SetInt("coins", coins);
            run.Frame(0.02f);
            Preferences.Save();
        }

        Assert.Equal(20, Preferences.GetInt("coins"));
        Assert.Contains("cannot be saved", Assert.Single(logged).Message);
        Assert.Contains("cannot be saved", Assert.Single(told));
    }

    /// <summary>
    /// Opens a run on the shared folder unless a path is given. The log is handed over at
    /// construction, so complaints about loading are caught as well.
    /// </summary>
    private Runtime Start(string? path = null)
    {
        var run = new Runtime(new() { DataFolder = path ?? folder.Path, Log = logged.Enqueue });
        Notices.Teller = told.Add;
        return run;
    }

    /// <summary>
    /// Relies on disposal to write. Each call with a new value also moves the file before it to the
    /// previous place.
    /// </summary>
    private void SaveCoins(int coins)
    {
        using var run = Start();
        Preferences.SetInt("coins", coins);
    }

    private int SavedCoins()
    {
        using var run = Start();
        return Preferences.GetInt("coins");
    }
}
