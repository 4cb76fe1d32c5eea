/*
 * Writes 16-bit samples through WaveBytes.Encode to a temporary wave file and loads it with
 * AudioClip.FromWaveFile, so encoder and reader must agree on channels, rate and data.
 */
using SketchArena.Engine;
using SketchArena.Engine.Raylib.Audio;

namespace SketchArena.Desktop.Tests.Audio;

public class WaveBytesTests
{
    [Theory]
    [InlineData(1, 32000)]
    [InlineData(2, 22050)]
    public void Samples_encoded_as_a_wave_file_read_back_unchanged(int channels, int sampleRate)
    {
        // Zero, both signs and both ends of the 16-bit range; eight values make four whole frames
        // in stereo.
        short[] samples = [0, 1, -1, short.MaxValue, short.MinValue, 1234, -4321, 77];
        var path = Path.Combine(Path.GetTempPath(), $"sketch-arena-wave-{Guid.NewGuid():N}.wav");
        try
        {
            File.WriteAllBytes(path, WaveBytes.Encode(samples, channels, sampleRate));

            var clip = AudioClip.FromWaveFile("read back", path);

            Assert.Equal(channels, clip.Channels);
            Assert.Equal(sampleRate, clip.SampleRate);
            Assert.Equal(samples, clip.GetPcm16());
        }
        finally
        {
            File.Delete(path);
        }
    }
}
