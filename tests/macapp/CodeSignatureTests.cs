/*
 * Builds a tiny signed program in memory and checks that CodeSignature accepts it whole and names
 * the fault once it is altered. SignedProgram lays out a header, two pages of code and a signature
 * that holds a hash of each page; Universal wraps such a program in an outer file. Little and Big
 * write the header words in the two byte orders that the format mixes.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using Kerf.MacApp;

namespace Kerf.Tests;

/// <summary>The check that stands in for a Mac in CI: it reads a program's signature as the system would.</summary>
public class CodeSignatureTests
{
    /// <summary>
    /// The code takes the bytes from 0 to 8191, and the signature follows directly.
    /// </summary>
    private const int Page = 4096, CodeEnd = 2 * Page;

    [Theory]
    [InlineData("as signed", null)]
    [InlineData("inside a universal file", null)]
    [InlineData("with a page changed", "was changed after it was signed (page 1)")]
    [InlineData("with no signature", "is not signed")]
    [InlineData("made for Intel", "has no arm64 part")]
    public void A_program_passes_only_as_it_was_signed(string program, string? fault)
    {
        var file = SignedProgram();
        switch (program)
        {
            case "inside a universal file":
                file = Universal(file);
                break;
            case "with a page changed":
                // Byte 4196 lies in page 1, counted from 0, which is the page that the message
                // names. Flipping a bit always changes the random byte.
                file[Page + 100] ^= 1;
                break;
            case "with no signature":
                // Turns the header's 1 at offset 16 into 0, so the entry at 32 that points to the
                // signature no longer counts, though the signature's bytes are still there.
                BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(16), 0);
                break;
            case "made for Intel":
                BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4), 0x01000007);
                break;
        }

        Assert.Equal((fault, fault is null), CodeSignature.Check(file));
    }

    /// <summary>An arm64 program of two pages, signed ad hoc as the build's tools sign one.</summary>
    private static byte[] SignedProgram()
    {
        // 8192 bytes of code, 20 that lead the signature, 52 before the hashes and two hashes of
        // 32 bytes make 8328.
        var file = new byte[CodeEnd + 20 + 52 + 2 * 32];
        // Starts at 48, where the header and its one entry, written next, come to an end.
        Random.Shared.NextBytes(file.AsSpan(48, CodeEnd - 48));
        Little(file, 0, 0xFEEDFACF, 0x0100000C, 0, 2, 1, 16, 0, 0);
        Little(file, 32, 0x1D, 16, CodeEnd, (uint)(file.Length - CodeEnd));

        var signature = file.AsSpan(CodeEnd);
        Big(signature, 0, 0xFADE0CC0, (uint)signature.Length, 1, 0, 20);
        var directory = signature[20..];
        // 52 is the offset of the hashes, and 2 is their number. Of the single bytes set below, 32
        // is the length of a hash and 12 gives the page size as a power of two, 4096.
        Big(directory, 0, 0xFADE0C02, (uint)directory.Length, 0x20400, 0x2, 52, 44, 0, 2, CodeEnd);
        (directory[36], directory[37], directory[39]) = (32, 2, 12);
        // Comes after the header is written, because page 0 contains it. The second hash starts at
        // 52 + 32 = 84 and ends at 116, the directory's length.
        for (var slot = 0; slot < 2; slot++)
            SHA256.HashData(file.AsSpan(slot * Page, Page), directory[(52 + 32 * slot)..]);
        return file;
    }

    private static byte[] Universal(byte[] program)
    {
        // The program starts one page in, as the outer header says, so offsets inside it no longer
        // equal offsets in the file.
        var file = new byte[Page + program.Length];
        Big(file, 0, 0xCAFEBABE, 1, 0x0100000C, 0, Page, (uint)program.Length, 12);
        program.CopyTo(file, Page);
        return file;
    }

    private static void Little(Span<byte> bytes, int at, params uint[] words)
    {
        for (var i = 0; i < words.Length; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(bytes[(at + 4 * i)..], words[i]);
    }

    private static void Big(Span<byte> bytes, int at, params uint[] words)
    {
        for (var i = 0; i < words.Length; i++)
            BinaryPrimitives.WriteUInt32BigEndian(bytes[(at + 4 * i)..], words[i]);
    }
}
