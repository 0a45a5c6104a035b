/*
 * Renders mesh depth from the sun into a texture that the surface shader samples by comparison.
 * Paint sizes the texture on demand, clears it and draws the casters, relying on its caller to
 * have turned on the depth test and depth writes. It leaves its own framebuffer and viewport in
 * place, so the caller must bind its target again before drawing the scene.
 */
using Silk.NET.OpenGL;

namespace Kerf.Desktop;

/// <summary>The depth of the shadow casters as the sun sees them.</summary>
internal sealed unsafe class ShadowMap(GL gl, GlCache cache) : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private const string Shader = """
        #ifdef VERTEX
        layout(location = 0) in vec3 position;
        uniform mat4 toSun;
        void main() { gl_Position = toSun * vec4(position, 1); }
        #else
        void main() { }
        #endif
        """;

    private readonly GlProgram program = new(gl, Shader);
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint texture = gl.GenTexture();
    private uint size;

    /// <summary>Paints the map and leaves it bound to the second texture unit.</summary>
    public void Paint(ShadowVolume volume, ReadOnlySpan<MeshDraw> casters)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(Target, texture);
        // Size starts at 0, so the first map is allocated here, before the viewport and the clear
        // that depend on it.
        if (size != volume.MapSize)
            Allocate((uint)volume.MapSize);

        gl.Viewport(0, 0, size, size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes stored depths away from the sun, more on steep slopes, so that a lit surface does
        // not fall behind its own depth.
        gl.PolygonOffset(1.5f, 4);
        program.Use();
        foreach (ref readonly var caster in casters)
        {
            gl.FrontFace(ClipSpace.FrontFace(caster.Matrix));
            // The left matrix applies first: model to world, then world to sun.
            program.Set("toSun", caster.Matrix * volume.Matrix);
            cache.Of(caster.Mesh).DrawSubmesh(caster.Mesh, caster.Submesh);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    private void Allocate(uint newSize)
    {
        size = newSize;
        gl.TexImage2D(
            Target, 0, InternalFormat.DepthComponent32f, size, size, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        GlTexture.SetSampling(gl, GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        // Makes a lookup return how far the comparison passes, as a sampler2DShadow needs, rather
        // than the depth itself.
        gl.TexParameter(Target, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, Target, texture, 0);
        // With no colour attached, both buffers must be off for the framebuffer to be complete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
