/*
 * Holds one GL texture, which gets its content in one of two ways. Bind uploads the pixels of an
 * ordinary texture when its version has changed; a model view is instead copied from a render
 * target by PaintFrom, after NeedsPainting has said so. Both record the version that the copy now
 * matches.
 */
using Silk.NET.OpenGL;
using Texture = Kerf.Engine.Texture;

namespace Kerf.Desktop;

/// <summary>The GL copy of a texture, kept up with its version.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly uint handle;
    private readonly MipChain.Level putLevel;
    /// <summary>
    /// Null until there is content, so it differs from any version and the first use fills the
    /// texture.
    /// </summary>
    private int? version;
    private int paintedFrame;

    public GlTexture(GL gl, Texture source)
    {
        (this.gl, handle, putLevel) = (gl, gl.GenTexture(), PutLevel);
        var wrap = source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.BindTexture(Target, handle);
        if (source.IsPalette)
        {
            // A palette gets only level 0, so its filter must not ask for mipmaps, or GL would
            // treat the texture as incomplete.
            SetSampling(gl, GLEnum.Nearest, GLEnum.Nearest, wrap);
            return;
        }

        // The larger of the two nearest mipmaps: sharper than a blend of both, and half the work.
        SetSampling(gl, GLEnum.LinearMipmapNearest, GLEnum.Linear, wrap);
        // Shrunk 1.9 times, a texture has level 0.93; the bias makes that 0.43, which rounds to
        // level 0 instead of 1.
        gl.TexParameter(Target, GLEnum.TextureLodBias, -0.5f);
    }

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(GL gl, GLEnum shrinking, GLEnum enlarging, GLEnum wrap)
    {
        gl.TexParameter(Target, GLEnum.TextureMinFilter, (int)shrinking);
        gl.TexParameter(Target, GLEnum.TextureMagFilter, (int)enlarging);
        gl.TexParameter(Target, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, GLEnum.TextureWrapT, (int)wrap);
    }

    public void Bind(Texture source)
    {
        gl.BindTexture(Target, handle);
        if (version == source.Version || source is ModelView)
            return;

        PutLevel(0, source.Width, source.Height, source.Pixels);
        if (!source.IsPalette)
            MipChain.Build(source.Pixels, source.Width, source.Height, putLevel);

        version = source.Version;
    }

    /// <summary>
    /// A live view is painted afresh in each frame that shows it, but once per frame however many
    /// batches do.
    /// </summary>
    public bool NeedsPainting(ModelView view) => version != view.Version || view.Live && paintedFrame != Time.Frame;

    public void PaintFrom(RenderTarget picture, ModelView view)
    {
        picture.Bind();
        gl.BindTexture(Target, handle);
        // Copies from the framebuffer bound for reading, hence the bind above.
        gl.CopyTexImage2D(Target, 0, InternalFormat.Rgba8, 0, 0, (uint)view.Width, (uint)view.Height, 0);
        paintedFrame = Time.Frame;
        version = view.Version;
        // The shrinking filter reads mipmaps, so they must be rebuilt from the new level 0.
        gl.GenerateMipmap(Target);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    /// <summary>
    /// Writes to whichever texture is bound, so callers bind this one first.
    /// </summary>
    private void PutLevel(int level, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* bytes = pixels)
        {
            var (across, down) = ((uint)width, (uint)height);
            gl.TexImage2D(Target, level, InternalFormat.Rgba8, across, down, 0, GLEnum.Rgba, GLEnum.UnsignedByte, bytes);
        }
    }
}
