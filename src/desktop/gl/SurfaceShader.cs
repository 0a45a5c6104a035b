using Silk.NET.OpenGL;

namespace Kerf.Desktop;

[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Lit = 1,
    Textured = 2,
    GlossInAlpha = 4,
    SeeThrough = 8,
    Shadowed = 16,
    SoftShadows = 32,
    Palette = 64,
}

/// <summary>
/// Shades meshes. A software renderer pays for every line at every pixel, so each mix of features is a program of
/// its own. Light is worked out on the colours as they are picked, and never takes one past itself.
/// </summary>
internal sealed class SurfaceShader(GL gl) : IDisposable
{
    private const string Source = ViewUniforms.Source + """
        between vec4 tint; // alpha is 0 on a cut face
        between vec3 normal, place, inShadowMap;
        between vec2 fog;
        between float sheen;
        uniform sampler2D picture;

        // A palette is read once for each face: across a sliver a UV would stray into some other colour.
        #ifdef Palette
        flat between vec4 texel;
        #else
        between vec2 uv;
        #endif

        #ifdef VERTEX
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 1) in vec3 vertexNormal;
        layout(location = 2) in vec2 vertexUv;
        layout(location = 3) in vec4 vertexColor;
        uniform mat4 model;
        uniform vec4 color, uvOffset;

        void main() {
            mat3 axes = mat3(model);
            vec3 stretch = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
            normal = normalize(axes * (vertexNormal / max(stretch, 1e-12)));
            place = (model * vec4(vertexPosition, 1)).xyz;
            gl_Position = toClip * vec4(place, 1);
            tint = vertexColor * vec4(mix(vec3(1), color.rgb, vertexColor.a), 1);
        #ifdef Palette
            texel = textureLod(picture, vertexUv, 0.0);
        #else
            uv = vertexUv + uvOffset.xy;
        #endif
            fog = fogAt(place, gl_Position.w);
            sheen = dot(axes * vertexPosition + normal * 0.6 + model[3].xyz * 0.1, vec3(0.25, 0.7, -0.55));

            // Looking the shadow up a little off the surface keeps the surface from shading itself.
            inShadowMap = (toShadow * vec4(place + normal * sizes.y * 1.3, 1)).xyz * 0.5 + 0.5;
        }
        #else
        uniform sampler2DShadow shadowMap;
        uniform vec4 emission; // and opacity
        uniform vec4 finish;   // gloss

        float sunlight() {
        #if defined(SoftShadows)
            vec2 reach = vec2(0.8, 0.35) * sizes.z;
            float open = 0.25 * (
                texture(shadowMap, inShadowMap + vec3(reach.x, reach.y, 0)) +
                texture(shadowMap, inShadowMap + vec3(-reach.y, reach.x, 0)) +
                texture(shadowMap, inShadowMap + vec3(-reach.x, -reach.y, 0)) +
                texture(shadowMap, inShadowMap + vec3(reach.y, -reach.x, 0)));
        #elif defined(Shadowed)
            float open = texture(shadowMap, inShadowMap);
        #else
            float open = 1.0;
        #endif
            vec2 offCenter = inShadowMap.xy - 0.5;
            return min(1.0, open + max(0.0, dot(offCenter, offCenter) * 12.0 - 2.0));
        }

        vec3 shade(vec3 paint, float gloss) {
            vec3 n = normalize(normal);
            vec3 sight = normalize(place);
            float facing = -dot(n, sight);
            float sunward = dot(n, toSun.xyz);
            float lit = smoothstep(-0.15, 0.4, sunward) * sunlight();

            // Shade deepens a colour as well as cooling it, or yellows would turn to mud.
            vec3 dark = paint * (0.8 + 0.2 * paint) * shadowColor.rgb * (1.0 + 0.07 * n.y);
            vec3 shaded = mix(dark, paint * sunColor.rgb, lit * min(1.0, 0.35 + 0.8 * sunward));

            // Steel mirrors bands of light and sky, which slide along a blade as it turns.
            float bands = abs(fract(sheen) * 2.0 - 1.0);
            vec3 dull = shadowColor.rgb * 0.6 + horizon.rgb * 0.42;
            vec3 steel = paint * mix(dull, vec3(1.1), smoothstep(0.0, 0.75, bands)) * (0.88 + 0.12 * lit);
            shaded = mix(shaded, steel, clamp(gloss * 3.5 - 2.2, 0.0, 0.9) * tint.a);

            float glint = smoothstep(0.8 + 0.14 * gloss, 1.0, dot(reflect(sight, n), toSun.xyz));
            float edge = clamp(1.0 - facing * 2.6, 0.0, 1.0);
            float shine = glint * glint * gloss * lit + edge * edge * (0.2 + 0.25 * gloss);
            return mix(shaded, vec3(1), min(shine, 0.85) * tint.a);
        }

        void main() {
            vec3 paint = tint.rgb;
            float gloss = finish.x;
            float opacity = 1.0;
        #ifdef Textured
            #ifdef Palette
            vec4 skin = texel;
            #else
            vec4 skin = texture(picture, uv);
            #endif
            #if defined(GlossInAlpha)
            gloss = skin.a;
            #elif defined(SeeThrough)
            skin.rgb /= max(skin.a, 0.004);
            opacity = mix(1.0, skin.a, tint.a);
            #endif
            paint *= mix(vec3(1), skin.rgb, tint.a);
        #endif
        #ifdef Lit
            paint = shade(paint, gloss);
        #endif
            // The thickest fog is the sky itself, so nothing pops into view at its far end.
            float haze = thickness(fog);
            vec3 air = mix(fogColor.rgb, skyBehind(), clamp(max(haze, fog.y * 4.0), 0.0, 1.0));
            pixel = vec4(mix(paint + emission.rgb, air, haze), 1);
        #ifdef SeeThrough
            pixel = min(pixel, 1.0) * opacity * emission.a;
        #endif
        }
        #endif
        """;

    private readonly Dictionary<SurfaceFeatures, GlProgram> programs = [];

    /// <summary>Readies the program that suits a material, and returns it to be given its model matrix.</summary>
    public GlProgram Use(Material material, SurfaceFeatures shadows)
    {
        var features = (material.Lit ? SurfaceFeatures.Lit | shadows : 0)
            | (material.Texture is null ? 0 : SurfaceFeatures.Textured)
            | (material.Texture is { IsPalette: true } ? SurfaceFeatures.Palette : 0)
            | (material.Texture is { AlphaIsGloss: true } ? SurfaceFeatures.GlossInAlpha : 0)
            | (material.Color.A < 1 ? SurfaceFeatures.SeeThrough : 0);
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = new(gl, Source, features.ToString().Split(", "));

        program.Use();
        program.Set("color", material.Color.ToVector());
        program.Set("uvOffset", new Vector4(material.TextureOffset, 0, 0));
        program.Set("emission", material.Emission.WithAlpha(material.Color.A).ToVector());
        program.Set("finish", new Vector4(material.Gloss));
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }
}
