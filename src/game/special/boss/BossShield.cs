namespace Kerf.Game;

/// <summary>One of the boss's shields, which a hit breaks.</summary>
internal sealed class BossShield : Component
{
    internal required Collider Collider;
    internal required SceneObject Body;
    internal required ParticleEmitter DestroyEffect;

    public void Hit()
    {
        Body.Active = false;
        Collider.Enabled = false;
        DestroyEffect.Play();
    }
}
