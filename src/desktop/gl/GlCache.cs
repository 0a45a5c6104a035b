using Silk.NET.OpenGL;
using Texture = Kerf.Engine.Texture;

namespace Kerf.Desktop;

/// <summary>The GL copies of meshes and textures: made when first drawn, freed once they no longer are.</summary>
internal sealed class GlCache(GL gl) : IDisposable
{
    private const int KeptFrames = 120;

    private readonly Dictionary<object, Entry> entries = [];
    private int frame;

    public int Count => entries.Count;

    public GlGeometry Of(Mesh mesh) => Find(mesh, GlGeometry.Of);

    public GlTexture Of(Texture texture) => Find(texture, static (gl, texture) => new GlTexture(gl, texture));

    public void Bind(Texture texture, TextureUnit unit = TextureUnit.Texture0)
    {
        gl.ActiveTexture(unit);
        Of(texture).Bind(texture);
    }

    /// <summary>Call at the start of each drawn frame.</summary>
    public void FreeUnused()
    {
        frame = Time.Frame;
        foreach (var (source, entry) in entries)
        {
            // A frame still to come belongs to an earlier run.
            if (frame - entry.LastFrame is >= 0 and <= KeptFrames)
                continue;

            entry.Copy.Dispose();
            entries.Remove(source);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Copy.Dispose();

        entries.Clear();
    }

    private TCopy Find<TSource, TCopy>(TSource source, Func<GL, TSource, TCopy> copy)
        where TSource : class
        where TCopy : IDisposable
    {
        if (!entries.TryGetValue(source, out var entry))
            entries[source] = entry = new(copy(gl, source));

        entry.LastFrame = frame;
        return (TCopy)entry.Copy;
    }

    private sealed record Entry(IDisposable Copy)
    {
        public int LastFrame { get; set; }
    }
}
