namespace Kerf.Piloting;

// Input goes through the queue that the window feeds. Places are fractions of the window from its top left.
internal sealed partial class Pilot
{
    private const float DragSeconds = 0.3f, SettleSeconds = 2;

    /// <summary>Taps the play area.</summary>
    public Pilot Tap() => Press(Input.PlayPoint);

    /// <summary>Once the target has finished showing itself. Fails if it is hidden, covered or off screen.</summary>
    public Pilot Tap(Target target) => Press(SettledPointOn(target));

    public Pilot Tap(float x, float y) => Press(PointAt(x, y));

    /// <summary>A press released before the next frame, as a quick click or a trackpad's tap gives.</summary>
    public Pilot Click() => Click(Input.PlayPoint);

    public Pilot Click(Target target) => Click(SettledPointOn(target));

    public Pilot Click(float x, float y) => Click(PointAt(x, y));

    public Pilot Click(Vector2 point) =>
        Feed(new InputEvent.Move(point), new InputEvent.Press(point), new InputEvent.Release(point));

    public Pilot Hold(Target target, float seconds) => Press(SettledPointOn(target), seconds);

    public Pilot Hold(float x, float y, float seconds) => Press(PointAt(x, y), seconds);

    public Pilot Drag(float fromX, float fromY, float toX, float toY) => Drag(PointAt(fromX, fromY), PointAt(toX, toY));

    public Pilot PressKey(Key key) => Feed(new InputEvent.KeyDown(key), new InputEvent.KeyUp(key));

    public Pilot Type(string text) => Feed(new InputEvent.Text(text));

    /// <summary>Taps, holds and drags at random, half of the time on a button, but never on one named "Quit".</summary>
    public Pilot Monkey(float seconds)
    {
        monkey.Play(seconds);
        return this;
    }

    /// <summary>Presses at a screen point, and lets go a frame or some seconds later.</summary>
    public Pilot Press(Vector2 point, float seconds = 0) =>
        Feed(new InputEvent.Move(point), new InputEvent.Press(point))
            .Wait(Math.Max(0, seconds - FrameSeconds))
            .Feed(new InputEvent.Release(point));

    /// <summary>Drags from one screen point to another.</summary>
    public Pilot Drag(Vector2 from, Vector2 to)
    {
        Feed(new InputEvent.Move(from), new InputEvent.Press(from));
        var steps = MathF.Round(DragSeconds / FrameSeconds);
        for (var step = 1; step <= steps; step++)
            Feed(new InputEvent.Move(Vector2.Lerp(from, to, step / steps)));

        return Feed(new InputEvent.Release(to));
    }

    /// <summary>Waits, as a player would, for a button that pops or fades in to take presses.</summary>
    private Vector2 SettledPointOn(Target target)
    {
        for (var waited = 0f; waited < SettleSeconds; waited += FrameSeconds)
        {
            if (Pointer.ControlAt(PointOn(target)) is not { TakesPresses: { } takes } || takes())
                break;

            Frames(1);
        }

        return PointOn(target);
    }

    private static Vector2 PointAt(float x, float y) => x is >= 0 and <= 1 && y is >= 0 and <= 1
        ? new Vector2(x, 1 - y) * Screen.Size
        : throw new PilotException("A place is two fractions of the window, from 0 to 1.");

    private Pilot Feed(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var happened in events)
            Input.Feed(happened);

        return Frames(1);
    }
}
