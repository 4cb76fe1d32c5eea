namespace SketchArena.Engine.Tests.Support;

/// <summary>A headless host with an empty first scene "Test" and a journal.</summary>
public sealed class TestWorld
{
    public TestWorld(int seed = 1)
    {
        Host = new HeadlessHost(seed);
        Host.Runtime.Scenes.Register("Test", 0, () => []);
        Host.Start("Test");
    }

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public Journal Journal { get; } = new();

    /// <summary>An object at the root of the active scene with a probe, already awake.</summary>
    public Probe Spawn(string tag, SceneObject? parent = null)
    {
        var obj = new SceneObject(tag);
        var probe = obj.AddComponent<Probe>();
        probe.Journal = Journal;
        probe.Tag = tag;
        obj.SetParent(parent, keepWorld: false);
        return probe;
    }

    public IEnumerable<string> ErrorLines => Host.Log.Captured.Where(l => l.Kind == LogKind.Error).Select(l => l.Text);
}
