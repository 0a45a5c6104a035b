/*
 * Draws a frame in a fixed order: it gathers the lists, frees unused copies, paints the model
 * views that batches show, draws the world, and lays the interface over it. The world goes through
 * targets with a limited number of pixels and is then scaled to the output, while the interface is
 * drawn straight into it. Both passes share one cache of meshes and textures.
 */
using Silk.NET.OpenGL;
using Texture = Kerf.Engine.Texture;

namespace Kerf.Desktop;

/// <summary>Draws the current run with OpenGL 3.3. Its context must be current whenever it is used.</summary>
public sealed class GlRenderer : IDisposable
{
    private readonly GL gl;
    private readonly WorldDrawList world = new();
    private readonly WorldDrawList model = new();
    private readonly UiDrawList ui = new();
    private readonly GlCache cache;
    private readonly WorldPass worldPass;
    private readonly UiPass uiPass;
    private readonly EdgeSmoother smoother;
    private readonly RenderTarget sampled, resolved, modelSampled, modelResolved;

    public GlRenderer(GL gl)
    {
        this.gl = gl;
        cache = new(gl);
        (worldPass, uiPass, smoother) = (new(gl, cache), new(gl, cache), new(gl));
        (sampled, resolved, modelSampled, modelResolved) = (new(gl), new(gl), new(gl), new(gl));
        Device = Describe(gl.GetStringS(StringName.Renderer));
    }

    public Device Device { get; }

    /// <summary>The meshes and textures that are held now.</summary>
    public int ResourceCount => cache.Count;

    /// <summary>Draws a whole frame of <see cref="Screen.Size"/> into the bound framebuffer.</summary>
    public void Draw()
    {
        // Painting model views and the world binds other framebuffers, so the caller's is
        // remembered for the final steps.
        var output = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        world.Gather(Camera.Main);
        ui.Gather();
        // Must precede the frame's first lookup, as it sets the frame number that lookups stamp on
        // entries.
        cache.FreeUnused();

        foreach (var batch in world.Effects.Batches)
            PaintIfModelView(batch.Texture);

        foreach (var batch in ui.Batches)
        {
            PaintIfModelView(batch.Texture);
            PaintIfModelView(batch.Mask);
        }

        DrawWorld(output);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
        uiPass.Draw(ui);
    }

    public void Dispose()
    {
        IDisposable[] owned = [worldPass, uiPass, smoother, sampled, resolved, modelSampled, modelResolved, cache];
        foreach (var each in owned)
            each.Dispose();
    }

    /// <summary>
    /// Software drawing is recognised by name alone, ignoring case. The shift turns bytes into
    /// mebibytes: 8 GiB gives 8192.
    /// </summary>
    private static Device Describe(string graphics)
    {
        string[] softwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];
        return new(
            graphics,
            softwareRenderers.Any(name => graphics.Contains(name, StringComparison.OrdinalIgnoreCase)),
            (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            Environment.ProcessorCount);
    }

    private void DrawWorld(uint output)
    {
        var quality = Quality.Current;
        // The root spreads the limit over both sides: with 500,000 pixels allowed, a 2000 by 1000
        // screen gets scale 0.5 and is drawn at 1000 by 500. The cap of 1 prevents drawing larger
        // than the screen.
        var scale = MathF.Min(1, MathF.Sqrt(quality.MostPixels / (Screen.Size.X * Screen.Size.Y)));
        var (width, height) = ((int)MathF.Ceiling(Screen.Width * scale), (int)MathF.Ceiling(Screen.Height * scale));
        resolved.Resize(width, height);
        if (quality.Samples == 1)
        {
            worldPass.DrawScene(world, resolved);
            smoother.Copy(resolved, output);
            return;
        }

        sampled.Resize(width, height, quality.Samples);
        worldPass.DrawScene(world, sampled);
        // Samples are resolved at equal size first and scaled afterwards, since GL refuses to do
        // both in one blit.
        sampled.CopyTo(resolved.Framebuffer, width, height);
        resolved.CopyTo(output, Screen.Width, Screen.Height);
    }

    private void PaintIfModelView(Texture? texture)
    {
        // The lookup makes the copy if there is none, and a new copy has no version, so it is
        // painted. Further batches with the same view then find it up to date.
        if (texture is not ModelView view || !cache.Of(view).NeedsPainting(view))
            return;

        model.Gather(view);
        modelSampled.Resize(view.Width, view.Height, samples: 4);
        modelResolved.Resize(view.Width, view.Height);
        worldPass.DrawModel(model, modelSampled);
        modelSampled.CopyTo(modelResolved.Framebuffer, view.Width, view.Height);
        cache.Of(view).PaintFrom(modelResolved, view);
    }
}
