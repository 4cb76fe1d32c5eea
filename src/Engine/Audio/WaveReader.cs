/*
 * Turns a WAV file into a WaveFormat, or into interleaved 16-bit samples. Both public methods open
 * the file and go through the private ReadFormat, which walks the chunks, hands "fmt " to ReadFmt
 * and returns at the first "data" chunk without reading its samples. ReadPcm16 then decodes from
 * the data offset on the same stream, which has to be seekable.
 */
using System.Buffers.Binary;
using System.Text;

namespace SketchArena.Engine;

/// <summary>
/// Reads RIFF/WAVE files of 16-bit integer or 32-bit float samples, one or two channels. Chunks other
/// than "fmt " and "data" are skipped. Every fault is an <see cref="InvalidDataException"/> naming the file.
/// </summary>
internal static class WaveReader
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    public static WaveFormat ReadFormat(string path)
    {
        using var stream = File.OpenRead(path);
        return ReadFormat(stream, path);
    }

    /// <summary>The samples of the file, interleaved, as 16-bit integers.</summary>
    public static short[] ReadPcm16(string path)
    {
        using var stream = File.OpenRead(path);
        var format = ReadFormat(stream, path);
        var bytes = new byte[format.FrameCount * format.Channels * format.BytesPerSample];
        stream.Position = format.DataOffset;
        stream.ReadExactly(bytes);
        var samples = new short[format.FrameCount * format.Channels];
        for (var i = 0; i < samples.Length; i++)
        {
            // Float samples are clamped, scaled and rounded, so 0.5 becomes 16384 and 1.7 becomes
            // 32767.
            samples[i] = format.Encoding == WaveEncoding.Pcm16
                ? BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(i * 2))
                : Pcm.FromFloat(BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(i * 4)));
        }
        return samples;
    }

    private static WaveFormat ReadFormat(Stream stream, string path)
    {
        Span<byte> header = stackalloc byte[12];
        if (stream.ReadAtLeast(header, 12, throwOnEndOfStream: false) < 12
            || !header[..4].SequenceEqual("RIFF"u8) || !header[8..12].SequenceEqual("WAVE"u8))
        {
            throw Fault(path, "not a RIFF/WAVE file");
        }
        (int Channels, int Rate, WaveEncoding Encoding)? format = null;
        Span<byte> chunk = stackalloc byte[8];
        // Fewer than 8 bytes left cannot hold a chunk header, so the walk ends there.
        while (stream.ReadAtLeast(chunk, 8, throwOnEndOfStream: false) == 8)
        {
            var id = Encoding.ASCII.GetString(chunk[..4]);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            var start = stream.Position;
            // The sum is a long, so a uint size near its maximum cannot wrap past this check.
            if (start + size > stream.Length)
            {
                throw Fault(path, $"the \"{id}\" chunk runs past the end of the file");
            }
            if (id == "fmt ")
            {
                format = ReadFmt(stream, size, path);
            }
            else if (id == "data")
            {
                if (format is not { } f)
                {
                    throw Fault(path, "the samples come before their format");
                }
                var result = new WaveFormat(f.Channels, f.Rate, f.Encoding, start, size);
                // Ensures FrameCount divides evenly: stereo float frames take 8 bytes, so a size
                // of 20 is rejected.
                if (size % (result.BytesPerSample * f.Channels) != 0)
                {
                    throw Fault(path, "the sample data ends inside a frame");
                }
                return result;
            }
            // Chunks are padded to an even length, so a size of 5 skips 6 bytes. Seeking from
            // start works whether or not the chunk was read.
            stream.Position = start + size + (size & 1);
        }
        throw Fault(path, format == null ? "no \"fmt \" chunk" : "no \"data\" chunk");
    }

    private static (int, int, WaveEncoding) ReadFmt(Stream stream, uint size, string path)
    {
        // The fields read below end at byte 16, with the bit depth in bytes 14 and 15.
        if (size < 16)
        {
            throw Fault(path, "the format chunk is too short");
        }
        var fmt = new byte[size];
        stream.ReadExactly(fmt);
        var tag = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt.AsSpan(2));
        // Read as signed, so a rate above int.MaxValue turns negative and fails the check below.
        var rate = BinaryPrimitives.ReadInt32LittleEndian(fmt.AsSpan(4));
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt.AsSpan(14));
        // The extensible format keeps the real tag in the first two bytes of its sub-format, at
        // offset 24. A chunk too short for that keeps 0xFFFE and is refused by the switch.
        if (tag == FormatExtensible && size >= 26)
        {
            tag = BinaryPrimitives.ReadUInt16LittleEndian(fmt.AsSpan(24));
        }
        if (channels is < 1 or > 2)
        {
            throw Fault(path, $"{channels} channels (one or two are supported)");
        }
        if (rate <= 0)
        {
            throw Fault(path, $"sample rate {rate}");
        }
        return (tag, bits) switch
        {
            (FormatPcm, 16) => (channels, rate, WaveEncoding.Pcm16),
            (FormatFloat, 32) => (channels, rate, WaveEncoding.Float32),
            _ => throw Fault(path, $"format {tag} with {bits}-bit samples (16-bit PCM or 32-bit float are supported)"),
        };
    }

    private static InvalidDataException Fault(string path, string what) => new($"{path}: {what}");
}
