namespace Kerf.Tests;

public class SaveRecordTests : EngineTest
{
    private readonly IntValue coins = Assets.Enable(new IntValue { savable = true, defaultValue = 3 }, "Coins");
    private readonly BoolValue sound = Assets.Enable(new BoolValue { savable = true, defaultValue = true }, "Sound");

    [Fact]
    public void A_first_start_wipes_the_store_and_writes_the_defaults()
    {
        Preferences.SetInt("left over", 1);
        Load();

        Assert.Equal((false, 1), (Preferences.Has("left over"), Preferences.GetInt("FRESHBUILD")));
        Assert.Equal(
            """{"saveDataHolders":[{"name":"Coins","jsondata":"{\"Name\":\"Coins\",\"Value\":3}"},"""
            + """{"name":"Sound","jsondata":"{\"Name\":\"Sound\",\"value\":true}"}]}""",
            Preferences.GetString("JsonData"));
    }

    [Theory]
    [InlineData(
        """[{"name":"Coins","jsondata":"{\"Value\":7}"},{"name":"Sound","jsondata":"{\"value\":true}"}]""", 7, true)]
    // With no older record to fall back to, an entry out of its place leaves its asset at the default.
    [InlineData(
        """[{"name":"Other","jsondata":"{\"Value\":7}"},{"name":"Sound","jsondata":"{\"value\":true}"}]""", 3, true)]
    // One of another length, with no older record either, is taken by position; what it does not hold is the default.
    [InlineData("""[{"name":"Other","jsondata":"{\"Value\":7}"}]""", 7, true)]
    public void Entries_load_by_position_silently(
        string entries, int expectedCoins, bool expectedSound)
    {
        Preferences.SetInt("FRESHBUILD", 1);
        Preferences.SetString("JsonData", $$"""{"saveDataHolders":{{entries}}}""");
        coins.MyValueChanged = _ => Assert.Fail("A load must not announce.");
        Load();

        Assert.Equal((expectedCoins, expectedSound), (coins.Value, sound.Value));
    }

    [Fact]
    public void A_balance_stops_at_its_limit_instead_of_wrapping()
    {
        coins.Value = int.MaxValue - 1;
        coins.Add(100);
        Assert.Equal(int.MaxValue, coins.Value);
    }

    private void Load() => Spawn(new DataCenter { dataContainers = [coins, sound] });
}
