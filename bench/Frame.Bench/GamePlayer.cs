using System.Numerics;
using SketchArena.Content.Scenes.Main;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using SketchArena.Platform.Sdk;

namespace SketchArena.Frame.Bench;

/// <summary>
/// Holds the real game on one screen for the bench: it loads the first scene, answers the SDK stand-in,
/// and once the draw screen shows either traces the icon's outline a point a frame, over and over
/// ("draw"), or opens the end view on a win and replays the coin burst every two seconds ("result").
/// Its pointer is applied in its Update, which runs before the canvas's (it wakes first, in the bench's
/// own scene, and is kept across loads); the window's reading of the idle mouse is overridden there.
/// </summary>
internal sealed class GamePlayer : Component
{
    private const int SettleFrames = 40;
    private const float BurstEvery = 2f;

    private int _settled;
    private Vector2[] _stroke = [];
    private int _next;
    private float _lastBurst;

    public static GamePlayer? Current { get; private set; }

    public string Scene { get; set; } = "draw";

    public ScriptedAdSdk? Sdk { get; set; }

    public string FirstScene { get; set; } = "";

    /// <summary>The screen is up and steady: the frames from here on are measured.</summary>
    public bool Ready { get; private set; }

    /// <summary>The outline as traced on screen (engine points, origin bottom left), known once the draw screen is up.</summary>
    public IReadOnlyList<Vector2> Stroke => _stroke;

    protected override void Awake()
    {
        Current = this;
        Objects.KeepAcrossLoads(Owner);
    }

    /// <summary>Run from the host's last pass each frame: the SDK's answers and the steps towards the screen.</summary>
    public void HostStep()
    {
        // The game asks for 60 frames a second when it starts; the bench runs uncapped.
        EngineRuntime.Current.App.TargetFrameRate = 0;
        while (Sdk!.PendingFetches > 0)
        {
            Sdk.AnswerFetch();
        }
        while (Sdk.PendingInterstitials.Count > 0)
        {
            Sdk.AnswerInterstitial();
        }
        if (FirstScene != "")
        {
            Scenes.Load(FirstScene);
            FirstScene = "";
            return;
        }
        if (Ready)
        {
            return;
        }
        if (Scene == "result")
        {
            SettleOnResult();
        }
        else if (OnDrawScreen() && ++_settled >= SettleFrames)
        {
            _stroke = Outline();
            Ready = true;
        }
    }

    private void SettleOnResult()
    {
        if (_settled == 0 && OnDrawScreen())
        {
            GameManager.I.levelRes = true;
            Fw.View!.Open(PageConf.EndView);
            _settled = 1;
        }
        else if (_settled > 0 && DialogManager.I!.IsOpen(PageConf.WinDialog) && ++_settled >= SettleFrames)
        {
            _lastBurst = Time.UnscaledTime;
            Effect2dManager.I!.PlayReceiveCoin();
            Ready = true;
        }
    }

    protected override void Update()
    {
        if (!Ready)
        {
            return;
        }
        if (Scene == "result")
        {
            if (Time.UnscaledTime - _lastBurst >= BurstEvery)
            {
                _lastBurst = Time.UnscaledTime;
                Effect2dManager.I!.PlayReceiveCoin();
            }
            return;
        }
        // A press, a point a frame along the outline, a release, then the strokes cleared for the next round.
        var pointer = EngineRuntime.Current.Pointer;
        if (_next < _stroke.Length)
        {
            pointer.Apply(new PointerSample(_stroke[_next], _next == 0, true, false));
        }
        else if (_next == _stroke.Length)
        {
            pointer.Apply(new PointerSample(_stroke[^1], false, false, true));
        }
        else
        {
            pointer.Apply(new PointerSample(_stroke[^1], false, false, false));
            DrawCanvas.I!.RemoveAllLine();
            _next = -1;
        }
        _next++;
    }

    private static bool OnDrawScreen() =>
        Scenes.ActiveName == "Main" && ViewManager.I?.curView is { } view && view.IsAlive() && view.Name == "DrawView"
        && !(DialogManager.I?.IsOpen() ?? false);

    /// <summary>The icon's outline, closed, as screen points: its place on the icon's plane seen through the drawing camera.</summary>
    private static Vector2[] Outline()
    {
        var canvas = DrawCanvas.I!;
        var outline = IconOutlineConf.GetPath(GameManager.I.icon);
        return outline.Append(outline[0]).Select(p =>
        {
            var world = canvas.lineParent!.TransformPoint(p with { Z = -CanvasRig.IconDepth });
            var screen = canvas.mainCamera!.WorldToScreen(world);
            return new Vector2(screen.X, screen.Y);
        }).ToArray();
    }
}
