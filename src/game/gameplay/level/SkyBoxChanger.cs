/*
 * Looks up the sky and fog of the level generator's current world and writes them to the
 * scene-wide atmosphere. ChangeSkyBox depends on the generator having set its world first;
 * ForceSkyBox skips the lookup and applies what it is given.
 */
namespace Kerf.Game;

/// <summary>Gives the scene a world's sky and fog.</summary>
internal sealed class SkyBoxChanger : SingletonMB<SkyBoxChanger>
{
    internal IReadOnlyList<WorldSkyboxFogSettings> skyboxPerWorldSettings = [];

    private LevelGeneration? levelGenerator;

    public void ChangeSkyBox()
    {
        // Null without a generator, which equals no worldID, so the old sky stays.
        var world = levelGenerator?.currentWorldHolder.world_ID;
        if (skyboxPerWorldSettings.FirstOrDefault(each => each.worldID == world) is { } settings)
            SkyBokSetter(settings);
    }

    public void ForceSkyBox(WorldSkyboxFogSettings settings) => SkyBokSetter(settings);

    protected override void OnCreate() => levelGenerator = LevelGeneration.Instance;

    private static void SkyBokSetter(WorldSkyboxFogSettings settings)
    {
        (Atmosphere.Sky, Atmosphere.FogColor) = (settings.skyBoxMaterial, settings.fogColor);
        (Atmosphere.FogEnd, Atmosphere.FogStart) = (settings.fogEndDistance, settings.fogStartDistance);
    }
}
