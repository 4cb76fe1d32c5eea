using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Gameplay;

/// <summary>
/// The drawing surface of the main scene: shows the icon to trace, turns touches into strokes and
/// scores them against the icon's outline when the fight starts. Drawing mode begins on "DrawStart",
/// battle mode on "LevelStart".
/// </summary>
public partial class DrawCanvas : Component
{
    /// <summary>Where the canvas stands while the player draws.</summary>
    public static readonly Vector3 DrawPosition = new(0, 20, 0);

    /// <summary>Where the canvas stands, strokes still shown, as the battle begins.</summary>
    public static readonly Vector3 BattlePosition = new(-4, 3, 0);

    /// <summary>The strokes in drawing order; each point is (x, y, 0) in the outline's coordinates.</summary>
    internal readonly List<LineRenderer> lineList = new();

    /// <summary>The current icon's outline: the outline table's own list, read and never changed.</summary>
    internal List<Vector3> iconOutline = new();

    /// <summary>The canvas's backdrop.</summary>
    public SceneObject? bg;

    /// <summary>The frame around the drawing area.</summary>
    public SceneObject? frame;

    /// <summary>Parent of the stroke objects; its local space is the drawing space, the outlines' ±256 units.</summary>
    public Transform? lineParent;

    /// <summary>The stroke template; its root carries a line renderer.</summary>
    public Template? lingPrefab;

    /// <summary>The target icon's image, on a world-space canvas aligned with <see cref="lineParent"/>.</summary>
    public Image? icon;

    /// <summary>The drawing camera.</summary>
    public Camera? mainCamera;

    /// <summary>The tracing guide shown on level 1.</summary>
    public SceneObject? guide;

    private Ray ray;

    private RaycastHit hit;

    /// <summary>A press was taken on the canvas and its release not yet seen.</summary>
    private bool isMouseButtonDown;

    private static readonly RunSlot<DrawCanvas> Instance = new();

    /// <summary>The instance of the loaded main scene; set at creation, emptied when disabled.</summary>
    public static DrawCanvas? I => Instance.Value;

    /// <summary>True when the canvas exists and its strokes hold more than 10 points in all.</summary>
    public static bool IsAllowStart
    {
        get
        {
            if (I == null)
            {
                return false;
            }
            var total = 0;
            foreach (var stroke in I.lineList)
            {
                total += stroke.PositionCount;
                if (total > 10)
                {
                    return true;
                }
            }
            return false;
        }
    }

    protected override void Awake() => Instance.Value = this;

    protected override void OnDisable()
    {
        if (I == this)
        {
            Instance.Value = null;
        }
    }

    protected override void Start()
    {
        Refresh();
        EventManager.On(EventConf.RefreshIcon, Refresh);
        EventManager.On(EventConf.DrawStart, InDrawView);
        EventManager.On(EventConf.LevelStart, InGameView);
    }

    /// <summary>
    /// Clears the strokes, shows the current icon at its native size and loads its outline; on level 1
    /// also shows the guide. A key without an outline logs an error and leaves an empty outline, which
    /// scores 0, so the drawing fails and the creature is swapped.
    /// </summary>
    public void Refresh()
    {
        RemoveAllLine();
        var state = GameManager.I;
        if (icon != null)
        {
            icon.Sprite = Assets.Load<Sprite>("Creature/Icon/" + state.icon);
            icon.SetNativeSize();
        }
        Log.Info(">>>>>>>" + state.icon);
        iconOutline = OutlineOf(state.icon);
        if (state.level == 1)
        {
            guide?.SetActive(true);
        }
    }

    /// <summary>Destroys every stroke object (removed at the end of the frame) and forgets the strokes.</summary>
    public void RemoveAllLine()
    {
        if (lineParent != null)
        {
            var children = lineParent.Owner.Children.ToArray();
            foreach (var child in children)
            {
                Objects.Destroy(child);
            }
        }
        lineList.Clear();
    }

    /// <summary>Drawing mode: backdrop, frame and icon shown, the canvas in front of its own camera, the battle camera off.</summary>
    public void InDrawView()
    {
        bg?.SetActive(true);
        frame?.SetActive(true);
        icon?.Owner.SetActive(true);
        Transform.LocalPosition = DrawPosition;
        mainCamera?.Owner.SetActive(true);
        if (LevelParent.I is { } arena)
        {
            arena.mainCamera?.SetActive(false);
        }
        Refresh();
    }

    /// <summary>
    /// Battle mode: scores the drawing, swaps a failed drawing's creature for a random other one (kept in
    /// developer mode), moves aside with the strokes shown, starts the battle and clears the strokes 1 s later.
    /// </summary>
    public void InGameView()
    {
        bg?.SetActive(false);
        frame?.SetActive(false);
        icon?.Owner.SetActive(false);
        Transform.LocalPosition = BattlePosition;
        var passed = ScoreDrawing();
        var state = GameManager.I;
        if (!state.IsPld && !passed && state.player != null)
        {
            Log.Info("【匹配度不够】");
            state.player = CreatureConf.list[CreatureConf.GetRandomId([state.player.Id])];
        }
        mainCamera?.Owner.SetActive(false);
        LevelParent.I?.StartLevel();
        TimeUtil.SetTimeout(() =>
        {
            if (Owner.IsAlive())
            {
                RemoveAllLine();
            }
        }, 1);
    }

    /// <summary>The outline of <paramref name="key"/>, or an empty one with an error line when the table has none.</summary>
    internal static List<Vector3> OutlineOf(string key)
    {
        try
        {
            return IconOutlineConf.GetPath(key);
        }
        catch (KeyNotFoundException exception)
        {
            Log.Error(exception.Message + " Drawing against an empty outline.");
            return [];
        }
    }
}
