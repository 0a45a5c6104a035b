namespace Kerf.Engine;

/// <summary>
/// A texture that shows a model on a clear background, painted by the renderer when it is first shown.
/// The model need be in no scene. One that moves must be, on a layer that the camera does not see.
/// </summary>
public sealed class ModelView(SceneObject? model, int width = 256, int height = 256) : Texture(width, height, [])
{
    private const float LongerSpread = 0.2f;

    private Viewpoint? framed;

    public SceneObject? Model
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    } = model;

    /// <summary>Euler angles of the view's camera. It starts on the side that the game is seen from.</summary>
    public Vector3 Angles { get; init; } = new(18, -60, 0);

    /// <summary>How much of the picture the model fills. One that moves needs room to.</summary>
    public float Fill { get; init; } = 0.92f;

    /// <summary>The box to show, measured from the model's position; without one its meshes are fitted.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>Paints every frame in which it shows, keeping its framing.</summary>
    public bool Live { get; set; }

    /// <summary>Frames and paints the model anew.</summary>
    public void Redraw()
    {
        framed = null;
        MarkChanged();
    }

    internal Viewpoint Frame() => framed ??= Fit(Outline());

    private List<Vector3> Outline()
    {
        if (!Model.Exists())
            return [];

        if (Focus is { } box)
        {
            return [.. Enumerable.Range(0, 8).Select(corner =>
                Model.Position + box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2))];
        }

        return [.. Model.GetAllInChildren<MeshRenderer>().Where(part => part.Enabled)
            .SelectMany(part => part.Mesh.Positions.Select(part.Owner.ToWorld))];
    }

    private Viewpoint Fit(List<Vector3> outline)
    {
        var rotation = Quaternion.Euler(Angles);
        var spread = new Vector2(Width, Height) * (LongerSpread / Math.Max(Width, Height));
        var origin = outline.FirstOrDefault();
        Vector3[] points = [.. outline.Select(point => (point - origin).TurnedBy(Quaternion.Conjugate(rotation)))];

        // Slide each side of the view in until it touches the model; the eye is where opposite sides meet.
        var slope = spread * Fill;
        var (low, high) = (Vector2.Zero, Vector2.Zero);
        foreach (var point in points)
        {
            low = Vector2.Min(low, point.XY + slope * point.Z);
            high = Vector2.Max(high, point.XY - slope * point.Z);
        }

        var room = (high - low) / (2 * slope);
        var eye = new Vector3((low + high) / 2, -MathF.Max(0.01f, MathF.Max(room.X, room.Y)));
        var distance = Bounds.Of(points).Center.Z - eye.Z;
        return new(origin + eye.TurnedBy(rotation), rotation, spread, distance / 10, distance * 4);
    }
}
