/*
 * Turns a world draw list into GL draws, either as a scene with shadows, fog and sky or as a lone
 * model on a clear background. Both ways start with Begin, which uploads the view and resets the
 * GL state that earlier passes changed, then draw solids before see-through things so that the
 * depth buffer can hide what lies behind. The shadow flags and the flip chosen at the start are
 * kept in fields, and steer each program choice and winding after that.
 */
using Silk.NET.OpenGL;

namespace Kerf.Desktop;

/// <summary>Draws a world draw list: shadows, solids, the sky in what is left, then all that is see-through.</summary>
internal sealed class WorldPass(GL gl, GlCache cache) : IDisposable
{
    /// <summary>
    /// With z and w both 1 the sky lies at the far plane, so it passes the depth test just where
    /// the cleared depth still stands.
    /// </summary>
    private const string SkyShader = ViewUniforms.Source + """
        #ifdef VERTEX
        layout(location = 0) in vec2 corner;
        void main() { gl_Position = vec4(corner, 1, 1); }
        #else
        void main() {
            // Half a step of fine noise hides the bands of a slow gradient.
            float noise = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
            pixel = vec4(skyBehind() + noise / 255.0, 1);
        }
        #endif
        """;

    /// <summary>
    /// Fog scales all four channels of the tint, so an effect fades out and lets what is behind it
    /// show, rather than taking on the fog's colour.
    /// </summary>
    private const string EffectShader = ViewUniforms.Source + """
        between vec2 uv;
        between vec4 tint;

        #ifdef VERTEX
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 vertexUv;
        layout(location = 2) in vec4 vertexColor;
        void main() {
            gl_Position = toClip * vec4(position, 1);
            uv = vertexUv;
            tint = vertexColor * (1.0 - thickness(fogAt(position, gl_Position.w)));
        }
        #else
        uniform sampler2D picture;
        void main() { pixel = texture(picture, uv) * tint; }
        #endif
        """;

    private static readonly Material BitsMaterial = new() { Gloss = 0.45f };

    private readonly SurfaceShader surfaces = new(gl);
    private readonly ShadowMap shadowMap = new(gl, cache);
    private readonly GlProgram skyProgram = new(gl, SkyShader);
    private readonly GlProgram effectProgram = new(gl, EffectShader);
    private readonly GlGeometry skyTriangle = GlGeometry.CoveringScreen(gl);
    private readonly GlGeometry bits = GlGeometry.ForMeshVertices(gl);
    private readonly GlGeometry effects = new(gl, 3, 2, 4);
    private readonly uint viewBuffer = gl.GenBuffer();
    /// <summary>
    /// Stays None until the map has been painted, so no program samples a shadow map that this
    /// frame lacks.
    /// </summary>
    private SurfaceFeatures shadows;
    private bool upsideDown;

    public void DrawScene(WorldDrawList list, RenderTarget target)
    {
        Begin(ViewUniforms.ForScene(list, target.Height), flipped: false);
        if (list.Shadows is { } volume)
        {
            shadowMap.Paint(volume, list.ShadowCasters);
            shadows = Quality.Current.SoftShadows ? SurfaceFeatures.SoftShadows : SurfaceFeatures.Shadowed;
        }

        // Must follow the shadow pass, which binds its own framebuffer and viewport. Colour is not
        // cleared, since the sky fills what the solids leave.
        target.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawSolids(list);
        DrawSky();
        DrawSeeThrough(list);
    }

    /// <summary>Draws on a clear background, top row first, as a texture wants it.</summary>
    public void DrawModel(WorldDrawList list, RenderTarget target)
    {
        Begin(ViewUniforms.ForModel(list.View), flipped: true);
        target.Bind();
        // Alpha 0 keeps the pixels no mesh touches transparent.
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        DrawSolids(list);
        DrawSeeThrough(list);
    }

    public void Dispose()
    {
        IDisposable[] owned = [surfaces, shadowMap, skyProgram, effectProgram, skyTriangle, bits, effects];
        foreach (var each in owned)
            each.Dispose();

        gl.DeleteBuffer(viewBuffer);
    }

    private void Begin(ViewUniforms view, bool flipped)
    {
        (shadows, upsideDown) = (SurfaceFeatures.None, flipped);
        // This also binds the buffer to the general uniform target, which is where BufferData
        // writes.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gl.BufferData<ViewUniforms>(BufferTargetARB.UniformBuffer, [view], BufferUsageARB.StreamDraw);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        // Equal depths must pass, or the sky at depth 1 would fail against a buffer cleared to 1.
        gl.DepthFunc(DepthFunction.Lequal);
        // DrawSeeThrough leaves depth writes off, and a clear skips the depth buffer while they
        // are off.
        gl.DepthMask(true);
    }

    private void DrawSolids(WorldDrawList list)
    {
        if (!list.Bits.Indices.IsEmpty)
        {
            // The vertices of the bits are already in place, so they need no move of their own.
            Place(Use(BitsMaterial), Matrix4x4.Identity);
            bits.Fill(list.Bits.Vertices, list.Bits.Indices);
            bits.DrawIndices(0, list.Bits.Indices.Length);
        }

        DrawMeshes(list.Solids);
    }

    private void DrawSky()
    {
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        skyProgram.Use();
        skyTriangle.DrawVertices(0, 3);
    }

    private void DrawSeeThrough(WorldDrawList list)
    {
        // See-through surfaces test depth but do not write it, so one cannot hide another drawn
        // after it. List order decides how they blend.
        gl.DepthMask(false);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // The shaders' colours carry their alpha already: white at opacity 0.25 arrives as 0.25 in
        // all channels and is added to 0.75 of what is there.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        DrawMeshes(list.SeeThrough);
        if (list.Effects.Vertices.IsEmpty)
            return;

        // Effects show from both sides.
        gl.Disable(EnableCap.CullFace);
        effectProgram.Use();
        effects.Fill(list.Effects.Vertices);
        foreach (var batch in list.Effects.Batches)
        {
            // An effect on top ignores depth altogether. The last batch's choice stays set until
            // Begin restores it.
            gl.DepthFunc(batch.OnTop ? DepthFunction.Always : DepthFunction.Lequal);
            cache.Bind(batch.Texture);
            effects.DrawVertices(batch.First, batch.Count);
        }
    }

    private void DrawMeshes(ReadOnlySpan<MeshDraw> draws)
    {
        GlProgram program = null!;
        Material? material = null;
        foreach (ref readonly var draw in draws)
        {
            // Neighbouring draws with the same material share one setup. The first draw finds null
            // here, so the program is set before Place uses it.
            if (draw.Material != material)
                program = Use(material = draw.Material);

            Place(program, draw.Matrix);
            cache.Of(draw.Mesh).DrawSubmesh(draw.Mesh, draw.Submesh);
        }
    }

    private GlProgram Use(Material material)
    {
        // Without a texture the old binding stays, which does no harm: the program chosen then has
        // no code that samples the picture.
        if (material.Texture is { } texture)
            cache.Bind(texture);

        return surfaces.Use(material, shadows);
    }

    private void Place(GlProgram program, in Matrix4x4 matrix)
    {
        // Winding depends on the matrix and on the flip, so it is set for each draw; a wrong one
        // would make culling drop the near faces.
        gl.FrontFace(ClipSpace.FrontFace(matrix, upsideDown));
        program.Set("model", matrix);
    }
}
