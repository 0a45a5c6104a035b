/*
 * Checks the order, the timing and the number of calls when a GameEvent is raised. Listen spawns a
 * listener that writes its name into the shared heard list, so the order of that list is the order
 * of the calls.
 */
namespace Kerf.Tests;

public class GameEventTests : EngineTest
{
    private readonly GameEvent raised = new();
    private readonly List<string> heard = [];

    [Fact]
    public void The_newest_listener_hears_first_then_the_action_then_the_chained_event()
    {
        Listen("old");
        Listen("new");
        raised.OnRaiseEmpty += () => heard.Add("action");
        raised.DefaultGameEventTOCall = new() { OnRaiseEmpty = () => heard.Add("chained") };

        raised.RaiseEmpty();
        // No listener here handles this kind, so it must add nothing to the list.
        raised.RaiseABTest(new());
        Assert.Equal(["new", "old", "action", "chained"], heard);
    }

    [Fact]
    public void A_listener_that_removes_and_adds_others_is_still_called_only_once()
    {
        Listen("first");
        var removed = Listen("removed");
        // Being the newest, the meddler is called first. What it disables has not had its turn yet
        // and stays silent, and what it adds waits for a later raise.
        Listen("meddler").OnRaiseEmpty += () =>
        {
            removed.Enabled = false;
            Listen("newcomer");
        };

        raised.RaiseEmpty();
        Assert.Equal(["meddler", "first"], heard);
    }

    [Fact]
    public void A_delay_holds_back_each_number_but_no_flag()
    {
        Spawn(new GameEventListeners
        {
            Event = raised,
            delay = 0.5f,
            OnRaiseInt = number => heard.Add($"{number}"),
            OnRaiseBool = _ => heard.Add("flag"),
        });

        raised.RaiseInt(7);
        raised.RaiseInt(8);
        raised.RaiseBool(true);
        // 0.4 seconds fall short of the delay of 0.5, and the next 0.2 pass it.
        Play(0.4f);
        Assert.Equal(["flag"], heard);
        Play(0.2f);
        Assert.Equal(["flag", "7", "8"], heard);
    }

    private GameEventListeners Listen(string name) =>
        Spawn(new GameEventListeners { Event = raised, OnRaiseEmpty = () => heard.Add(name) });
}
