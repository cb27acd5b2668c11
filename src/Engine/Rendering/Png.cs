/*
 * Converts between PNG files and `Pixmap`. `Read` leaves decoding to StbImageSharp, while `Write`
 * builds the file itself: signature, header chunk, one chunk of compressed rows and an empty end
 * chunk. Both treat pixel memory as raw bytes, so `Color` must stay four bytes in the order red,
 * green, blue, alpha.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using StbImageSharp;

namespace SevenDawns.Engine.Rendering;

/// <summary>Reads and writes PNG files.</summary>
public static class Png
{
    private const byte BitDepth = 8;
    private const byte TrueColourWithAlpha = 6;
    private const byte NoFilter = 0;

    public static Pixmap Read(string path)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
        var picture = new Pixmap(image.Width, image.Height);
        MemoryMarshal.Cast<byte, Color>(image.Data).CopyTo(picture.Pixels);
        return picture;
    }

    public static void Write(string path, Pixmap picture)
    {
        // The zeros select deflate, the standard filter method and no interlacing.
        byte[] header = [.. BigEndian((uint)picture.Width), .. BigEndian((uint)picture.Height), BitDepth, TrueColourWithAlpha, 0, 0, 0];
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        // 0x89 stands apart because a UTF-8 literal would encode it as two bytes.
        file.Write([0x89, .. "PNG\r\n\x1a\n"u8]);
        WriteChunk(file, [.. "IHDR"u8, .. header]);
        WriteChunk(file, [.. "IDAT"u8, .. Compress(picture)]);
        WriteChunk(file, [.. "IEND"u8]);
    }

    private static byte[] Compress(Pixmap picture)
    {
        var compressed = new MemoryStream();
        // Must be disposed before `ToArray`, since closing writes the last compressed data and the
        // checksum.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal))
        {
            for (int y = 0; y < picture.Height; y++)
            {
                // Each row opens with its filter type, so a row of 2 pixels takes 9 bytes.
                zlib.WriteByte(NoFilter);
                zlib.Write(MemoryMarshal.AsBytes(picture.Pixels.AsSpan(y * picture.Width, picture.Width)));
            }
        }

        return compressed.ToArray();
    }

    private static void WriteChunk(Stream file, byte[] typeAndData)
    {
        // The length leaves out the four type bytes, 17 - 4 = 13 for the header, but the checksum
        // covers them.
        file.Write(BigEndian((uint)typeAndData.Length - 4));
        file.Write(typeAndData);
        file.Write(BigEndian(Crc(typeAndData)));
    }

    private static uint Crc(byte[] bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte value in bytes)
        {
            crc ^= value;
            for (int bit = 0; bit < 8; bit++)
            {
                // Multiplying by the lowest bit applies the polynomial only when that bit is set.
                crc = crc >> 1 ^ (crc & 1) * 0xedb88320;
            }
        }

        return ~crc;
    }

    private static byte[] BigEndian(uint value)
    {
        byte[] bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
