using System.Text;

namespace SketchArena.Engine;

/// <summary>
/// A sound asset: its name, format and samples. Samples are made in code or come from a WAV file,
/// whose header is read when the clip is made and whose samples are read when first asked for.
/// </summary>
public sealed class AudioClip
{
    private short[]? _samples;

    private AudioClip(string name, int sampleRate, int channels, int frameCount, short[]? samples, string? waveFilePath)
    {
        if (sampleRate <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, $"Clip \"{name}\" needs a positive sample rate");
        }
        Name = name.Normalize(NormalizationForm.FormC);
        SampleRate = sampleRate;
        Channels = channels;
        FrameCount = frameCount;
        _samples = samples;
        WaveFilePath = waveFilePath;
    }

    /// <summary>The asset name, exactly as the game plays it (Unicode normal form C).</summary>
    public string Name { get; }

    /// <summary>Samples per second per channel.</summary>
    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Samples per channel.</summary>
    public int FrameCount { get; }

    /// <summary>Seconds.</summary>
    public float Length => (float)ExactLength;

    internal double ExactLength => FrameCount / (double)SampleRate;

    /// <summary>The WAV file the samples come from, or null for samples made in code.</summary>
    public string? WaveFilePath { get; }

    /// <param name="samples">Interleaved when there are two channels; copied.</param>
    public static AudioClip FromPcm16(string name, ReadOnlySpan<short> samples, int sampleRate, int channels = 1) =>
        new(name, sampleRate, channels, FrameCountOf(samples.Length, channels, name), samples.ToArray(), null);

    /// <param name="samples">From −1 to 1 (clamped), interleaved when there are two channels.</param>
    public static AudioClip FromFloats(string name, ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < pcm.Length; i++)
        {
            pcm[i] = Pcm.FromFloat(samples[i]);
        }
        return new AudioClip(name, sampleRate, channels, FrameCountOf(pcm.Length, channels, name), pcm, null);
    }

    /// <summary>A clip of the WAV file at <paramref name="path"/>; only its header is read now.</summary>
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="InvalidDataException">The file is not a WAV file the engine reads.</exception>
    public static AudioClip FromWaveFile(string name, string path)
    {
        var format = WaveReader.ReadFormat(path);
        return new AudioClip(name, format.SampleRate, format.Channels, format.FrameCount, null, path);
    }

    /// <summary>The samples as 16-bit integers, interleaved when there are two channels. Do not modify.</summary>
    /// <exception cref="InvalidDataException">The clip's WAV file has become unreadable since the clip was made.</exception>
    public short[] GetPcm16()
    {
        if (_samples == null)
        {
            var samples = ReadWaveFile();
            if (samples.Length != FrameCount * Channels)
            {
                throw new InvalidDataException($"{WaveFilePath}: changed since clip \"{Name}\" was loaded");
            }
            _samples = samples;
        }
        return _samples;
    }

    private short[] ReadWaveFile()
    {
        try
        {
            return WaveReader.ReadPcm16(WaveFilePath!);
        }
        catch (IOException exception)
        {
            throw new InvalidDataException($"{WaveFilePath}: cannot read the samples of clip \"{Name}\": {exception.Message}", exception);
        }
    }

    private static int FrameCountOf(int samples, int channels, string name)
    {
        if (channels is < 1 or > 2)
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, $"Clip \"{name}\" needs one or two channels");
        }
        return samples % channels == 0
            ? samples / channels
            : throw new ArgumentException($"Clip \"{name}\": {samples} samples do not fill {channels} channels");
    }

    public override string ToString() => Name;
}
