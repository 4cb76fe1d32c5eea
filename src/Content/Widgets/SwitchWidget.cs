using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Engine;

namespace SketchArena.Content.Widgets;

/// <summary>The on/off switch: a toggle drawn as a grey track, with the green "on" track over it while it is on.</summary>
public static class SwitchWidget
{
    /// <summary>The switch's own size, that of its sprites.</summary>
    public static readonly Vector2 Size = new(200f, 120f);

    /// <summary>
    /// A switch centred in <paramref name="parent"/>, <paramref name="scale"/> times its own size. The root carries the
    /// <see cref="Toggle"/>, set to <paramref name="isOn"/> before anything listens, so building it fires nothing;
    /// its child "On" is the toggle's checkmark.
    /// </summary>
    public static SceneObject Build(SceneObject parent, string name, bool isOn = true, float scale = 1f)
    {
        var obj = UiRects.Centred(name, Size * scale, parent);
        var off = obj.AddComponent<Image>();
        off.Sprite = UiArt.Load(UiArt.ToggleOff);
        var toggle = obj.AddComponent<Toggle>();
        obj.AddComponent<ToggleClickAudio>();

        var on = UiRects.Stretched("On", obj).AddComponent<Image>();
        on.Sprite = UiArt.Load(UiArt.ToggleOn);
        on.RaycastTarget = false;
        toggle.Checkmark = on;
        toggle.IsOn = isOn;
        return obj;
    }
}
