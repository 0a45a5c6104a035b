namespace Kerf.Content;

/// <summary>What a fever does to a knife: it glows, and leaves a ribbon of flames along its flip.</summary>
internal static class KnifeFire
{
    private static readonly Gradient Cooling =
        new(Theme.Gold, Theme.Amber, Theme.Flame, Theme.Danger.WithAlpha(0.8f), Theme.Danger.WithAlpha(0));

    private static readonly Curve Flicker = Curve.Smooth((0, 0.5f), (0.2f, 1), (1, 0.1f));

    public static void AddTo(MeshRenderer blade) => blade.Owner.Add(new BurningKnifeHandler
    {
        myBlade = blade,
        bladeHot = blade.Material with { Color = Color.Hex(0xFFD890), Emission = Color.Hex(0x401000) },

        // On the far side, so that the blade shows against its flames.
        burningEmmission = blade.Owner.AddChild("Flames", new(-0.2f, 0.6f, 0)).Add(new ParticleEmitter
        {
            Look = ParticleLook.Puff,
            PlayOnEnable = false,
            Rate = 280,
            Box = new(0.05f, 0.9f, 0.25f),
            Speed = (0.1f, 0.6f),
            Size = (0.24f, 0.5f),
            Lifetime = (0.2f, 0.42f),
            Gravity = -11,
            ColorOverLife = Cooling,
            SizeOverLife = Flicker,
        }),
    });
}
