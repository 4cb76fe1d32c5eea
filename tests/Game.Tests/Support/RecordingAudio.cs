using SketchArena.Engine;

namespace SketchArena.Game.Tests.Support;

/// <summary>A sound device stand-in that writes down what each source was asked to do.</summary>
internal sealed class RecordingAudio : IAudioBackend
{
    public List<(AudioSource Source, string Call)> Calls { get; } = [];

    public IEnumerable<string> CallsOf(AudioSource source) => Calls.Where(c => c.Source == source).Select(c => c.Call);

    /// <summary>The source's starts and stops, without its volume changes.</summary>
    public IEnumerable<string> PlaysAndStopsOf(AudioSource source) => CallsOf(source).Where(c => !c.StartsWith("volume", StringComparison.Ordinal));

    public void Play(AudioSource source, AudioClip clip, float volume, bool loop) =>
        Calls.Add((source, $"play {clip.Name} {volume} {(loop ? "loop" : "once")}"));

    public void Stop(AudioSource source) => Calls.Add((source, "stop"));

    public void SetVolume(AudioSource source, float volume) => Calls.Add((source, $"volume {volume}"));

    public void Release(AudioSource source) { }

    public void Update() { }
}
