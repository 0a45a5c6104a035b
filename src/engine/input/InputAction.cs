namespace Kerf.Engine;

public enum InputSource
{
    Touch,

    /// <summary>A mouse button or the space bar.</summary>
    Button,
}

/// <summary>Presses of one source, wherever they land. A handler added twice is called twice.</summary>
public sealed class InputAction(InputSource source)
{
    private static readonly PerRun<List<InputAction>> Listening = new(() => []);

    private readonly InputSource source = source;

    public event Action? Performed;

    public void Enable()
    {
        if (!Listening.Value.Contains(this))
            Listening.Value.Add(this);
    }

    public void Disable() => Listening.Value.Remove(this);

    internal static void Perform(InputSource source)
    {
        foreach (var action in Listening.Value.FindAll(each => each.source == source))
            action.Performed?.Invoke();
    }
}
