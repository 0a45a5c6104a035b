/*
 * Holds the camera, light, sky and fog values that the world's shaders read from one uniform
 * block, with the GLSL that declares the block and works out fog and sky. ForScene fills it from
 * the atmosphere and the draw list, and ForModel with fixed light and no fog. WorldPass uploads
 * the struct as raw bytes, so its field order and the block's must change together.
 */
using System.Runtime.InteropServices;

namespace Kerf.Desktop;

/// <summary>What the world's shaders know about a view. The fields match the block in <see cref="Source"/>.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    /// <summary>
    /// Fog is 0 for clear and 1 for thickest, by depth and by height, and thickness joins the two.
    /// The sky's horizon sits at 0.56 of the picture's height; 2.27 and 1.78 bring the distance
    /// from it to about 1 at the top (0.44 * 2.27) and bottom (0.56 * 1.78).
    /// </summary>
    public const string Source = """
        layout(std140) uniform View {
            mat4 toClip, toShadow;
            vec4 toSun, sunColor, shadowColor, zenith, horizon, ground, fogColor;
            vec4 fogRamps; // scale and offset by depth, then by height
            vec4 sizes;    // 1 / the picture's height; a shadow texel in the world, and in its map
        };

        vec2 fogAt(vec3 place, float depth) { return vec2(depth, place.y) * fogRamps.xz + fogRamps.yw; }

        float thickness(vec2 fog) {
            vec2 clear = 1.0 - clamp(fog, 0.0, 1.0);
            return 1.0 - clear.x * clear.y * clear.y * (3.0 - 2.0 * clear.y);
        }

        #ifndef VERTEX
        vec3 skyBehind() {
            float height = gl_FragCoord.y * sizes.x - 0.56;
            float away = min(1.0, abs(height) * (height > 0.0 ? 2.27 : 1.78));
            return mix(horizon.rgb, height > 0.0 ? zenith.rgb : ground.rgb, away * away * (2.0 - away));
        }
        #endif

        """;

    /// <summary>
    /// Whole matrices and four-float vectors pack under std140 with no padding: 2 * 64 + 9 * 16 =
    /// 272 bytes.
    /// </summary>
    private Matrix4x4 toClip, toShadow;
    private Vector4 toSun, sunColor, shadowColor, zenith, horizon, ground, fogColor, fogRamps, sizes;

    public static ViewUniforms ForScene(WorldDrawList list, int height)
    {
        // Without shadows this is all zeros, hence the floor of 1 under the map size below.
        var (sky, shadows) = (Atmosphere.Sky, list.Shadows.GetValueOrDefault());
        // A zero ramp turns any depth or height into fog 0, so that kind of fog is off.
        var byDepth = Atmosphere.Fog ? Ramp(Atmosphere.FogStart, Atmosphere.FogEnd) : default;
        var eye = list.View.Position.Y;
        // Heights are measured from the eye, and the ramp is reversed to be thickest at the
        // bottom. With bottom 0, top 4 and eye 2, Ramp(-2, 2) is (0.25, 0.5) and the result
        // (-0.25, 0.5): 1 at -2 and 0 at 2.
        var byHeight = Atmosphere.HeightFog is { } low
            ? Vector2.UnitY - Ramp(low.Bottom - eye, low.Top - eye)
            : default;
        return new()
        {
            toClip = ClipSpace.Projection(list.View, upsideDown: false),
            toShadow = shadows.Matrix,
            toSun = new(-Atmosphere.SunDirection.Normalized, 0),
            sunColor = Atmosphere.SunColor.ToVector(),
            shadowColor = Atmosphere.ShadowColor.ToVector(),
            zenith = sky.Zenith.ToVector(),
            horizon = sky.Horizon.ToVector(),
            ground = sky.Ground.ToVector(),
            fogColor = Atmosphere.FogColor.ToVector(),
            fogRamps = new(byDepth.X, byDepth.Y, byHeight.X, byHeight.Y),
            sizes = new(1f / height, shadows.TexelSize, 1f / Math.Max(1, shadows.MapSize), 0),
        };
    }

    /// <summary>A model is lit from over the viewer's shoulder, the same in every world.</summary>
    public static ViewUniforms ForModel(Viewpoint view) => new()
    {
        toClip = ClipSpace.Projection(view, upsideDown: true),
        toSun = new(new Vector3(-0.4f, 0.65f, -0.65f).Normalized.TurnedBy(view.Rotation), 0),
        sunColor = Vector4.One,
        shadowColor = Color.Hex(0xBEBCE4).ToVector(),
        horizon = Color.Hex(0xDCF0FF).ToVector(),
    };

    /// <summary>The scale and offset that take one value to 0 and a greater one to 1.</summary>
    private static Vector2 Ramp(float from, float to) => new Vector2(1, -from) / MathF.Max(to - from, 0.01f);
}
