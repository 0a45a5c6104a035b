/*
 * Draws a finished picture over a framebuffer as one screen-covering triangle, whose shader
 * averages two samples taken along the local edge. Copy sets all the state that it relies on and
 * covers the whole screen, so a smaller source is enlarged in the same step.
 */
using Silk.NET.OpenGL;

namespace Kerf.Desktop;

/// <summary>Copies a picture while blurring along its edges: anti-aliasing that costs less than samples.</summary>
internal sealed class EdgeSmoother(GL gl) : IDisposable
{
    /// <summary>
    /// The diagonal differences give the brightness gradient, and along is that gradient turned a
    /// quarter, so it follows the edge. If the right side is brighter by 1, rising and falling are
    /// both 1, along is (0, 2), and the samples lie 2 / 2.04 * 0.75, about 0.74 texel, up and down.
    /// On a flat area along is zero, and the 0.04 prevents a division by zero.
    /// </summary>
    private const string Shader = """
        noperspective between vec2 uv;

        #ifdef VERTEX
        layout(location = 0) in vec2 corner;
        void main() {
            gl_Position = vec4(corner, 0, 1);
            uv = corner * 0.5 + 0.5;
        }
        #else
        uniform sampler2D picture;
        uniform vec4 texel;

        float brightness(int x, int y) {
            ivec2 at = clamp(ivec2(uv * texel.zw) + ivec2(x, y), ivec2(0), ivec2(texel.zw) - 1);
            return dot(texelFetch(picture, at, 0).rgb, vec3(0.3, 0.55, 0.15));
        }

        void main() {
            float rising = brightness(1, 1) - brightness(-1, -1);
            float falling = brightness(1, -1) - brightness(-1, 1);
            vec2 along = vec2(falling - rising, falling + rising);
            vec2 reach = along / (length(along) + 0.04) * 0.75 * texel.xy;
            pixel = (texture(picture, uv + reach) + texture(picture, uv - reach)) * 0.5;
        }
        #endif
        """;

    private readonly GlProgram program = new(gl, Shader);
    private readonly GlGeometry triangle = GlGeometry.CoveringScreen(gl);

    public void Copy(RenderTarget source, uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        source.BindPicture();
        program.Use();
        program.Set("texel", new Vector4(1f / source.Width, 1f / source.Height, source.Width, source.Height));
        triangle.DrawVertices(0, 3);
    }

    public void Dispose()
    {
        program.Dispose();
        triangle.Dispose();
    }
}
