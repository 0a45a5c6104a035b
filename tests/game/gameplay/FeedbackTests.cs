/*
 * Checks what the player sees after cuts: a rising number for each and a word of praise once the
 * streak has ended. The tests share a field for the pilot, but xUnit creates the class anew for
 * each test, so each has its own game and Dispose ends it.
 */
using Kerf.Content;
using Kind = Kerf.Game.MissionSliceTargetType;

namespace Kerf.Tests;

public sealed class FeedbackTests : IDisposable
{
    private readonly Pilot pilot = Stage.Launch();

    /// <summary>
    /// Displays with an empty text are left out, so only numbers now showing are counted.
    /// </summary>
    private static List<Label> Numbers => [.. Scenes.FindAll<PopupValueDisplayHandler>()
        .Select(number => number.popupValueText).Where(label => label.Text != "")];

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void Six_numbers_rise_from_a_stack_of_six_and_a_word_follows_half_a_second_later()
    {
        pilot.Staging(20, chunk => chunk.Floor(0, 20).Stack(Kind.SquarePlank, 6, 1.4f)).Tap();
        pilot.Until(() => pilot.State.Score == 6, "six cuts", 2);
        Assert.Equal(Enumerable.Repeat("+1", 6), Numbers.Select(label => label.Text));

        var last = Numbers[^1].Owner;
        var height = last.Position.Y;
        // Nothing at 0.4 seconds and the word at 0.7 place it around the half second; 1.2 seconds
        // later both word and numbers are gone.
        pilot.Wait(0.4f).ExpectNo("PraiseWord");
        Assert.True(last.Position.Y > height);

        pilot.Wait(0.3f).Expect(Target.Text("Nice!")).Wait(1.2f).ExpectNo("PraiseWord");
        Assert.Empty(Numbers);
    }

    /// <summary>
    /// Two cuts are too few for any word.
    /// </summary>
    [Theory]
    [InlineData(2, "")]
    [InlineData(13, "Superb!")]
    [InlineData(45, "Legendary!")]
    public void A_longer_streak_earns_a_stronger_word(int cuts, string word)
    {
        pilot.Dropping(cuts).Until(() => pilot.State.Score == cuts, "the last cut", 4).Wait(0.7f);
        Assert.Equal(word, Scenes.Find<FeedBackHandler>()!.feedBackText.Text);
        // The streak is back at zero by the time its word is up, so the next one starts afresh.
        Assert.Equal(0, ScoreContent.CutsInStreak.Value);
    }

    [Fact]
    public void Chinese_praise_is_written_in_the_replacement_label()
    {
        LocalizationManager.Instance!.SetNewLanguageID(4);
        pilot.GiveLevel(0).Until(Phase.Home).Dropping(6);
        pilot.Until(Target.Text("不错！"), 4).ExpectNo(Target.Text("Nice!"));
        // The usual label is switched off, so the Chinese word found above must come from another
        // one.
        Assert.False(Scenes.Find<FeedBackHandler>()!.feedBackText.Enabled);
    }
}
