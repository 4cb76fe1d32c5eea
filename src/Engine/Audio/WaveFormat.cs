namespace SketchArena.Engine;

/// <summary>What a WAV file's header says: the sample layout and where the samples lie in the file.</summary>
internal readonly record struct WaveFormat(int Channels, int SampleRate, WaveEncoding Encoding, long DataOffset, long DataLength)
{
    public int BytesPerSample => Encoding == WaveEncoding.Pcm16 ? 2 : 4;

    /// <summary>Samples per channel.</summary>
    public int FrameCount => (int)(DataLength / (BytesPerSample * Channels));
}

internal enum WaveEncoding
{
    Pcm16,
    Float32,
}
