namespace SketchArena.Engine;

/// <summary>Plays nothing: the headless host's audio and the fallback when there is no sound device.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public void Play(AudioSource source, AudioClip clip, float volume, bool loop) { }

    public void Stop(AudioSource source) { }

    public void SetVolume(AudioSource source, float volume) { }

    public void Release(AudioSource source) { }

    public void Update() { }
}
