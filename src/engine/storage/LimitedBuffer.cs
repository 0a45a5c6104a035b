namespace Kerf.Engine;

/// <summary>Memory that refuses to grow past a limit: what is read into it from outside stops there.</summary>
internal sealed class LimitedBuffer(int limit) : MemoryStream
{
    public override void Write(byte[] buffer, int offset, int count)
    {
        Make(count);
        base.Write(buffer, offset, count);
    }

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        Make(buffer.Length);
        base.Write(buffer);
    }

    public override void WriteByte(byte value)
    {
        Make(1);
        base.WriteByte(value);
    }

    /// <summary>Whether something tried to write past the limit.</summary>
    public bool Overflowed { get; private set; }

    /// <summary>The few words that say what is wrong with a source that has more.</summary>
    public static string TooLarge(int limit) => $"larger than {limit >> 20} MB";

    private void Make(int room)
    {
        Overflowed |= Length + room > limit;
        if (Overflowed)
            throw new IOException(TooLarge(limit));
    }
}
