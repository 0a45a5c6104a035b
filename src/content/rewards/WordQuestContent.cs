/*
 * Sets up the quest in which sliced letters spell a word for a prize. AddTo registers a win screen
 * step and attaches a WordQuest to it, which ties together the word list, the saved progress, the
 * strip from AddPopup and the prize card from AddReward. QuestWord and QuestLetters hold how far
 * the player has come, in the words and within one word. Camera and RewardHandler must be in the
 * scene beforehand.
 */
namespace Kerf.Content;

/// <summary>The word quest: its words, the strip that shows the current one, and its step of the win screen.</summary>
internal static class WordQuestContent
{
    /// <summary>The strip's middle, from the foot of the screen: over the tab bar and under the hint.</summary>
    private const float StripY = 312;

    /// <summary>All of a length, so that they fill the strip, and all of letters that have a model.</summary>
    public static readonly string[] Words = ["KNIFE", "SLICE", "BLADE", "SNACK", "DANCE", "FLAKE", "SALAD", "BLINK"];

    /// <summary>
    /// Saved, and tied by position to Words, so reordering that list would change the word a player
    /// is in the middle of.
    /// </summary>
    public static IntValue QuestWord => Assets.Shared(() => new IntValue { savable = true });

    public static IntValue QuestLetters => Assets.Shared(() => new IntValue { savable = true });

    public static void AddTo(GameScene scene)
    {
        // The step has to exist first: the quest is attached to its owner and also keeps the step
        // itself as endScreenFeature.
        var step = scene.WinScreen.AddStep(WinStep.WordQuest, scene.Add(new EndScreenFeatureWordQuest()));
        step.Owner.Add(new WordQuest
        {
            wordQuestData = new() { wordsList = Words },
            wordQuestGeneralProgression = QuestWord,
            wordQuestSubProgression = QuestLetters,
            wordQuestPopup = AddPopup(scene),
            wordQuestRewardPanel = AddReward(scene),
            endScreenFeature = step,
        });
    }

    private static WordQuestPopup AddPopup(GameScene scene)
    {
        var strip = scene.PlayArea.AddChild(Ui.Card("WordStrip", Theme.Cream, 552, 156).At(Anchor.Bottom).Hidden());
        // The strip slides in from the left. It is 552 wide, so at -900 it covers -1176 to -624.
        // The number of tiles is taken from the first word, which is why the words must be equally
        // long.
        return scene.Add(new WordQuestPopup
        {
            content = strip,
            outSocket = new(-900, StripY + HomeScreen.BannerLift),
            inSocket = new(0, StripY + HomeScreen.BannerLift),
            letters = [.. Enumerable.Range(0, Words[0].Length).Select(AddLetter)],
            backColor = Theme.Slate,
            frontColor = Theme.Violet,
            pickupText = strip.AddChild(Ui.Value("Letter", "", Lettering.Large.On(Theme.Violet), 120).Owner.Hidden())
                .Require<Label>(),
            mainCamera = scene.Get<Camera>(),
        });

        // Tiles stand 104 apart with 8 between them: places 0 to 4 land at -208, -104, 0, 104 and
        // 208. The 2 is the middle place of five letters, so another word length needs another
        // number here.
        Label AddLetter(int place) => strip.AddChild(Ui.Well("Tile", 96, 108).At((place - 2) * 104, 7))
            .AddChild(Ui.Value("Spelt", "", Lettering.LargeInk).Stretched(6));
    }

    private static WordQuestRewardPanel AddReward(GameScene scene)
    {
        var card = scene.WinScreen.Steps.AddChild(Ui.Card("WordReward", Theme.Cream, 912, 744).At(0, -120).Hidden());
        card.Add(Motion.PopIn(card));
        var prize = card.AddChild(Ui.Prize("Prize", null, 384).At(0, -66));
        // One config goes to both the card and the prize handler, so they work from the same
        // replacement amount of coins.
        var config = new WordQuestConfig { replaceCoinAmount = 10_000 };

        // The band starts hidden and has its own slide: 816 wide, it waits at -1200, where its
        // right edge is at -792, and comes in to the middle at the same height.
        var band = card.AddChild(Ui.Card("WordBand", Theme.Violet.Lighter(0.8f), 816, 204).At(0, 252).Hidden());
        // The three bursts of confetti lie level at -66, on the prize and 300 to each side of it,
        // and start hidden for the panel to set off.
        return card.Add(new WordQuestRewardPanel
        {
            wordQuestConfig = config,
            wordBackgroundTransform = band,
            wordBackgroundParticle = band.AddChild(Ui.Confetti().Hidden()),
            outSocket = new(-1200, 252),
            inSocket = new(0, 252),
            wordText = band.AddChild(Ui.Value("Word", "", Lettering.Shout.On(Theme.Violet), 768)),
            coinAmount = card.AddChild(Ui.Value("Amount", "", Lettering.LargeInk).At(0, -270)),
            rewardCoinSprite = Icons.Coin,
            rewardImage = prize.Picture,
            godRayImage = prize.Rays,
            skinParticle = prize.AddChild(Ui.Confetti().Hidden()),
            skinParticle_2 = card.AddChild(Ui.Confetti().At(-300, -66).Hidden()),
            skinParticle_3 = card.AddChild(Ui.Confetti().At(300, -66).Hidden()),
            wordQuestPrizeHandler = scene.Add(new WordQuestPrizeHandler
            {
                wordQuestConfig = config,
                rewardHandler = scene.Get<RewardHandler>(),
                skinRewards = RewardsContent.RareKnives,
            }),
        });
    }
}
