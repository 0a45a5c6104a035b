/*
 * Shows a word and a burst of sparkles when a streak of cuts ends. StreakEnded calls the
 * FeedBackHandler, which holds the words and the streak's counter; the motion on the same object
 * reads its index on each step and passes it to Pop and Scatter as the rank. Rank 0 is the empty
 * word and shows nothing.
 */
namespace Kerf.Content;

/// <summary>The word that follows a streak of cuts, above the track, in a ring of sparkles.</summary>
internal static class Praise
{
    private const int CutsPerWord = 4;
    private const int Sparkles = 12;
    private const float Seconds = 1.15f;

    /// <summary>A cut or two earns none, or the words would never stop.</summary>
    private static readonly string[] Words =
        ["", "Nice!", "Sharp!", "Superb!", "Amazing!", "Incredible!", "Legendary!"];

    /// <summary>
    /// Ends at 0, so word and sparkles vanish without having to be hidden.
    /// </summary>
    private static readonly Curve Swell = Curve.Smooth((0, 0), (0.12f, 1.18f), (0.24f, 1), (0.82f, 1.04f), (1, 0));

    public static void AddTo(GameScene scene)
    {
        // Under the combo, which stands under the level's bars.
        var place = scene.Hud.AddChild(new UiObject("Praise").At(Anchor.Top, 0, -Theme.PlayRailTop - 360));
        var sparkles = Enumerable.Range(0, Sparkles)
            .Select(_ => place.AddChild(Ui.Icon("Sparkle", Icons.Sparkle, 84))).ToArray();
        var word = place.AddChild(Ui.Value("PraiseWord", "", Lettering.Shout, 840));
        var praise = place.Add(new FeedBackHandler
        {
            feedBackText = word,
            fedbackWords = Words,
            minCutMessage = 0,
            maxCutMessage = CutsPerWord * Words.Length,
            counter = ScoreContent.CutsInStreak,
        });

        place.Add(Motion.Once(Seconds, t =>
        {
            Pop(word, praise.index, t);
            // Sparkles run half as fast again as the word and are done after two thirds of the
            // time; the cap keeps them at their end.
            for (var i = 0; i < sparkles.Length; i++)
                Scatter(sparkles[i], i, praise.index, MathF.Min(1, t * 1.5f));
        }));
        scene.On(ScoreContent.StreakEnded, praise.DoFeedback);
    }

    private static void Pop(Label word, int rank, float t)
    {
        // Integer division spreads the ranks 0 to 6 over the colours 0, 1, 2, 2, 3, 4, 4, so Heat
        // needs at least five.
        word.Color = Theme.Heat[(rank + 1) * 2 / 3];
        word.Owner.LocalScale = new(Swell.Evaluate(t) * (0.76f + 0.04f * rank));
        // The elastic ease overshoots and float.Lerp does not clamp, so the word rocks past 4°
        // before it settles.
        word.Owner.LocalAngles = new(0, 0, float.Lerp(-14, 4, Ease.OutElastic.Evaluate(t)));
    }

    private static void Scatter(Image sparkle, int place, int rank, float t)
    {
        // The half step puts the first sparkle at 15° and the rest 30° apart, so none lies
        // straight beside or above the word.
        var (sin, cos) = MathF.SinCos((place + 0.5f) * MathF.Tau / Sparkles);
        var reach = Ease.OutQuart.Evaluate(t) * (place % 2 == 0 ? 1 : 0.8f);
        // The ring widens with the rank, from 240 to 480 at rank 6, while its height stays the
        // same.
        sparkle.Owner.AnchoredPosition = new Vector2(cos * (240 + 40 * rank), sin * 150) * reach;
        sparkle.Owner.LocalScale = new(rank == 0 ? 0 : Swell.Evaluate(t) * (1 - t / 2));
        sparkle.Color = place % 2 == 0 ? Theme.Gold : Color.White;
    }
}
