/*
 * Builds WAV files in memory from single chunks. Fmt and the data methods wrap their bytes with
 * Chunk, and Riff joins the chunks in the order given and adds the file header. Mono16 does all of
 * this for the plain case.
 */
using System.Buffers.Binary;
using System.Text;

namespace SketchArena.Engine.Tests;

/// <summary>Writes small WAV files, well-formed or broken on purpose.</summary>
internal static class TestWaves
{
    public const ushort Pcm = 1;
    public const ushort Float = 3;

    public static byte[] Chunk(string id, byte[] body)
    {
        // RIFF chunks start at even offsets, so an odd body gets one zero byte after it. The size
        // field leaves that byte out: a body of 3 bytes takes 12 in all but states 3.
        var chunk = new byte[8 + body.Length + (body.Length & 1)];
        Encoding.ASCII.GetBytes(id).CopyTo(chunk, 0);
        BinaryPrimitives.WriteUInt32LittleEndian(chunk.AsSpan(4), (uint)body.Length);
        body.CopyTo(chunk, 8);
        return chunk;
    }

    public static byte[] Fmt(ushort format, int channels, int rate, int bits)
    {
        var body = new byte[16];
        BinaryPrimitives.WriteUInt16LittleEndian(body, format);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(4), rate);
        // Bytes per second, then bytes per frame below: mono 16-bit at 8000 Hz gives 16000 and 2.
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(8), rate * channels * bits / 8);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(12), (ushort)(channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(14), (ushort)bits);
        return Chunk("fmt ", body);
    }

    public static byte[] Pcm16Data(params short[] samples)
    {
        var body = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(body.AsSpan(i * 2), samples[i]);
        }
        return Chunk("data", body);
    }

    public static byte[] FloatData(params float[] samples)
    {
        var body = new byte[samples.Length * 4];
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteSingleLittleEndian(body.AsSpan(i * 4), samples[i]);
        }
        return Chunk("data", body);
    }

    public static byte[] Riff(params byte[][] chunks)
    {
        var body = chunks.SelectMany(c => c).ToArray();
        var file = new byte[12 + body.Length];
        "RIFF"u8.CopyTo(file);
        // The size counts what follows this field, including the 4 bytes of "WAVE". One mono
        // 16-bit sample gives chunks of 24 and 10 bytes, so 38 here in a file of 46.
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4), (uint)(4 + body.Length));
        "WAVE"u8.CopyTo(file.AsSpan(8));
        body.CopyTo(file, 12);
        return file;
    }

    public static byte[] Mono16(int rate, params short[] samples) => Riff(Fmt(Pcm, 1, rate, 16), Pcm16Data(samples));
}
