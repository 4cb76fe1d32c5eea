/*
 * Decodes a PNG file into one opacity byte per pixel, indexed by x and y. Read walks the chunks,
 * collecting the header fields, the palette's alpha table and the compressed data, and decodes
 * after the last chunk because the image data may be split over several IDAT chunks. Inflate then
 * decompresses the joined data, and Unfilter restores the rows that Read takes the alpha from.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace SketchArena.Game.Tests.Support;

/// <summary>Reads the alpha channel of a non-interlaced 8-bit PNG (palette with transparency, or RGBA).</summary>
internal sealed class PngAlpha
{
    public int Width { get; }
    public int Height { get; }
    private readonly byte[] alpha;

    private PngAlpha(int width, int height, byte[] alpha)
    {
        Width = width;
        Height = height;
        this.alpha = alpha;
    }

    /// <summary>
    /// Rows are stored top to bottom without gaps: at width 10, (3, 2) reads index 23.
    /// </summary>
    public byte this[int x, int y] => alpha[y * Width + x];

    public static PngAlpha Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var signature = new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 };
        if (!bytes.AsSpan(0, 8).SequenceEqual(signature))
        {
            throw new InvalidDataException($"{path} is not a PNG file.");
        }
        int width = 0, height = 0, bitDepth = 0, colourType = 0;
        byte[] paletteAlpha = Array.Empty<byte>();
        using var idat = new MemoryStream();
        for (var at = 8; at < bytes.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(data);
                    height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                    bitDepth = data[8];
                    colourType = data[9];
                    if (data[12] != 0)
                    {
                        throw new InvalidDataException($"{path}: interlaced PNGs are not read.");
                    }
                    break;
                case "tRNS":
                    paletteAlpha = data.ToArray();
                    break;
                case "IDAT":
                    idat.Write(data);
                    break;
            }
            // The length counts the data alone; 4 bytes each of length, type and checksum surround
            // it. A 13-byte IHDR at 8 puts the next chunk at 33.
            at += 12 + length;
        }
        if (bitDepth != 8 || (colourType != 3 && colourType != 6))
        {
            throw new InvalidDataException($"{path}: colour type {colourType} at depth {bitDepth} is not read.");
        }
        var pixelBytes = colourType == 6 ? 4 : 1;
        var rows = Unfilter(Inflate(idat.ToArray()), width * pixelBytes, height, pixelBytes);
        var alpha = new byte[width * height];
        for (var i = 0; i < alpha.Length; i++)
        {
            // The alpha table may be shorter than the palette, and indexes past its end are
            // opaque: with 2 entries, index 5 gives 255.
            alpha[i] = colourType == 6
                ? rows[i * 4 + 3]
                : rows[i] < paletteAlpha.Length ? paletteAlpha[rows[i]] : (byte)255;
        }
        return new PngAlpha(width, height, alpha);
    }

    private static byte[] Inflate(byte[] compressed)
    {
        using var input = new ZLibStream(new MemoryStream(compressed), CompressionMode.Decompress);
        using var output = new MemoryStream();
        input.CopyTo(output);
        return output.ToArray();
    }

    private static byte[] Unfilter(byte[] raw, int stride, int height, int bpp)
    {
        var result = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            // Each raw row starts with its filter byte, which the result drops: at stride 8, row 2
            // has its filter at 18, its data from 19, and is written from 16.
            var filter = raw[y * (stride + 1)];
            var src = y * (stride + 1) + 1;
            var row = y * stride;
            for (var x = 0; x < stride; x++)
            {
                // Neighbours come from the restored bytes, so rows and bytes must be handled in
                // order; those outside the image count as 0.
                int a = x >= bpp ? result[row + x - bpp] : 0;
                int b = y > 0 ? result[row - stride + x] : 0;
                int c = x >= bpp && y > 0 ? result[row - stride + x - bpp] : 0;
                var predictor = filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"PNG filter type {filter} is unknown."),
                };
                // The cast keeps the sum modulo 256, as PNG filtering requires: 200 + 100 gives
                // 44.
                result[row + x] = (byte)(raw[src + x] + predictor);
            }
        }
        return result;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, with ties going to a, then b: 10, 20, 15 predicts
    /// 15.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
