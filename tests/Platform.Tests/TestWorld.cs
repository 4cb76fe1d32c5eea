using SketchArena.Engine;

namespace SketchArena.Platform.Tests;

/// <summary>A headless engine with value animation, started on an empty scene, for tests that make their own objects.</summary>
internal sealed class TestWorld
{
    public TestWorld(RecordingUrlLauncher? urlLauncher = null)
    {
        Host = new HeadlessHost(urlLauncher: urlLauncher);
        SketchArena.Platform.Tweening.Tweens.Install(Host.Runtime);
        Host.Runtime.Scenes.Register("Test", 0, () => []);
        Host.Start("Test");
    }

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public Transform MakeObject(string name = "Target") => SceneObject.Create(name).Transform;
}
