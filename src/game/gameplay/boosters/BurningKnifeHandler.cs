/*
 * Subscribes to the fever event at the start, and swaps the blade's material and switches the
 * particles each time it is raised, until the component is disabled.
 */
namespace Kerf.Game;

/// <summary>Makes a knife's model glow and burn for as long as a fever lasts.</summary>
internal sealed class BurningKnifeHandler : Component
{
    internal required ParticleEmitter burningEmmission;
    internal required MeshRenderer myBlade;
    internal required Material bladeHot;

    private Material bladeCold = null!;
    private GameEvent? fever;

    protected override void OnStart()
    {
        // Kept before subscribing, so that Burn has a material to go back to.
        bladeCold = myBlade.Material;
        fever = GlobalEventHolder._aInstance?.OnMaxMultiplierReached;
        fever?.OnRaiseBool += Burn;
    }

    protected override void OnDisable() => fever?.OnRaiseBool -= Burn;

    private void Burn(bool isHot) =>
        (myBlade.Material, burningEmmission.Emitting) = (isHot ? bladeHot : bladeCold, isHot);
}
