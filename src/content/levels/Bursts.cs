/*
 * Makes the particle emitters for cuts, arrivals and one-off hits. AddTo gives an ObjectPooler one
 * template for each kind of Burst, built by Effect. Confetti returns a hidden object that plays
 * when it is activated, while OnCue returns an emitter that ignores activation and waits for Play.
 */
namespace Kerf.Content;

/// <summary>What flies out of a cut, and the confetti of an arrival.</summary>
internal static class Bursts
{
    /// <summary>
    /// Enum.GetValues returns the kinds in order of their numeric value, so that is the order of
    /// the templates. A new kind gets a template without a change here.
    /// </summary>
    public static void AddTo(GameScene scene) => scene.Add(new ObjectPooler
    {
        gameParticles =
            new() { particles = [.. Enum.GetValues<Burst>().Select(kind => new Template(() => Effect(kind)))] },
    });

    /// <summary>Inactive; it goes off when it is shown.</summary>
    public static SceneObject Confetti() => new SceneObject("Confetti").Hidden().Add(new ParticleEmitter
    {
        Look = ParticleLook.Flake,
        Burst = 110,
        Colors = [Theme.Gold, Theme.Green, Theme.Sky, Theme.Violet, Color.Hex(0xFF7BC8), Color.White],
        ConeAngle = 50,
        Speed = (6, 15),
        Size = (0.18f, 0.3f),
        Lifetime = (1.4f, 2.4f),
        Spin = (200, 600),
        Gravity = 7,
        Drag = 2.2f,
    }).Owner;

    /// <summary>A handful of bits thrown out at once whenever it is played, as a hit, a bite or a pop throws them.</summary>
    public static ParticleEmitter OnCue(
        ParticleLook look, int count, Color[] colors, float speed, float size, float gravity = 4, float drag = 0,
        float radius = 0) => new()
        {
            Look = look,
            PlayOnEnable = false,
            Burst = count,
            Duration = 0.1f,
            Colors = colors,
            Speed = (speed / 2, speed),
            Size = (size / 2, size),
            Lifetime = (0.4f, 0.8f),
            Spin = (100, 500),
            Gravity = gravity,
            Drag = drag,
            Radius = radius,
        };

    /// <summary>
    /// Builds the emitter for one kind. Burst count and colours are not set here, unlike in the
    /// emitters above, so the emitter's defaults hold until something else sets them.
    /// </summary>
    private static SceneObject Effect(Burst kind)
    {
        // Size and speed are upper limits, and the lower ones are half as much: splinters measure
        // 0.18 to 0.36 and fly at 2.5 to 5. A kind not named here falls through to small, slow
        // chips.
        var (look, size, speed) = kind switch
        {
            Burst.Juice => (ParticleLook.Drop, 0.17f, 5f),
            Burst.Splinters => (ParticleLook.Splinter, 0.36f, 5),
            Burst.Flakes => (ParticleLook.Flake, 0.22f, 3.5f),
            Burst.Sparks => (ParticleLook.Star, 0.34f, 7),
            Burst.Shards => (ParticleLook.Chip, 0.17f, 5.5f),
            _ => (ParticleLook.Chip, 0.14f, 4),
        };
        return new SceneObject($"{kind}").Add(new ParticleEmitter
        {
            Look = look,
            Size = (size / 2, size),
            Speed = (speed / 2, speed),
            Lifetime = (0.4f, 0.75f),
            Spin = (200, 700),
            ConeAngle = 80,
            Radius = 0.2f,
            Gravity = 13,
        }).Owner;
    }
}
