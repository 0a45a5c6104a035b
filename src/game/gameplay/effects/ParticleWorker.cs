namespace Kerf.Game;

/// <summary>Borrows an effect from the pool and bursts it where its object is.</summary>
internal sealed class ParticleWorker : Component
{
    private const int ParticlesInBurst = 10;

    /// <summary>Which of the pooled effects.</summary>
    internal int selectedid;

    /// <summary>Effects are shared between kinds of target, so each burst brings its own colours and centre.</summary>
    internal IReadOnlyList<Color>? colors;

    internal Vector3 center;

    public void PlayParticle()
    {
        if (ObjectPooler._aIns?.GetObjectFromPool(selectedid) is not { } effect)
            return;

        (effect.Active, effect.Position, effect.Rotation) = (true, Owner.ToWorld(center), Owner.Rotation);
        var emitter = effect.Require<ParticleEmitter>();
        emitter.Colors = colors ?? emitter.Colors;
        emitter.Emit(ParticlesInBurst);
    }
}

/// <summary>Does nothing; bursts come from the pool.</summary>
internal sealed class ParticlesManager : Component;

/// <summary>Does nothing; the camera is shaken by <see cref="CameraShake"/>.</summary>
internal sealed class ShakeItBaby : Component
{
    public void Shake() { }
}
