namespace Kerf.Engine;

public partial class SceneObject
{
    private Vector3 localPosition;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool moved = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = Quaternion.Normalize(value);
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the local scales from the top down; exact unless a stretched parent is turned.</summary>
    public Vector3 Scale => Refreshed().worldScale;

    public Vector3 Right => Vector3.Right.TurnedBy(Rotation);

    public Vector3 Up => Vector3.Up.TurnedBy(Rotation);

    public Vector3 Forward => Vector3.Forward.TurnedBy(Rotation);

    public ref readonly Matrix4x4 WorldMatrix => ref Refreshed().worldMatrix;

    /// <summary>Where the object is seen: under a moving body, between its last two fixed steps.</summary>
    public Matrix4x4 DrawMatrix
    {
        get
        {
            for (var each = this; each is not null; each = each.Parent)
            {
                if (each.DrawCorrection is { } correction)
                {
                    return WorldMatrix * Matrix4x4.CreateTranslation(-each.Position)
                        * (correction with { Position = each.Position + correction.Position }).Matrix;
                }
            }

            return WorldMatrix;
        }
    }

    public Vector3 DrawPosition => DrawMatrix.Translation;

    /// <summary>Set by physics: the shift, and the turn about this object, with which its tree is drawn.</summary>
    internal RigidPose? DrawCorrection { get; set; }

    /// <summary>The world pose may have changed. It is not raised again until the pose has been read.</summary>
    internal event Action? Moved;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Under a scale of zero every point is the origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public Vector3 ToLocalDirection(Vector3 worldDirection) => worldDirection.TurnedBy(Quaternion.Conjugate(Rotation));

    /// <summary>Turns the object by Euler angles about its own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation *= Quaternion.Euler(angles);

    public void LookAt(Vector3 point) => Rotation = Quaternion.Looking(point - Position);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (Position, Rotation) = (position, rotation);
        var inherited = Parent?.Scale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0)
            LocalScale = scale / inherited;
    }

    private void MarkMoved()
    {
        if (moved)
            return;

        moved = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    private SceneObject Refreshed()
    {
        if (!moved)
            return this;

        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = localPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent?.Refreshed() is { } parent)
        {
            worldMatrix *= parent.worldMatrix;
            worldRotation = parent.worldRotation * worldRotation;
            worldScale *= parent.worldScale;
        }

        moved = false;
        return this;
    }
}
