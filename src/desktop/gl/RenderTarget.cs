/*
 * Owns a framebuffer whose colour goes to a texture when there is one sample and to a renderbuffer
 * when there are several. Resize gives the attachments their storage and must come before drawing;
 * Bind then directs drawing here, and the result is read through BindPicture or CopyTo. All the GL
 * names are made at construction, so the context must be current then and again at Dispose.
 */
using Silk.NET.OpenGL;

namespace Kerf.Desktop;

/// <summary>A framebuffer with colour and depth.</summary>
internal sealed unsafe class RenderTarget(GL gl) : IDisposable
{
    private readonly uint picture = gl.GenTexture();
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    /// <summary>
    /// Zero until the first Resize, so a first call asking for one sample or more goes on to make
    /// storage.
    /// </summary>
    private int samples;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>
    /// Returns early when nothing has changed, and then binds nothing, so callers still need Bind
    /// before they draw.
    /// </summary>
    public void Resize(int width, int height, int samples = 1)
    {
        if ((width, height, samples) == (Width, Height, this.samples))
            return;

        (Width, Height, this.samples) = (width, height, samples);
        // The attach calls below act on the bound framebuffer, and use the size and samples just
        // stored.
        Bind();
        Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        if (samples > 1)
            Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        else
            AttachPicture();
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Binds the colour as a texture. Only a target with one sample has one.</summary>
    public void BindPicture()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, picture);
    }

    /// <summary>Copies the colour, stretched to the given size. Several samples cannot be stretched.</summary>
    public void CopyTo(uint framebuffer, int width, int height)
    {
        // Equal sizes copy texel for texel; 800 by 600 into 400 by 300 blends neighbours instead.
        var filter = (width, height) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffers([color, depth]);
        gl.DeleteTexture(picture);
    }

    private void AttachPicture()
    {
        const TextureTarget target = TextureTarget.Texture2D;
        BindPicture();
        var (width, height) = ((uint)Width, (uint)Height);
        gl.TexImage2D(target, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        // GL's default minifying filter wants mip levels, and this texture has level 0 alone.
        GlTexture.SetSampling(gl, GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, target, picture, 0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(target, buffer);
        // One sample asks for 0, which is plain storage: it must match the texture beside it, or
        // the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(target, samples > 1 ? (uint)samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
    }
}
