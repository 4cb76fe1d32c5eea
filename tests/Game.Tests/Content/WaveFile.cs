/*
 * Parses a RIFF wave file into its format fields and samples, so that tests can inspect audio
 * without an audio device. Read checks the twelve-byte header, then walks the chunks, picking out
 * 'fmt ' and 'data' in whichever order they come and skipping the rest. Samples are decoded as
 * 16-bit whatever the format says, so a caller should check FormatTag and BitsPerSample before
 * trusting them.
 */
using System.Buffers.Binary;
using System.Text;

namespace SketchArena.Game.Tests.Content;

/// <summary>The format fields and the samples of a PCM RIFF wave file.</summary>
internal sealed record WaveFile(int FormatTag, int Channels, int SampleRate, int BitsPerSample, short[] Samples)
{
    public const int PcmFormat = 1;

    /// <summary>
    /// Samples holds the channels interleaved, hence the division by Channels: 88200 samples in 2
    /// channels at 44100 Hz last 1 second. The cast keeps the fraction.
    /// </summary>
    public double Seconds => (double)Samples.Length / Channels / SampleRate;

    /// <summary>Reads a RIFF/WAVE file, taking the data chunk as 16-bit little-endian samples.</summary>
    /// <exception cref="InvalidDataException">The file is not a well-formed wave file.</exception>
    public static WaveFile Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < 12 || Tag(bytes, 0) != "RIFF" || Tag(bytes, 8) != "WAVE")
        {
            throw new InvalidDataException($"{path} is not a RIFF/WAVE file.");
        }

        // Null marks a field not met yet, so a missing chunk can be told from a zero value.
        int? formatTag = null, channels = null, rate = null, bits = null;
        short[]? samples = null;
        for (var pos = 12; pos + 8 <= bytes.Length;)
        {
            var id = Tag(bytes, pos);
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(pos + 4));
            var body = pos + 8;
            // The size is unsigned on disk but read as signed, so one of 2 GiB or more shows up
            // negative.
            if (size < 0 || body + size > bytes.Length)
            {
                throw new InvalidDataException($"{path}: chunk '{id}' runs past the end of the file.");
            }

            var chunk = bytes.AsSpan(body, size);
            if (id == "fmt " && size >= 16)
            {
                formatTag = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
            }
            else if (id == "data")
            {
                // An odd last byte is dropped by the division.
                samples = new short[size / 2];
                for (var i = 0; i < samples.Length; i++)
                {
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(chunk[(2 * i)..]);
                }
            }

            // RIFF pads chunks to an even length without counting the pad: a body at 20 of size 5
            // puts the next chunk at 26.
            pos = body + size + (size & 1);
        }

        if (formatTag is null || channels is null || rate is null || bits is null || samples is null)
        {
            throw new InvalidDataException($"{path} lacks a 'fmt ' or 'data' chunk.");
        }

        return new WaveFile(formatTag.Value, channels.Value, rate.Value, bits.Value, samples);
    }

    private static string Tag(byte[] bytes, int offset) => Encoding.ASCII.GetString(bytes, offset, 4);
}
