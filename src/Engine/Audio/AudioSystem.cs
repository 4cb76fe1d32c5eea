namespace SketchArena.Engine;

/// <summary>
/// The runtime's audio: the backend and the sources that are playing. At the audio pass a
/// non-looping source stops once its clip's length has passed on the unscaled clock since its start.
/// </summary>
internal sealed class AudioSystem
{
    // Frame steps summed in double land a hair short of an exact length.
    private const double EndTolerance = 1e-6;

    private readonly List<AudioSource> _playing = [];

    public IAudioBackend Backend { get; set; } = new SilentAudioBackend();

    public void Started(AudioSource source)
    {
        if (!_playing.Contains(source))
        {
            _playing.Add(source);
        }
    }

    public void Stopped(AudioSource source) => _playing.Remove(source);

    /// <summary>The audio pass.</summary>
    public void Step(double unscaledNow)
    {
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var source = _playing[i];
            if (source.HasEnded(unscaledNow, EndTolerance))
            {
                _playing.RemoveAt(i);
                source.MarkEnded();
            }
        }
        Backend.Update();
    }
}
