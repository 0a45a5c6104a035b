/*
 * Plays at random through the pilot for a span of game time. Play picks a point, Act checks it and
 * chooses a gesture, and a random number of frames follows. The choices share one random source,
 * so one more or one fewer draw changes all that a seed plays afterwards.
 */
namespace Kerf.Piloting;

/// <summary>A player with no plan. It has a random source of its own, so that it does not disturb the game's.</summary>
internal sealed class Monkey(Pilot pilot, int seed)
{
    private const string Forbidden = "Quit";

    private readonly SeededRandom random = new(seed);

    public void Play(float seconds)
    {
        // Checked only between actions, so the last gesture and pause may run past it.
        var end = Time.Frame + seconds / Pilot.FrameSeconds;
        while (Time.Frame < end)
        {
            Act(random.Value() < 0.5f ? OnAButton() ?? Anywhere() : Anywhere());
            pilot.Frames(random.Range(1, 30));
        }
    }

    private static bool WouldQuit(Vector2 point) =>
        Pointer.HitTest(point) is { } hit && Scenes.FindAllNamed(Forbidden).Any(hit.Owner.IsWithin);

    private void Act(Vector2 point)
    {
        if (WouldQuit(point))
            return;

        // The first match wins: 10% drags, 10% holds, 20% double taps and 60% single taps.
        switch (random.Value())
        {
            case < 0.1f:
                pilot.Drag(point, Anywhere());
                break;
            case < 0.2f:
                pilot.Press(point, random.Range(0.2f, 1.5f));
                break;
            case < 0.4f:
                pilot.Press(point);
                // The first tap may have brought the forbidden button under this point.
                if (!WouldQuit(point))
                    pilot.Press(point);
                break;
            default:
                pilot.Press(point);
                break;
        }
    }

    private Vector2 Anywhere() => new Vector2(random.Value(), random.Value()) * Screen.Size;

    private Vector2? OnAButton()
    {
        var sight = new Sight();
        var points = sight.Controls.Select(control => sight.PointOn(control.Owner)).OfType<Vector2>().ToList();
        return points is [] ? null : random.Pick(points);
    }
}
