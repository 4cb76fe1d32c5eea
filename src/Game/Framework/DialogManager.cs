using System.Numerics;
using SketchArena.Engine;
using SketchArena.Platform.Tweening;

namespace SketchArena.Game.Framework;

/// <summary>
/// Opens dialogs from stored templates, each over its own background, later ones above earlier ones, and
/// closes them in any order. A dialog opens out of a line of zero width and 1.2 times its height over
/// 0.2 s of game time and shrinks back into it when closed; it is destroyed 0.23 s of unscaled time after
/// <see cref="Close"/>. Closed records stay listed, holding nothing, until <see cref="CloseAll"/>.
/// </summary>
public sealed class DialogManager : Component
{
    private const float ScaleSeconds = 0.2f;
    private const float DestroyDelay = 0.23f;

    private static readonly Vector3 FoldedScale = new(0f, 1.2f, 0f);
    private static readonly RunSlot<DialogManager> Instance = new();

    private readonly List<DialogItemDb> list = [];

    /// <summary>The background placed under each dialog.</summary>
    public Template? BgPrefab;

    public static DialogManager? I => Instance.Value;

    protected override void Awake() => Instance.Value = this;

    /// <summary>
    /// Opens the dialog stored at <paramref name="url"/>, first closing every other one at once when
    /// <paramref name="closeOther"/> is set. When no dialog is stored there, an error line is written and
    /// nothing changes.
    /// </summary>
    public void Open(string url, bool closeOther = false, string arg = "", Action? closeCallback = null)
    {
        var template = Assets.Load<Template>(url);
        if (template == null)
        {
            Log.Error($"No dialog template at \"{url}\"; nothing opened");
            return;
        }
        if (closeOther)
        {
            CloseAll();
        }
        var bg = MakeBackground();
        var body = SceneObject.Instantiate(template, Owner);
        if (body == null)
        {
            Objects.Destroy(bg);
            return;
        }
        if (body.GetComponent<BaseDialog>() is { } dialog)
        {
            dialog.arg = arg;
        }
        var record = new DialogItemDb { url = url, arg = arg, closeCallback = closeCallback, bg = bg, body = body };
        body.Transform.LocalScale = FoldedScale;
        Tweens.ScaleTo(body.Transform, Vector3.One, ScaleSeconds);
        list.Add(record);
    }

    /// <summary>
    /// Closes the open dialog whose root object is <paramref name="go"/>: it stops counting as open, its
    /// background goes at once, its close callback runs before this returns, and the panel shrinks away.
    /// Anything else, a closed dialog included, is left alone.
    /// </summary>
    public void Close(SceneObject? go)
    {
        if (go == null || !go.IsAlive())
        {
            return;
        }
        // A close callback may append records; they are visited and left alone.
        for (var i = 0; i < list.Count; i++)
        {
            var record = list[i];
            if (record.isClosed || record.body is not { } body || body != go)
            {
                continue;
            }
            record.isClosed = true;
            record.url = "";
            Tweens.ScaleTo(body.Transform, FoldedScale, ScaleSeconds);
            TimeUtil.SetTimeout(() => Objects.Destroy(body), DestroyDelay);
            record.body = null;
            Objects.Destroy(record.bg);
            record.bg = null;
            RunCallback(record);
        }
    }

    /// <summary>
    /// Destroys every open dialog and its background at once, without animation and without their
    /// <see cref="BaseDialog"/> close step, then runs their close callbacks in opening order. The list is
    /// emptied first, so a dialog that a callback opens stays listed.
    /// </summary>
    public void CloseAll()
    {
        var open = list.Where(record => !record.isClosed).ToArray();
        list.Clear();
        foreach (var record in open)
        {
            record.isClosed = true;
            record.url = "";
            Objects.Destroy(record.bg);
            Objects.Destroy(record.body);
            record.bg = null;
            record.body = null;
            RunCallback(record);
        }
    }

    /// <summary>Whether any dialog is open; one that is shrinking after <see cref="Close"/> no longer counts.</summary>
    public bool IsOpen() => list.Any(record => !record.isClosed);

    /// <summary>Whether a dialog of this path is open.</summary>
    public bool IsOpen(string url) => list.Any(record => !record.isClosed && record.url == url);

    private SceneObject? MakeBackground()
    {
        if (BgPrefab == null)
        {
            Log.Error($"DialogManager on {Owner.Path} has no background template; the dialog opens without one");
            return null;
        }
        return SceneObject.Instantiate(BgPrefab, Owner);
    }

    /// <summary>Runs and clears the record's callback; one that throws is logged and the caller goes on.</summary>
    private void RunCallback(DialogItemDb record)
    {
        var callback = record.closeCallback;
        record.closeCallback = null;
        if (callback != null)
        {
            Log.Guard(callback, "dialog close callback", this);
        }
    }
}
