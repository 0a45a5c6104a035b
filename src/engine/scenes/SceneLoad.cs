namespace Kerf.Engine;

/// <summary>An additive load: the scene is built on one frame, and created on a later one once it is allowed.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests while the activation is held.</summary>
    public const float Built = 0.9f;

    private readonly int index;
    private SceneObject[]? roots;

    internal SceneLoad(int index) => this.index = index;

    public event Action? Completed;

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : roots is null ? 0 : Built;

    internal bool Advance()
    {
        if (roots is null)
        {
            roots = Scenes.Build(index);
        }
        else if (AllowActivation)
        {
            Scenes.Create(index, roots);
            IsDone = true;
            Completed?.Invoke();
        }

        return IsDone;
    }
}
