namespace Kerf.Engine;

/// <summary>A backdrop that runs from the top of the window, through the horizon, to the bottom.</summary>
public sealed record Sky(Color Zenith, Color Horizon, Color Ground);

/// <summary>Fog that lies low: things begin to fade at the height <c>Top</c> and are gone at <c>Bottom</c>.</summary>
public readonly record struct HeightFog(float Top, float Bottom);

/// <summary>The sky, the fog and the light. They stay as they are set across scene loads.</summary>
public static class Atmosphere
{
    private static readonly PerRun<State> Current = new(() => new());

    public static ref Sky Sky => ref Current.Value.Sky;

    public static ref bool Fog => ref Current.Value.Fog;

    /// <summary>What distant things turn to, before they melt into the sky at <see cref="FogEnd"/>.</summary>
    public static ref Color FogColor => ref Current.Value.FogColor;

    public static ref float FogStart => ref Current.Value.FogStart;

    /// <summary>Nothing further ahead than this is drawn while there is fog.</summary>
    public static ref float FogEnd => ref Current.Value.FogEnd;

    public static ref HeightFog? HeightFog => ref Current.Value.HeightFog;

    /// <summary>The way the sunlight travels.</summary>
    public static ref Vector3 SunDirection => ref Current.Value.SunDirection;

    /// <summary>Multiplies what the sun shines on.</summary>
    public static ref Color SunColor => ref Current.Value.SunColor;

    /// <summary>Multiplies what it does not reach.</summary>
    public static ref Color ShadowColor => ref Current.Value.ShadowColor;

    /// <summary>How far ahead of the camera shadows are cast. The nearer, the finer they are.</summary>
    public static ref float ShadowDistance => ref Current.Value.ShadowDistance;

    private sealed class State
    {
        public Sky Sky = new(Color.Hex(0x49B4FF), Color.Hex(0xD4F0FF), Color.Hex(0xA5DAFF));
        public bool Fog = true;
        public Color FogColor = Color.Hex(0xD4F0FF);
        public float FogStart = 25, FogEnd = 90;
        public HeightFog? HeightFog;
        public Vector3 SunDirection = new(-0.5f, -0.85f, 0.03f);
        public Color SunColor = Color.Hex(0xFFFDF7);
        public Color ShadowColor = Color.Hex(0xB9B8EC);
        public float ShadowDistance = 36;
    }
}
