using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Scenes.Main;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Gameplay;

/// <summary>
/// A headless run as the game reaches drawing: the framework root and the game state in the first
/// scene, the level prepared, then "Main" with the real canvas rig and a bare arena whose battle camera
/// the canvas switches. The pointer is scripted in outline coordinates, projected through the drawing
/// camera onto the icon's plane as a player's touch would land.
/// </summary>
internal sealed class DrawCanvasScene
{
    public const string BlockerName = "Blocker";

    public DrawCanvasScene(int level = 1, bool developer = false, Action<GameManager>? prepare = null)
    {
        Host = new HeadlessHost(audio: new RecordingAudio());
        GameServices.Install(Host);
        Runtime.Ui.DefaultFont = MeasuringFont.Create();
        foreach (var row in CreatureConf.list.Skip(1))
        {
            Runtime.Assets.Register("Creature/Icon/" + row.Icon, new Sprite(row.Icon, row.Icon + ".png", 512, 512));
        }
        Runtime.Assets.Register("UI/Dialog/Plain", new Template("Plain", () => UiRects.At("Plain", Vector2.Zero, new Vector2(400f, 300f))));
        Runtime.Scenes.Register("Boot", 0, () =>
        {
            var state = new SceneObject(nameof(GameManager));
            state.AddComponent<GameManager>();
            return [FrameworkRoot.Build(), state];
        });
        Runtime.Scenes.Register("Main", 1, () => [.. CanvasRig.Build(), MakeArena()]);
        Host.Start("Boot");
        Host.StepFrame();
        State.level = level;
        State.IsPld = developer;
        State.InitLevel();
        prepare?.Invoke(State);
        Runtime.Scenes.Load("Main");
        Host.Step(2);
        Canvas = DrawCanvas.I ?? throw new InvalidOperationException("The main scene has no drawing canvas");
    }

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public GameManager State => GameManager.I;

    public DrawCanvas Canvas { get; }

    public SceneObject BattleCamera => LevelParent.I!.mainCamera!;

    public IReadOnlyList<LineRenderer> Strokes => Canvas.lineList;

    public int PointCount => Strokes.Sum(s => s.PositionCount);

    public IEnumerable<string> Errors => Host.Log.Captured.Where(l => l.Kind == LogKind.Error).Select(l => l.Text);

    /// <summary>What the draw screen does when it starts: "DrawStart", then the step "Draw".</summary>
    public void BeginDrawing()
    {
        EventManager.Emit(EventConf.DrawStart);
        State.gameStep = GameStep.Draw;
        Host.StepFrame();
    }

    /// <summary>The screen point over outline point (x, y): on the icon's plane, through the drawing camera.</summary>
    public Vector2 ScreenOf(Vector2 outlinePoint)
    {
        var world = Canvas.lineParent!.TransformPoint(new Vector3(outlinePoint, -CanvasRig.IconDepth));
        var screen = Canvas.mainCamera!.WorldToScreen(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Presses at the first point, moves through the rest one frame each, then releases; steps until all has arrived.</summary>
    public void Drag(IReadOnlyList<Vector2> outlinePoints, bool release = true)
    {
        Host.Pointer.Press(ScreenOf(outlinePoints[0]));
        foreach (var point in outlinePoints.Skip(1))
        {
            Host.Pointer.MoveTo(ScreenOf(point));
        }
        var frames = outlinePoints.Count;
        if (release)
        {
            Host.Pointer.Release();
            frames++;
        }
        Host.Step(frames);
    }

    /// <summary>Moves the pointer, pressed or not, through the points one frame each, and steps until all has arrived.</summary>
    public void MoveThrough(IReadOnlyList<Vector2> outlinePoints)
    {
        foreach (var point in outlinePoints)
        {
            Host.Pointer.MoveTo(ScreenOf(point));
        }
        Host.Step(outlinePoints.Count);
    }

    /// <summary>A horizontal run of <paramref name="count"/> points 10 units apart, starting at (x, y).</summary>
    public static List<Vector2> Run(int count, float x = -150f, float y = 0f) =>
        [.. Enumerable.Range(0, count).Select(i => new Vector2(x + 10f * i, y))];

    /// <summary>The current icon's outline, closed, as pointer targets.</summary>
    public List<Vector2> OutlineTrace()
    {
        var outline = IconOutlineConf.GetPath(State.icon);
        return [.. outline.Append(outline[0]).Select(p => new Vector2(p.X, p.Y))];
    }

    /// <summary>A screen-space button-sized image that takes the pointer, over the canvas's lower left.</summary>
    public SceneObject AddBlocker()
    {
        var blocker = UiRects.At(BlockerName, new Vector2(-200f, -300f), new Vector2(200f, 200f));
        blocker.AddComponent<Image>();
        blocker.SetParent(Fw.I!.Owner, keepWorld: false);
        Host.StepFrame();
        return blocker;
    }

    private static SceneObject MakeArena()
    {
        var arena = new SceneObject("LevelParent");
        var camera = new SceneObject("BattleCamera");
        camera.AddComponent<Camera>();
        camera.SetParent(arena, keepWorld: false);
        arena.AddComponent<LevelParent>().mainCamera = camera;
        return arena;
    }
}
