/*
 * Checks that notices wait for a teller, lose their repeats and arrive on the main thread.
 */
namespace Kerf.Tests;

public sealed class NoticesTests : EngineTest
{
    private readonly List<(string Text, bool OnMainThread)> told = [];

    [Fact]
    public void A_notice_from_any_thread_is_told_once_on_the_main_thread_even_if_told_before_there_is_a_teller()
    {
        var main = Environment.CurrentManagedThreadId;
        Notices.Tell("early");
        Frames(1);
        Notices.Teller = text => told.Add((text, Environment.CurrentManagedThreadId == main));
        var other = new Thread(() =>
        {
            Notices.Tell("late");
            Notices.Tell("late");
            Notices.Tell("early");
        });
        other.Start();
        // Join makes sure that all three calls are in before the frames that deliver them; the
        // second "early" must be dropped although the first came from another thread.
        other.Join();
        Frames(2);

        Assert.Equal([("early", true), ("late", true)], told);
    }
}
