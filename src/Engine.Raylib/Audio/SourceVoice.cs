using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace SketchArena.Engine.Raylib.Audio;

/// <summary>
/// The voice of one audio source. A Raylib sound plays once at a time, so the source has its own alias
/// of each clip it plays (one-shots), and its own music stream of each clip it loops: a sound has no
/// loop flag, while a stream loops seamlessly as long as it is serviced every frame.
/// </summary>
internal sealed class SourceVoice
{
    private readonly Dictionary<ClipAudio, Sound> _aliases = [];
    private readonly Dictionary<ClipAudio, Music> _streams = [];
    private Sound? _playingSound;
    private Music? _playingStream;

    public void Play(ClipAudio clip, float volume, bool loop)
    {
        Stop();
        if (!loop)
        {
            if (!_aliases.TryGetValue(clip, out var alias))
            {
                alias = Rl.LoadSoundAlias(clip.Sound);
                _aliases[clip] = alias;
            }
            Rl.SetSoundVolume(alias, volume);
            Rl.PlaySound(alias);
            _playingSound = alias;
            return;
        }
        if (!_streams.TryGetValue(clip, out var stream))
        {
            if (clip.OpenLoopingStream() is not { } opened)
            {
                return;
            }
            stream = opened;
            _streams[clip] = stream;
        }
        Rl.SetMusicVolume(stream, volume);
        Rl.PlayMusicStream(stream);
        _playingStream = stream;
    }

    public void SetVolume(float volume)
    {
        if (_playingSound is { } sound)
        {
            Rl.SetSoundVolume(sound, volume);
        }
        if (_playingStream is { } stream)
        {
            Rl.SetMusicVolume(stream, volume);
        }
    }

    /// <summary>Stops what plays; a stream is also wound back to its start.</summary>
    public void Stop()
    {
        if (_playingSound is { } sound)
        {
            Rl.StopSound(sound);
        }
        if (_playingStream is { } stream)
        {
            Rl.StopMusicStream(stream);
        }
        _playingSound = null;
        _playingStream = null;
    }

    /// <summary>Refills a looping stream's buffers; every host frame.</summary>
    public void Update()
    {
        if (_playingStream is { } stream)
        {
            Rl.UpdateMusicStream(stream);
        }
    }

    /// <summary>Frees the aliases and streams, before the clips' own sounds are unloaded.</summary>
    public void Unload()
    {
        Stop();
        foreach (var alias in _aliases.Values)
        {
            Rl.UnloadSoundAlias(alias);
        }
        foreach (var stream in _streams.Values)
        {
            Rl.UnloadMusicStream(stream);
        }
        _aliases.Clear();
        _streams.Clear();
    }
}
