namespace SketchArena.Engine;

/// <summary>
/// What a sound device does for the engine's audio sources. The engine decides what is playing
/// (<see cref="AudioSource.IsPlaying"/> follows the clip length on the unscaled clock, whatever the
/// device does); the backend only makes it heard. Every source has its own voice, so several sources
/// can play one clip at once. All calls come from the main thread.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts <paramref name="clip"/> from its beginning on the source's voice, replacing what it played.</summary>
    /// <param name="volume">0 to 1.</param>
    /// <param name="loop">Play again from the start at the end, seamlessly, until stopped.</param>
    void Play(AudioSource source, AudioClip clip, float volume, bool loop);

    /// <summary>Silences the source's voice; a source that is not playing is left alone.</summary>
    void Stop(AudioSource source);

    /// <summary>Changes the volume of the source's voice while it plays.</summary>
    void SetVolume(AudioSource source, float volume);

    /// <summary>The source is destroyed: free what is held for it.</summary>
    void Release(AudioSource source);

    /// <summary>Once per host frame at the audio pass, also while the game is suspended.</summary>
    void Update();
}
