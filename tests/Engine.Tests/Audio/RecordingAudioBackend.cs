/*
 * Turns the calls an AudioSource makes on its backend into text lines that tests compare in order.
 * It plays nothing and never reports back to the source.
 */
namespace SketchArena.Engine.Tests;

/// <summary>An audio device stand-in that writes down every call, with the source's object name.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Grows on Play and is not reduced by Stop or Release, so it counts the distinct sources ever
    /// played.
    /// </summary>
    public HashSet<AudioSource> Voices { get; } = [];

    public int Updates { get; private set; }

    public void Play(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        Voices.Add(source);
        Calls.Add($"play {source.Owner.Name} {clip.Name} {volume} {(loop ? "loop" : "once")}");
    }

    public void Stop(AudioSource source) => Calls.Add($"stop {source.Owner.Name}");

    public void SetVolume(AudioSource source, float volume) => Calls.Add($"volume {source.Owner.Name} {volume}");

    public void Release(AudioSource source) => Calls.Add($"release {source.Owner.Name}");

    /// <summary>
    /// Only counted and left out of Calls, where a line per frame would drown the rest.
    /// </summary>
    public void Update() => Updates++;
}
