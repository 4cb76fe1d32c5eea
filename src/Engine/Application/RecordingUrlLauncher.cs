namespace SketchArena.Engine;

/// <summary>Records addresses instead of starting a browser (headless runs and tests).</summary>
public sealed class RecordingUrlLauncher : IUrlLauncher
{
    public List<string> Opened { get; } = [];

    public void Launch(string url) => Opened.Add(url);
}
