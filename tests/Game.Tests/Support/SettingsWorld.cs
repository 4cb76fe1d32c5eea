using System.Globalization;
using System.Numerics;
using SketchArena.Content.Dialogs;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Platform.Localisation;

namespace SketchArena.Game.Tests.Support;

/// <summary>
/// The framework with the game's real settings and language dialogs, sprites, font and terms, a drawing
/// tune stored for the music, and a web-page launcher of the test's choosing.
/// </summary>
internal sealed class SettingsWorld
{
    public const string Tune = "绘画背景bgm";

    public const string ClickSound = "Click";

    public SettingsWorld(string language = Languages.English, IUrlLauncher? launcher = null)
    {
        Launcher = launcher ?? new RecordingUrlLauncher();
        Host = new HeadlessHost(urlLauncher: Launcher, audio: Audio);
        GameServices.Install(Host);
        var runtime = Host.Runtime;
        runtime.Ui.DefaultFont = GameFont.Load();
        runtime.Assets.Register("Audio/" + Tune, AudioClip.FromFloats(Tune, new float[4000], 1000));
        runtime.Assets.Register("Audio/" + ClickSound, AudioClip.FromFloats(ClickSound, new float[100], 1000));
        UiArt.Register(runtime);
        SettingsDialogs.Register(runtime);
        Language = new LocalisationService(TermsFile.Load(ContentFolder.Terms, Host.Log), new InMemoryLanguageStore(language),
            CultureInfo.InvariantCulture, Host.Log);
        Localiser.Install(runtime, Language);
        runtime.Scenes.Register("Boot", 0, () => [FrameworkRoot.Build()]);
        Host.Start("Boot");
        Host.StepFrame();
    }

    public HeadlessHost Host { get; }

    public RecordingAudio Audio { get; } = new();

    /// <summary>How many click sounds have been played so far.</summary>
    public int Clicks => Audio.Calls.Count(c => c.Call.StartsWith($"play {ClickSound} ", StringComparison.Ordinal));

    public IUrlLauncher Launcher { get; }

    public LocalisationService Language { get; }

    public IEnumerable<string> Errors => Host.Log.Captured.Where(l => l.Kind == LogKind.Error).Select(l => l.Text);

    /// <summary>Opens a dialog by path and lets it finish scaling in.</summary>
    public SceneObject Open(string path)
    {
        DialogManager.I!.Open(path);
        Host.Step(20);
        return DialogManager.I.Owner.Children.Last(c => c.Name == path[(path.LastIndexOf('/') + 1)..]);
    }

    /// <summary>A press and release on the centre of the object at <paramref name="path"/> under <paramref name="root"/>, as a player's tap.</summary>
    public void Tap(SceneObject root, string path) =>
        Tap(root.FindPath(path) ?? throw new InvalidOperationException($"No {path} under {root.Path}"));

    /// <summary>A press and release on the centre of <paramref name="target"/>.</summary>
    public void Tap(SceneObject target)
    {
        var rect = target.RectTransform!;
        var at = RectUtility.WorldToScreen(null, rect.TransformPoint(new Vector3(rect.Rect.Center, 0f)));
        Host.Pointer.Press(at);
        Host.Pointer.Release();
        Host.Step(2);
    }

    /// <summary>The text of every label under <paramref name="root"/> that follows the language.</summary>
    public static List<string> LocalisedTexts(SceneObject root) =>
        root.GetComponentsInChildren<LocalisedLabel>().Select(l => l.GetComponent<Label>()!.Text).ToList();
}
