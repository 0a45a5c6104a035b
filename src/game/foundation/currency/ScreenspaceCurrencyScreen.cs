/*
 * Each call to Play starts a routine of its own that spawns icons at intervals, sends each through
 * Fly and resolves its promise when its last one lands. NewIcon copies the hidden prototype, and
 * Fly chains the burst and the flight. Runs share only the overlay and the counter that decides
 * when it may be hidden.
 */
namespace Quorvan.Optimisation.Kitbase.Modules.ScreenspaceCurrency;

/// <summary>
/// The overlay on which a reward's icons burst from one point and fly to another. Flights may overlap.
/// </summary>
internal sealed class ScreenspaceCurrencyScreen : UiComponent
{
    /// <summary>Hidden; it gives the icons their size.</summary>
    internal required Image prototypeImage;
    internal required float moveDuration;
    internal float explodeDistance = 70;
    internal float explodeDuration = 0.1f;
    internal float spawnInterval = 0.1f;

    /// <summary>
    /// Plays still in progress. The overlay is shared, so only the run that brings this back to 0
    /// may hide it.
    /// </summary>
    private int runs;

    public event Action? Spawn;

    /// <summary>An icon has arrived.</summary>
    public event Action? Remove;

    /// <summary>Flies between two screen points, and resolves when the last icon has arrived.</summary>
    public Promise Play(int amount, Sprite? sprite, Vector3 uiPosition, Vector3 uiEndPosition)
    {
        (prototypeImage.Owner.Active, Owner.Active) = (false, true);
        runs++;

        var arrived = new Promise();
        StartRoutine(Run());
        return arrived;

        IEnumerator<Wait> Run()
        {
            // Counts this run's icons in flight only, so overlapping runs resolve apart. With 10
            // icons and a spawnInterval of 0.1, the last starts at about 0.9 s and lands
            // explodeDuration plus moveDuration later.
            var coins = 0;
            for (var i = 0; i < amount; i++)
            {
                coins++;
                Fly(NewIcon(sprite, uiPosition), uiEndPosition).Then(() => coins--);
                yield return Wait.Seconds(spawnInterval);
            }

            // Waits at least one frame, so even an amount of 0 resolves after Play has returned
            // its promise.
            do
                yield return Wait.Frame;
            while (coins > 0);

            Owner.Active = --runs > 0;
            arrived.Resolve();
        }
    }

    private UiObject NewIcon(Sprite? sprite, Vector3 position)
    {
        var prototype = prototypeImage.Owner;
        var icon = Owner.AddChild(new UiObject(prototype.Name) { SizeDelta = prototype.Size });
        // Without a sprite the icon shows the prototype's own.
        icon.Add(new Image(sprite ?? prototypeImage.Sprite));
        (icon.Position, icon.LocalScale) = (position, Vector3.Zero);
        Spawn?.Invoke();
        return icon;
    }

    private Tween Fly(UiObject icon, Vector3 end)
    {
        // The scatter stays in the screen plane, since its z is 0. At a PixelsPerUnit of 2, the
        // default 70 scales the random point by 140.
        var scatter = Rng.Shared.InsideCircle() * explodeDistance * Canvas.PixelsPerUnit;
        // Join runs the scatter alongside the growth from zero scale; the flight to the end starts
        // only after both.
        return Tween.Sequence(icon)
            .Append(icon.ScaleTo(prototypeImage.Owner.LocalScale, explodeDuration))
            .Join(icon.MoveTo(icon.Position + scatter.WithZ(0), explodeDuration))
            .Append(icon.MoveTo(end, moveDuration, Ease.InOutQuad))
            .Then(() =>
            {
                Remove?.Invoke();
                icon.Destroy();
            });
    }
}
