/*
 * Draws textured interface triangles in list order, clipped to rectangles and optionally masked.
 * Draw uploads the vertices once, then each batch picks a program, binds its textures and draws
 * its own range of them. It sets the viewport, blending and tests it needs, but leaves blending on
 * and the depth test and culling off for the next pass to reset.
 */
using Silk.NET.OpenGL;

namespace Kerf.Desktop;

/// <summary>Draws the interface over the bound framebuffer.</summary>
internal sealed class UiPass(GL gl, GlCache cache) : IDisposable
{
    /// <summary>
    /// Positions are in screen units from the lower left: on a screen 800 wide, x = 200 gives 200 /
    /// 800 * 2 - 1 = -0.5. Scissor counts from the same corner, so neither needs a flip.
    /// </summary>
    private const string Shader = """
        noperspective between vec2 uv, maskUv;
        noperspective between vec4 tint;

        #ifdef VERTEX
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 vertexUv;
        layout(location = 2) in vec2 vertexMaskUv;
        layout(location = 3) in vec4 vertexColor;
        uniform vec4 screen;
        void main() {
            gl_Position = vec4(position / screen.xy * 2.0 - 1.0, 0, 1);
            uv = vertexUv;
            maskUv = vertexMaskUv;
            tint = vertexColor;
        }
        #else
        uniform sampler2D picture, mask;
        void main() {
            pixel = texture(picture, uv) * tint;
        #ifdef Masked
            pixel *= texture(mask, maskUv).a;
        #endif
        }
        #endif
        """;

    private readonly GlProgram plain = new(gl, Shader);
    private readonly GlProgram masked = new(gl, Shader, "Masked");
    private readonly GlGeometry triangles = new(gl, 2, 2, 2, 4);

    public void Draw(UiDrawList list)
    {
        if (list.Vertices.IsEmpty)
            return;

        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        // Colours are taken as already multiplied by alpha, so the source is added whole.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        triangles.Fill(list.Vertices);
        foreach (var batch in list.Batches)
            Draw(batch);

        // A scissor left on would also cut later clears and draws.
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        plain.Dispose();
        masked.Dispose();
        triangles.Dispose();
    }

    private void Draw(UiBatch batch)
    {
        // Keeps the scissor within the screen; a batch wholly outside it is skipped before any
        // state changes.
        var clip = batch.Clip.Intersect(new(Vector2.Zero, Screen.Size));
        if (clip.IsEmpty)
            return;

        var program = batch.Mask is null ? plain : masked;
        program.Use();
        program.Set("screen", new Vector4(Screen.Size, 0, 0));
        if (batch.Mask is { } mask)
            cache.Bind(mask, TextureUnit.Texture1);

        cache.Bind(batch.Texture);

        // Rounds the edges, not the size, so clips that share an edge meet without a gap: 10.4 to
        // 20.6 becomes 10 to 21, 11 wide.
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        triangles.DrawVertices(batch.First, batch.Count);
    }
}
