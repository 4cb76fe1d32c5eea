/*
 * Reads vertical metrics and advance widths straight from the bytes of an OpenType font. The
 * constructor indexes the table directory by tag, and the properties and Advances then look up a
 * table's offset and read at fixed positions inside it. Advances joins two tables: the character
 * map gives a glyph for a code point, and the glyph picks its width. Numbers are big-endian, and a
 * missing table or unsupported map throws InvalidDataException.
 */
using System.Buffers.Binary;

namespace SketchArena.Engine.Tests.Text;

/// <summary>Reads the few tables of an OpenType file that the metrics file is made from.</summary>
internal sealed class OpenTypeFile
{
    private readonly byte[] data;
    private readonly Dictionary<string, int> tableOffsets = [];

    public OpenTypeFile(byte[] data)
    {
        this.data = data;
        var tableCount = U16(4);
        for (var i = 0; i < tableCount; i++)
        {
            // Directory records follow a 12-byte header and take 16 bytes each, so record 2 starts
            // at byte 44. The tag comes first and the table's offset 8 bytes in.
            var record = 12 + i * 16;
            tableOffsets[System.Text.Encoding.ASCII.GetString(data, record, 4)] = (int)U32(record + 8);
        }
    }

    public string SfntVersion => System.Text.Encoding.ASCII.GetString(data, 0, 4);

    public int UnitsPerEm => U16(Table("head") + 18);

    public int Ascender => I16(Table("hhea") + 4);

    public int Descender => I16(Table("hhea") + 6);

    public int LineGap => I16(Table("hhea") + 8);

    /// <summary>Advance width in font units of every code point the Windows Unicode cmap maps.</summary>
    public Dictionary<int, int> Advances()
    {
        var metricsCount = U16(Table("hhea") + 34);
        var hmtx = Table("hmtx");
        // Glyphs beyond the last full entry share its width. With 3 entries, glyph 7 reads entry
        // 2, at hmtx + 8.
        return CodepointToGlyph().ToDictionary(
            pair => pair.Key,
            pair => (int)U16(hmtx + 4 * Math.Min(pair.Value, metricsCount - 1)));
    }

    private Dictionary<int, int> CodepointToGlyph()
    {
        var cmap = Table("cmap");
        var subtables = U16(cmap + 2);
        for (var i = 0; i < subtables; i++)
        {
            var record = cmap + 4 + i * 8;
            // Platform 3 with encoding 1 is the Windows map for the Unicode basic plane.
            if (U16(record) == 3 && U16(record + 2) == 1)
                return Format4(cmap + (int)U32(record + 4));
        }
        throw new InvalidDataException("no Windows Unicode BMP cmap");
    }

    private Dictionary<int, int> Format4(int table)
    {
        if (U16(table) != 4)
            throw new InvalidDataException($"cmap subtable format {U16(table)}, expected 4");
        // The field holds twice the segment count. Four parallel arrays of 16-bit values follow,
        // with 2 padding bytes after the first.
        var segments = U16(table + 6) / 2;
        var ends = table + 14;
        var starts = ends + 2 * segments + 2;
        var deltas = starts + 2 * segments;
        var rangeOffsets = deltas + 2 * segments;
        var map = new Dictionary<int, int>();
        for (var s = 0; s < segments; s++)
        {
            int start = U16(starts + 2 * s), end = U16(ends + 2 * s), delta = I16(deltas + 2 * s);
            var rangeOffsetAt = rangeOffsets + 2 * s;
            int rangeOffset = U16(rangeOffsetAt);
            // 0xFFFF is skipped because the closing segment uses it as an end marker.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                // A non-zero range offset is counted from its own position in the file, not from
                // the table start. A zero found there means no glyph, so it is skipped before
                // delta is added.
                var glyph = rangeOffset == 0 ? c : U16(rangeOffsetAt + rangeOffset + 2 * (c - start));
                if (rangeOffset != 0 && glyph == 0)
                    continue;
                // Glyph numbers wrap at 65536: code 0x20 with delta -3 gives 29, and a negative
                // sum comes back into range.
                glyph = (glyph + delta) & 0xFFFF;
                if (glyph != 0)
                    map[c] = glyph;
            }
        }
        return map;
    }

    private int Table(string tag) =>
        tableOffsets.TryGetValue(tag, out var offset) ? offset : throw new InvalidDataException($"no '{tag}' table");

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));

    private uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
}
