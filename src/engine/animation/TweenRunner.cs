/*
 * Keeps a run's tweens in one list; Advance steps those that play outside a sequence, then drops
 * the others, which need another Add to go on.
 */
namespace Kerf.Engine;

/// <summary>The playing tweens, advanced once a frame in the order they were made.</summary>
internal sealed class TweenRunner
{
    private static readonly PerRun<TweenRunner> Instance = new(() => new());

    private readonly List<Tween> tweens = [];

    public static TweenRunner Current => Instance.Value;

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Matching(object targetOrId) =>
        tweens.FindAll(tween => Runs(tween) && (tween.Target == targetOrId || targetOrId.Equals(tween.Id)));

    public void Advance()
    {
        // Tweens added during the loop land beyond this count and wait for the next call.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            // A held tween is skipped but stays listed.
            if (Runs(tweens[i]) && !Holding.Holds(tweens[i].Target))
                Log.Guard(tweens[i], static tween => tween.Advance(), tweens[i].Target);
        }

        tweens.RemoveAll(static tween => !Runs(tween));
    }

    private static bool Runs(Tween tween) => tween.IsPlaying && !tween.IsInSequence;
}
