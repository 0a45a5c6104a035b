namespace Kerf.Engine;

/// <summary>Shows the world in the window, looking along its object's forward.</summary>
public sealed class Camera : Component
{
    private const float PortraitAspect = 9 / 16f;

    private static readonly PerRun<List<Camera>> Running = new(() => []);

    /// <summary>The camera that is drawn: of those that run, the last to be enabled.</summary>
    public static Camera? Main => Running.Value is [.., var newest] ? newest : null;

    /// <summary>Vertical degrees in a 9:16 window. A narrower one sees more height, a wider one more width.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 400;

    public LayerMask Sees { get; set; } = LayerMask.All;

    public Viewpoint Viewpoint
    {
        get
        {
            var aspect = Screen.Size.X / Screen.Size.Y;
            var height = PortraitSpread(FieldOfView).Y * MathF.Max(1, PortraitAspect / aspect);
            return new(Owner.DrawPosition, Owner.Rotation, new(height * aspect, height), Near, Far);
        }
    }

    /// <summary>Pixels from the bottom left; Z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => Viewpoint.Project(point) * new Vector3(Screen.Size, 1);

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point) =>
        Owner.DrawPosition + Viewpoint.Towards(point.XY / Screen.Size) * point.Z;

    internal static Vector2 PortraitSpread(float fieldOfView) =>
        new Vector2(PortraitAspect, 1) * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);

    protected internal override void OnEnable() => Running.Value.Add(this);

    protected internal override void OnDisable() => Running.Value.Remove(this);
}
