/*
 * Checks how AudioClip.FromWaveFile reads wave files that TestWaves builds in memory and a
 * temporary folder holds. Sample rate, channel count and frame count are expected as soon as the
 * clip is made, while the samples come later through GetPcm16, as 16-bit values whatever the
 * stored format. Malformed files must be refused at load, with a message that gives both the path
 * and the reason.
 */
using System.Text;

namespace SketchArena.Engine.Tests;

public class WaveFileTests
{
    [Fact]
    public void A_mono_16_bit_file_gives_its_format_and_samples()
    {
        using var folder = new TempFolder();
        var path = folder.Write("tone.wav", TestWaves.Mono16(32000, 0, 1000, -1000, short.MaxValue));

        var clip = AudioClip.FromWaveFile("tone", path);

        Assert.Equal((32000, 1, 4), (clip.SampleRate, clip.Channels, clip.FrameCount));
        // Length is in seconds: 4 frames at 32000 per second.
        Assert.Equal(4 / 32000f, clip.Length);
        Assert.Equal(path, clip.WaveFilePath);
        Assert.Equal([0, 1000, -1000, short.MaxValue], clip.GetPcm16());
    }

    [Fact]
    public void A_stereo_float_file_after_other_chunks_with_odd_sizes_is_read()
    {
        using var folder = new TempFolder();
        // RIFF chunks start at even offsets, so the 3-byte LIST and 1-byte junk chunks are each
        // followed by a pad byte. A reader that skips by the stated size alone loses its place
        // before the format or the data.
        var path = folder.Write("pad.wav", TestWaves.Riff(
            TestWaves.Chunk("LIST", Encoding.ASCII.GetBytes("odd")),
            TestWaves.Fmt(TestWaves.Float, 2, 22050, 32),
            TestWaves.Chunk("junk", [1]),
            TestWaves.FloatData(0.5f, -0.5f, 1f, -1f)));

        var clip = AudioClip.FromWaveFile("pad", path);

        Assert.Equal((22050, 2, 2), (clip.SampleRate, clip.Channels, clip.FrameCount));
        // The values fit a scale of 32767 with rounding: 0.5 gives 16383.5 and so 16384, and -1
        // gives -32767 rather than -32768.
        Assert.Equal([16384, -16384, 32767, -32767], clip.GetPcm16().Select(s => (int)s));
    }

    [Fact]
    public void Samples_are_read_when_first_asked_for()
    {
        using var folder = new TempFolder();
        var path = folder.Write("late.wav", TestWaves.Mono16(8000, 5, 6));
        var clip = AudioClip.FromWaveFile("late", path);

        // The header has been read by now, so removing the file proves that the samples still had
        // to come from disk.
        File.Delete(path);

        var fault = Assert.Throws<InvalidDataException>(() => clip.GetPcm16());
        Assert.Contains("late", fault.Message);
    }

    /// <summary>
    /// Each row holds a case name, the file's bytes and a piece of the expected message. The
    /// truncated row cuts 3 of its 8 data bytes while the header still promises 8; the half-frame
    /// row has 3 samples for 2 channels, or 6 bytes in frames of 4.
    /// </summary>
    public static TheoryData<string, byte[], string> BrokenFiles => new()
    {
        { "empty file", [], "not a RIFF/WAVE" },
        { "another RIFF type", [.. "RIFF"u8, 4, 0, 0, 0, .. "AVI "u8], "not a RIFF/WAVE" },
        { "no format", TestWaves.Riff(TestWaves.Pcm16Data(1, 2)), "before their format" },
        { "no data", TestWaves.Riff(TestWaves.Fmt(TestWaves.Pcm, 1, 8000, 16)), "no \"data\"" },
        { "8-bit samples", TestWaves.Riff(TestWaves.Fmt(TestWaves.Pcm, 1, 8000, 8), TestWaves.Chunk("data", [1, 2])), "8-bit" },
        { "five channels", TestWaves.Riff(TestWaves.Fmt(TestWaves.Pcm, 5, 8000, 16), TestWaves.Pcm16Data(1, 2, 3, 4, 5)), "5 channels" },
        { "truncated data", TestWaves.Mono16(8000, 1, 2, 3, 4)[..^3], "past the end" },
        { "half a stereo frame", TestWaves.Riff(TestWaves.Fmt(TestWaves.Pcm, 2, 8000, 16), TestWaves.Pcm16Data(1, 2, 3)), "inside a frame" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_file_the_engine_cannot_read_is_refused_with_its_path_and_the_reason(string what, byte[] bytes, string reason)
    {
        using var folder = new TempFolder();
        var path = folder.Write("broken.wav", bytes);

        var fault = Assert.Throws<InvalidDataException>(() => AudioClip.FromWaveFile(what, path));

        Assert.Contains(path, fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void A_missing_file_is_refused()
    {
        using var folder = new TempFolder();

        Assert.Throws<FileNotFoundException>(() => AudioClip.FromWaveFile("gone", Path.Combine(folder.Path, "gone.wav")));
    }
}
