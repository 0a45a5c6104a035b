namespace Kerf.Engine;

/// <summary>
/// The player's input, delivered at the start of each frame. A click, a touch or the space bar gives one
/// <see cref="FingerDown"/>, one pointer-down on the interface and one <see cref="InputAction"/>.
/// </summary>
public static class Input
{
    private static readonly PerRun<State> Current = new(() => new());

    /// <summary>Every press, also over the interface, but not while the game is frozen.</summary>
    public static event Action<Vector2>? FingerDown
    {
        add => Current.Value.FingerDown += value;
        remove => Current.Value.FingerDown -= value;
    }

    /// <summary>Where the space bar taps: the open middle of the play area.</summary>
    public static Vector2 PlayPoint => Screen.Size * new Vector2(0.5f, 0.45f);

    public static Vector2 PointerPosition => Current.Value.Position;

    /// <summary>How far a held pointer has moved in this frame.</summary>
    public static Vector2 FingerDelta => Current.Value.FingerDelta;

    public static bool IsPointerHeld => Current.Value.Held;

    /// <summary>A key, a button or a finger is down, or was at some moment of this frame.</summary>
    public static bool AnyHeld => Current.Value
        is { Held: true } or { Pressed: true } or { HeldKeys.Count: > 0 } or { PressedKeys.Count: > 0 };

    /// <summary>What was typed in this frame.</summary>
    public static string TypedText => Current.Value.Typed;

    public static bool WasPressed(Key key) => Current.Value.PressedKeys.Contains(key);

    public static bool IsHeld(Key key) => Current.Value.HeldKeys.Contains(key);

    /// <summary>Queues an event for the next frame.</summary>
    public static void Feed(InputEvent happened) => Current.Value.Queue.Enqueue(happened);

    internal static void Dispatch()
    {
        var state = Current.Value;
        state.PressedKeys.Clear();
        (state.Typed, state.FingerDelta, state.Pressed) = ("", default, false);
        while (state.Queue.TryDequeue(out var happened))
            Log.Guard(happened, Handle);
    }

    private static void Handle(InputEvent happened)
    {
        var state = Current.Value;
        switch (happened)
        {
            case InputEvent.Press press:
                Press(press.Position, press.IsTouch ? InputSource.Touch : InputSource.Button, byKey: false);
                break;
            case InputEvent.Move move:
                Move(move.Position);
                break;
            case InputEvent.Release release:
                Move(release.Position);
                Release();
                break;
            case InputEvent.Wheel wheel:
                Pointer.Roll(state.Position, wheel.Notches);
                break;
            case InputEvent.KeyDown down when state.HeldKeys.Add(down.Key) || down.Key != Key.Space:
                state.PressedKeys.Add(down.Key);
                if (down.Key == Key.Space && !TextInput.IsEditing)
                    Press(PlayPoint, InputSource.Button, byKey: true);
                break;
            case InputEvent.KeyUp up:
                state.HeldKeys.Remove(up.Key);
                if (up.Key == Key.Space)
                    Release();
                break;
            case InputEvent.Text text:
                state.Typed += text.Characters;
                break;
        }
    }

    private static void Press(Vector2 position, InputSource source, bool byKey)
    {
        var state = Current.Value;
        (state.Position, state.Held, state.Pressed) = (position, true, true);

        var reachesGame = !Application.IsFrozen;
        if (reachesGame)
            state.FingerDown?.Invoke(position);

        Pointer.Press(position, byKey);
        if (reachesGame && !Application.IsFrozen)
            InputAction.Perform(source);
    }

    private static void Move(Vector2 position)
    {
        var state = Current.Value;
        if (state.Held)
            state.FingerDelta += position - state.Position;

        state.Position = position;
        Pointer.Move(position);
    }

    private static void Release()
    {
        Current.Value.Held = false;
        Pointer.Release(PointerPosition);
    }

    private sealed class State
    {
        public readonly Queue<InputEvent> Queue = new();
        public readonly HashSet<Key> HeldKeys = [];
        public readonly HashSet<Key> PressedKeys = [];
        public Action<Vector2>? FingerDown;
        public Vector2 Position, FingerDelta;
        public bool Held, Pressed;
        public string Typed = "";
    }
}
