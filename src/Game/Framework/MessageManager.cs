using System.Numerics;
using SketchArena.Engine;
using SketchArena.Platform.Tweening;

namespace SketchArena.Game.Framework;

/// <summary>
/// Shows toasts: a popup sized to its text grows in at the anchored centre over 0.2 s of game time and
/// vanishes 1.5 s of unscaled time after it was asked for. Hidden popups wait in a pool, oldest first.
/// </summary>
public sealed class MessageManager : Component
{
    private const float MaxLineWidth = 650f;
    private const float Padding = 10f;
    private const float GrowSeconds = 0.2f;
    private const float ShowSeconds = 1.5f;

    private static readonly RunSlot<MessageManager> Instance = new();

    private readonly Queue<SceneObject> msgPool = new();

    /// <summary>The popup: a rectangle with a text element among its descendants that stretches with it and wraps at its width.</summary>
    public Template? msgPrefab;

    public static MessageManager? I => Instance.Value;

    protected override void Awake() => Instance.Value = this;

    /// <summary>Shows <paramref name="content"/> in a popup as wide as the text on one line, up to 650 units, wrapping beyond.</summary>
    public void Msg(string content)
    {
        var popup = TakePopup();
        if (popup == null)
        {
            return;
        }
        popup.SetActive(true);
        var label = popup.GetComponentInChildren<Label>();
        if (label == null)
        {
            Log.Error($"Toast {popup.Path} has no text element; \"{content}\" is not shown in it");
        }
        else
        {
            label.Text = content;
            FitToText(popup, label);
        }
        if (popup.RectTransform is { } rect)
        {
            rect.AnchoredPosition = Vector2.Zero;
        }
        popup.Transform.LocalScale = Vector3.Zero;
        Tweens.ScaleTo(popup.Transform, Vector3.One, GrowSeconds);
        TimeUtil.SetTimeout(() => Return(popup), ShowSeconds);
    }

    /// <summary>
    /// Width = min(P, 650) + 10 and height = lines × (F + L) + 10, with P the text's single-line width, F its
    /// font size, L its line-spacing value (added as units) and lines = ceil(P / 650), at least one.
    /// </summary>
    private static void FitToText(SceneObject popup, Label label)
    {
        if (popup.RectTransform is not { } rect)
        {
            return;
        }
        var width = label.PreferredWidth;
        var lineHeight = label.FontSize + label.LineSpacing;
        var lines = width <= MaxLineWidth ? 1f : MathF.Ceiling(width / MaxLineWidth);
        rect.SetSizeWithCurrentAnchors(Axis.Horizontal, MathF.Min(width, MaxLineWidth) + Padding);
        rect.SetSizeWithCurrentAnchors(Axis.Vertical, lines * lineHeight + Padding);
    }

    private SceneObject? TakePopup()
    {
        while (msgPool.Count > 0)
        {
            var pooled = msgPool.Dequeue();
            if (pooled.IsAlive())
            {
                return pooled;
            }
        }
        if (msgPrefab == null)
        {
            Log.Error($"MessageManager on {Owner.Path} has no popup template; no toast shown");
            return null;
        }
        return SceneObject.Instantiate(msgPrefab, Owner);
    }

    private void Return(SceneObject popup)
    {
        if (!IsAlive() || !popup.IsAlive())
        {
            return;
        }
        popup.SetActive(false);
        msgPool.Enqueue(popup);
    }
}
