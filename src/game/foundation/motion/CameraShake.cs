namespace Kerf.Game;

/// <summary>Shakes the virtual camera on its object. Of several shakes the first to end stops them all.</summary>
internal sealed class CameraShake : Component
{
    public void ShakeCamera(float intensity, float time)
    {
        var _virtualCamera = Owner.Require<VirtualCamera>();
        _virtualCamera.NoiseGain = intensity;
        CallAfter(time, () => _virtualCamera.NoiseGain = 0);
    }
}
