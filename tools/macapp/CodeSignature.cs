/*
 * Finds the code directory in a Mach-O file and hashes the pages again to compare them with it.
 * Check narrows the bytes step by step: Arm64Part picks the slice for arm64, SignatureIn the
 * signature within that slice, and DirectoryIn the code directory within the signature. Offsets
 * found at each step count from the start of the slice they were read from, so the order of
 * slicing matters. Callers ask IsProgram first, because Arm64Part takes whatever is not thin to be
 * universal.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Kerf.MacApp;

/// <summary>
/// Reads the signature of a macOS program or library, as the system checks it before it runs a page of it: the
/// arm64 part must carry a code directory whose hash of every page matches the page as it stands.
/// </summary>
internal static class CodeSignature
{
    /// <summary>
    /// Thin is compared with a little-endian read and Universal with a big-endian one, as the two
    /// headers are stored in different byte orders.
    /// </summary>
    private const uint Thin = 0xFEEDFACF, Universal = 0xCAFEBABE, Arm64 = 0x0100000C;
    private const uint SignatureCommand = 0x1D, Blobs = 0xFADE0CC0, CodeDirectory = 0xFADE0C02;
    private const uint AdHocFlag = 0x2;

    public static bool IsProgram(ReadOnlySpan<byte> file) =>
        file.Length >= 4 && (BinaryPrimitives.ReadUInt32LittleEndian(file) == Thin || BinaryPrimitives.ReadUInt32BigEndian(file) == Universal);

    /// <summary>What is wrong with the signature, or null if it holds; and whether it is an ad-hoc one.</summary>
    public static (string? Fault, bool AdHoc) Check(ReadOnlySpan<byte> file)
    {
        if (Arm64Part(file) is not var (start, length))
            return ("has no arm64 part", false);

        var part = file.Slice(start, length);
        var signature = SignatureIn(part);
        if (signature.IsEmpty)
            return ("is not signed", false);
        var directory = DirectoryIn(signature);
        if (directory.IsEmpty)
            return ("has a signature without a code directory", false);

        var flags = Big(directory, 12);
        var (hashes, slots, limit) = ((int)Big(directory, 16), (int)Big(directory, 28), (int)Big(directory, 32));
        // The page size is stored as a power of two: 12 gives 1 << 12, or 4096 bytes.
        var (hashSize, hashType, pageSize) = (directory[36], directory[37], 1 << directory[39]);
        if (hashType != 2 || hashSize != SHA256.HashSizeInBytes || limit > part.Length)
            return ($"has a code directory this check does not read (hash type {hashType})", false);

        for (var slot = 0; slot < slots; slot++)
        {
            // The last page may be short. With pages of 4096 and a limit of 10000, slot 2 covers
            // bytes 8192 to 10000, and its hash lies 64 bytes after the first.
            var page = part[(slot * pageSize)..Math.Min(limit, (slot + 1) * pageSize)];
            if (!SHA256.HashData(page).AsSpan().SequenceEqual(directory.Slice(hashes + slot * hashSize, hashSize)))
                return ($"was changed after it was signed (page {slot})", false);
        }

        return (null, (flags & AdHocFlag) != 0);
    }

    private static (int Start, int Length)? Arm64Part(ReadOnlySpan<byte> file)
    {
        if (BinaryPrimitives.ReadUInt32LittleEndian(file) == Thin)
            return BinaryPrimitives.ReadUInt32LittleEndian(file[4..]) == Arm64 ? (0, file.Length) : null;

        var count = (int)Big(file, 4);
        for (var i = 0; i < count; i++)
        {
            // Entries of 20 bytes follow a header of 8, so the second starts at 28.
            var entry = file[(8 + 20 * i)..];
            if (Big(entry, 0) == Arm64)
                return ((int)Big(entry, 8), (int)Big(entry, 12));
        }

        return null;
    }

    private static ReadOnlySpan<byte> SignatureIn(ReadOnlySpan<byte> part)
    {
        // The load commands start after a header of 32 bytes. They differ in length, so each step
        // adds the size that the current command gives for itself.
        var (commands, at) = ((int)Little(part, 16), 32);
        for (var i = 0; i < commands; i++, at += (int)Little(part, at + 4))
        {
            if (Little(part, at) == SignatureCommand)
                return part.Slice((int)Little(part, at + 8), (int)Little(part, at + 12));
        }

        return [];
    }

    private static ReadOnlySpan<byte> DirectoryIn(ReadOnlySpan<byte> signature)
    {
        if (signature.Length < 12 || Big(signature, 0) != Blobs)
            return [];

        for (var i = 0; i < (int)Big(signature, 8); i++)
        {
            // The index starts at byte 12, with a type and an offset of four bytes each; the
            // offset counts from the start of the signature.
            var (type, offset) = (Big(signature, 12 + 8 * i), (int)Big(signature, 16 + 8 * i));
            if (type == 0 && Big(signature, offset) == CodeDirectory)
                return signature.Slice(offset, (int)Big(signature, offset + 4));
        }

        return [];
    }

    private static uint Big(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]);

    private static uint Little(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]);
}
