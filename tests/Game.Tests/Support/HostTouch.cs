using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Game.Tests.Support;

/// <summary>Scripted touches on a headless host, shared by the game's fixtures.</summary>
internal static class HostTouch
{
    /// <summary>The screen point of the centre of an object's rectangle, as it is now.</summary>
    public static Vector2 ScreenCentre(SceneObject obj)
    {
        var rect = obj.RectTransform!;
        return RectUtility.WorldToScreen(null, rect.TransformPoint(new Vector3(rect.Rect.Center, 0f)));
    }

    /// <summary>Presses and releases at a screen point: the press arrives in the next frame, the release in the one after.</summary>
    public static void Tap(HeadlessHost host, Vector2 at)
    {
        host.Pointer.Press(at);
        host.Pointer.Release();
        host.Step(2);
    }
}
