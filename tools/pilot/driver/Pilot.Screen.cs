using Kerf.Desktop;

namespace Kerf.Piloting;

// Looking at the screen, and checking what shows on it.
internal sealed partial class Pilot
{
    private OffscreenView? view;

    private OffscreenView View => view ??= new();

    public Pilot Until(Target target, float seconds = Patience) => Until(() => target.Shows, $"{target}", seconds);

    public Pilot UntilNo(Target target, float seconds = Patience) =>
        Until(() => !target.Shows, $"{target} to go", seconds);

    public Pilot Expect(Target target) => target.Shows ? this : throw Failure($"{target} does not show.");

    public Pilot ExpectNo(Target target) => target.Shows ? throw Failure($"{target} shows.") : this;

    public UiReport Ui() => UiReport.Take();

    /// <summary>Draws the frame off screen, as the window would, and keeps nothing of it.</summary>
    public Pilot Draw()
    {
        View.Draw();
        return this;
    }

    /// <summary>Writes a PNG of the frame.</summary>
    public Pilot Shot(string path)
    {
        if (options.TakesPictures)
            View.SavePng(path);

        return this;
    }

    /// <summary>The exception to throw when the game is not as expected. It says what is on screen instead.</summary>
    public PilotException Failure(string message) =>
        new($"{message} On screen: {string.Join(" and ", Scenes.Loaded.Select(scene => scene.Name))}, {Ui()}.");

    private Vector2 PointOn(Target target)
    {
        var sight = new Sight();
        var matches = target.Matches().OrderBy(match => match.GetInParents<Control>() is null).ToList();
        return matches.Select(sight.PointOn).FirstOrDefault(point => point is not null)
            ?? throw Failure($"{target} {(matches is [var first, ..] ? sight.Obstacle(first) : "does not show")}.");
    }
}
