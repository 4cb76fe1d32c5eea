/*
 * Checks how AudioClip is built from 16-bit or float samples: its length and frame count, the
 * conversion, the copy it keeps, the input it refuses and the form of its name.
 */
namespace SketchArena.Engine.Tests;

public class AudioClipTests
{
    /// <summary>
    /// Samples are counted over all channels: 44100 samples in 2 channels are 22050 frames, which
    /// at 22050 Hz last 1 second.
    /// </summary>
    [Theory]
    [InlineData(32000, 1, 16000, 0.5f)]
    [InlineData(22050, 2, 44100, 1f)]
    [InlineData(8000, 1, 0, 0f)]
    public void Length_is_frames_over_sample_rate(int rate, int channels, int samples, float seconds)
    {
        var clip = AudioClip.FromPcm16("tone", new short[samples], rate, channels);

        Assert.Equal(seconds, clip.Length, 1e-6f);
        Assert.Equal(samples / channels, clip.FrameCount);
    }

    [Fact]
    public void Float_samples_become_16_bit_clamped_to_full_scale()
    {
        var clip = AudioClip.FromFloats("tone", [0f, 0.5f, -1f, 1.7f, -3f], 8000);

        // The scale is 32767 on both sides, so -1 gives -32767 and not -32768. 0.5 gives 16383.5,
        // which rounds to 16384.
        Assert.Equal([0, 16384, -32767, 32767, -32767], clip.GetPcm16().Select(s => (int)s));
    }

    [Fact]
    public void Samples_given_in_code_are_copied()
    {
        short[] samples = [1, 2, 3];
        var clip = AudioClip.FromPcm16("tone", samples, 8000);

        samples[0] = 99;

        Assert.Equal([1, 2, 3], clip.GetPcm16());
    }

    /// <summary>
    /// In turn: no rate, no channels, three channels although 6 samples divide evenly, and 3
    /// samples that leave a stereo frame half filled.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(8000, 0, 4)]
    [InlineData(8000, 3, 6)]
    [InlineData(8000, 2, 3)]
    public void A_clip_that_cannot_be_played_is_refused(int rate, int channels, int samples)
    {
        Assert.ThrowsAny<ArgumentException>(() => AudioClip.FromPcm16("bad", new short[samples], rate, channels));
    }

    [Fact]
    public void The_name_is_kept_in_composed_form()
    {
        var decomposed = "Cafe\u0301";

        Assert.Equal("Caf\u00e9", AudioClip.FromPcm16(decomposed, [0], 8000).Name);
    }
}
