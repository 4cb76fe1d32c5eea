using System.Buffers.Binary;

namespace SketchArena.Content.Registration;

/// <summary>The pixel size of a PNG file, read from its header without decoding the image.</summary>
internal static class PngHeader
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Width and height; an unreadable file or one that is not a PNG is refused with the reason.</summary>
    public static bool TryReadSize(string path, out int width, out int height, out string error)
    {
        width = height = 0;
        var header = new byte[24];
        try
        {
            using var file = File.OpenRead(path);
            file.ReadExactly(header);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            error = exception is EndOfStreamException ? "the file is too short to be a PNG" : exception.Message;
            return false;
        }
        if (!header.AsSpan(0, 8).SequenceEqual(Signature) || !header.AsSpan(12, 4).SequenceEqual("IHDR"u8))
        {
            error = "the file is not a PNG";
            return false;
        }
        width = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(16, 4));
        height = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(20, 4));
        error = width > 0 && height > 0 ? "" : $"the PNG claims {width} × {height} pixels";
        return error.Length == 0;
    }
}
