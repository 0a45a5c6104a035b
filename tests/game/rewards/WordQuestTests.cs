/*
 * Checks the quest in which letters sliced in levels spell words that earn knives. At stores a
 * chosen word and letter count and restarts, so that the level is built from that record, and
 * Slicing then plays until the letter is collected.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class WordQuestTests
{
    /// <summary>
    /// The first word has five letters, so a count of 5 means it is finished and S, the next word's
    /// first letter, is due. Records out of range fall back to K.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "LetterK"), InlineData(0, 3, "LetterF"), InlineData(0, 5, "LetterS"), InlineData(7, 9, "LetterK")]
    [InlineData(99, 2, "LetterK"), InlineData(-1, -1, "LetterK")]
    public void The_level_holds_the_next_letter_whatever_the_record_says(int word, int letters, string expected)
    {
        using var pilot = At(word, letters);
        Assert.NotNull(Scenes.FindNamed(expected));
    }

    [Theory]
    [InlineData(0), InlineData(3)]
    public void The_last_letter_and_a_win_give_one_knife_however_soon_the_player_goes_on(float patience)
    {
        // Four letters are already held, so this slice completes the word. Waiting 0 or 3 seconds
        // on the reward must not change what is given.
        using var pilot = Slicing(At(0, 4)).Finish().Until("WordReward").Wait(patience).Until("Continue");

        pilot.Tap("Continue").Until(Phase.Home).Wait(1);
        Assert.Equal((1, 0), (WordQuestContent.QuestWord.Value, WordQuestContent.QuestLetters.Value));
        // Exactly one of the five ids from FirstRareReward on may be unlocked.
        Assert.Equal([ShopPages.FirstRareReward], Enumerable.Range(ShopPages.FirstRareReward, 5)
            .Where(Scenes.Find<ShopData>()!.IsUnlocked));
    }

    [Fact]
    public void Every_letter_of_every_word_has_a_model_that_can_be_sliced()
    {
        // A letter that occurs several times is tested once, at its first place in the first word
        // that holds it.
        foreach (var letter in string.Concat(WordQuestContent.Words).Distinct())
        {
            var word = Array.FindIndex(WordQuestContent.Words, each => each.Contains(letter));
            var place = WordQuestContent.Words[word].IndexOf(letter);
            using var pilot = At(word, place);
            Assert.NotNull(Scenes.FindNamed($"Letter{letter}"));

            Slicing(pilot);
            Assert.Equal(place + 1, WordQuestContent.QuestLetters.Value);
        }
    }

    internal static Pilot At(int word, int letters)
    {
        var pilot = Stage.Launch("""{ "switches": { "WordQuest": true } }""");
        (WordQuestContent.QuestWord.MyValue, WordQuestContent.QuestLetters.MyValue) = (word, letters);
        // The record is written into a running game, whose level already exists; only the relaunch
        // makes it count.
        return pilot.Relaunch().Wait(0.6f);
    }

    internal static Pilot Slicing(Pilot pilot) => pilot.Collecting(ahead: 2.6f);
}
