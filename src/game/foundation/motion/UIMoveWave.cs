namespace Kerf.Game;

/// <summary>Sways its object about the place where it was created.</summary>
internal sealed class UIMoveWave : Component
{
    internal float _speed = 1;
    internal Vector3 _offset = Vector3.Right;

    private Vector3 _initialPosition;

    protected override void OnCreate() => _initialPosition = Owner.LocalPosition;

    protected override void OnUpdate() =>
        Owner.LocalPosition = _initialPosition + _offset * MathF.Sin(Time.Now * _speed);
}
