/*
 * Keeps one list in Show order: Show appends, the registered Update ages and prunes, and both then
 * recompute boxes from list position, so newer notices drop when an older one expires.
 */
using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Platform.Sdk;

/// <summary>Notices on the host overlay, each shown for its lifetime on the host's frame time, oldest lowest.</summary>
public sealed class NoticeBoard
{
    private readonly EngineRuntime _runtime;
    private readonly List<Notice> _active = [];

    internal NoticeBoard(EngineRuntime runtime)
    {
        _runtime = runtime;
        runtime.AddSystem(FrameStage.Notices, Update, "SDK notices");
    }

    public IReadOnlyList<Notice> Active => _active;

    /// <summary>
    /// With zero or negative seconds the notice still stays listed until the next Update.
    /// </summary>
    public Notice Show(string text, float seconds)
    {
        var notice = new Notice(text, seconds);
        _active.Add(notice);
        Layout(_runtime.ScreenSize);
        return notice;
    }

    private void Update()
    {
        foreach (var notice in _active)
        {
            notice.Advance(_runtime.HostFrameTime);
        }
        // Removal waits for the loop to end, since changing the list inside foreach would throw.
        _active.RemoveAll(static n => n.Expired);
        Layout(_runtime.ScreenSize);
    }

    private void Layout(Vector2 screen)
    {
        var size = new Vector2(screen.X * 0.8f, screen.Y * 0.06f);
        for (var i = 0; i < _active.Count; i++)
        {
            // On a screen 1000 high, boxes are 60 high and start at 100, 172, 244.
            _active[i].Box = new Rect((screen.X - size.X) * 0.5f, screen.Y * 0.1f + i * size.Y * 1.2f, size.X, size.Y);
        }
    }
}
