using System.Numerics;
using SketchArena.Content;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Screens;
using SketchArena.Game.Tables;
using SketchArena.Platform.Localisation;
using SketchArena.Platform.Sdk;

namespace SketchArena.Game.Tests.Support;

/// <summary>
/// The game as the program starts it, headless: installed by the program's own installer, the first scene
/// started, an SDK stand-in that records calls and answers when told, and recorded sound.
/// </summary>
internal sealed class FlowWorld
{
    public FlowWorld(IPreferences? preferences = null, Action<EngineRuntime>? arrange = null, int seed = 1, SdkPlatform? platform = null)
    {
        Audio = new RecordingAudio();
        Host = new HeadlessHost(seed, preferences, audio: Audio);
        var installed = GameSetup.Install(Runtime, new GameSetupOptions
        {
            Platform = platform,
            UtcNow = () => HeadlessGame.Now,
            LanguageStore = new InMemoryLanguageStore(),
            Sdk = runtime => new ScriptedAdSdk(runtime),
        });
        Sdk = (ScriptedAdSdk)installed.Sdk;
        arrange?.Invoke(Runtime);
        Host.Start(installed.FirstScene);
    }

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public RecordingAudio Audio { get; }

    public ScriptedAdSdk Sdk { get; }

    public GameManager State => GameManager.I;

    public IPreferences Preferences => Runtime.Preferences;

    /// <summary>The sound effects started so far, by clip name, in order.</summary>
    public IEnumerable<string> EffectsPlayed => Audio.Calls.Select(c => c.Call).Where(c => c.StartsWith("play ", StringComparison.Ordinal) && c.EndsWith(" once", StringComparison.Ordinal)).Select(c => c.Split(' ')[1]);

    /// <summary>Steps through the loading screen until the draw screen is up.</summary>
    public void Load()
    {
        Assert.True(Host.StepUntil(() => Scenes.ActiveName == "Main", 200), "the loading screen never finished");
        Host.Step(2);
    }

    /// <summary>Ends the level as the arena does: the result stored, then the end screen opened; steps into its first frame.</summary>
    public void EndLevel(bool won)
    {
        State.levelRes = won;
        if (won)
        {
            State.gameStep = GameStep.End;
        }
        ViewManager.I!.Open(PageConf.EndView);
        Host.StepFrame();
    }

    /// <summary>The open dialog of this name, or null.</summary>
    public SceneObject? Dialog(string name) =>
        DialogManager.I!.Owner.Children.FirstOrDefault(c => c.Name == name && c.IsAlive() && c.GetComponent<BaseDialog>() != null);

    /// <summary>Waits for the result dialog the end screen opens after a second.</summary>
    public SceneObject AwaitDialog(string name)
    {
        Assert.True(Host.StepUntil(() => Dialog(name) != null, 90), $"{name} never opened");
        Host.Advance(0.3f);
        return Dialog(name)!;
    }

    /// <summary>Taps the centre of a named child of <paramref name="parent"/> and steps until the release has arrived.</summary>
    public void Tap(SceneObject parent, string child)
    {
        var target = parent.FindChild(child) ?? throw new InvalidOperationException($"{parent.Name} has no {child}");
        var at = FrameworkWorld.ScreenCentre(target);
        Host.Pointer.Press(at);
        Host.Pointer.Release();
        Host.Step(2);
    }

    /// <summary>Plays one level's end: the end screen, its dialog, the dialog's button, and back to drawing.</summary>
    public void PlayEnd(bool won)
    {
        EndLevel(won);
        var dialog = AwaitDialog(won ? "WinDialog" : "FailDialog");
        Tap(dialog, "BtnClose");
        Assert.True(Host.StepUntil(() => ViewManager.I!.curView?.Name == "DrawView", 120), "the draw screen did not come back");
        Host.Advance(0.3f);
    }
}
