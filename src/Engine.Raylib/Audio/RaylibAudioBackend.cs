using Rl = Raylib_cs.Raylib;

namespace SketchArena.Engine.Raylib.Audio;

/// <summary>
/// Plays the engine's audio sources on the sound device, each source on its own voice
/// (<see cref="SourceVoice"/>). A clip is loaded on first play from its samples in memory, so clip
/// files may have any name; a clip that cannot be loaded is reported once and stays silent. Made
/// only when the device is ready, so without one no sound function is ever called.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    // Frames per half of a stream's buffer: about 90 ms, so a slow frame does not starve the music.
    private const int StreamBufferFrames = 4096;

    private readonly Logger _log;
    private readonly Dictionary<AudioClip, ClipAudio?> _clips = [];
    private readonly Dictionary<AudioSource, SourceVoice> _voices = [];

    public RaylibAudioBackend(Logger log)
    {
        _log = log;
        Rl.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
    }

    public void Play(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        if (!_voices.TryGetValue(source, out var voice))
        {
            voice = new SourceVoice();
            _voices[source] = voice;
        }
        if (Load(clip) is { } audio)
        {
            voice.Play(audio, volume, loop);
        }
        else
        {
            voice.Stop();
        }
    }

    public void Stop(AudioSource source) => _voices.GetValueOrDefault(source)?.Stop();

    public void SetVolume(AudioSource source, float volume) => _voices.GetValueOrDefault(source)?.SetVolume(volume);

    public void Release(AudioSource source)
    {
        if (_voices.Remove(source, out var voice))
        {
            voice.Unload();
        }
    }

    public void Update()
    {
        foreach (var voice in _voices.Values)
        {
            voice.Update();
        }
    }

    /// <summary>Unloads every alias and stream, then the clips' sounds; before the device closes.</summary>
    public void Dispose()
    {
        foreach (var voice in _voices.Values)
        {
            voice.Unload();
        }
        _voices.Clear();
        foreach (var clip in _clips.Values)
        {
            clip?.Dispose();
        }
        _clips.Clear();
    }

    private ClipAudio? Load(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var audio))
        {
            return audio;
        }
        try
        {
            audio = ClipAudio.Load(clip);
        }
        catch (InvalidDataException exception)
        {
            _log.Error($"Clip \"{clip.Name}\" cannot be played ({exception.Message}); it stays silent");
        }
        _clips[clip] = audio;
        return audio;
    }
}
