using SketchArena.Engine;

namespace SketchArena.Game.Framework;

/// <summary>Holds a queue of UI targets for the guide overlay. Nothing in the game plays a guide.</summary>
public sealed class GuideManager : Component
{
    private static readonly RunSlot<GuideManager> Instance = new();

    private readonly Queue<RectTransform> wait = new();

    /// <summary>The overlay this service serves.</summary>
    public GuideMask? guideMask;

    public static GuideManager? I => Instance.Value;

    protected override void Awake() => Instance.Value = this;

    public void Add(RectTransform target) => wait.Enqueue(target);

    public void Clear() => wait.Clear();

    /// <summary>Does nothing: no guide sequence is defined.</summary>
    public void Play() { }

    public void OnBtnClick() => Log.Info("************LL:");
}
