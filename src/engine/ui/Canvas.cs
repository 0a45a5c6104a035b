namespace Kerf.Engine;

/// <summary>
/// The top of a tree of interface objects: a portrait column that fits the window. Further down in a tree it is
/// only a switch: while it is disabled its objects are not drawn or hit, but stay active.
/// </summary>
public sealed class Canvas : UiComponent
{
    public static readonly Vector2 DesignSize = new(1080, 1920);

    private static readonly PerRun<List<Canvas>> Showing = new(() => []);

    /// <summary>Screen pixels to one canvas unit.</summary>
    public static float PixelsPerUnit => MathF.Min(Screen.Size.X / DesignSize.X, Screen.Size.Y / DesignSize.Y);

    /// <summary>Higher is nearer the player.</summary>
    public int Order { get; init; }

    /// <summary>The enabled top canvases, back to front.</summary>
    internal static List<Canvas> Roots => Showing.Value;

    private bool IsRoot => Owner.Parent is not UiObject;

    internal static void FitAll()
    {
        foreach (var canvas in Scenes.FindAll<Canvas>(includeInactive: true))
            canvas.Fit();
    }

    protected internal override void OnCreate() => Fit();

    protected internal override void OnEnable()
    {
        if (IsRoot)
            Roots.Insert(Roots.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected internal override void OnDisable() => Roots.Remove(this);

    private void Fit()
    {
        if (!IsRoot)
            return;

        Owner.SizeDelta = DesignSize with { Y = Screen.Size.Y / PixelsPerUnit };
        Owner.AnchoredPosition = Screen.Size / 2;
        Owner.LocalScale = new(PixelsPerUnit);
    }
}
