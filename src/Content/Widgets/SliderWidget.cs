using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Engine;

namespace SketchArena.Content.Widgets;

/// <summary>A horizontal slider: the dark track, the green fill up to the value and a round knob at it.</summary>
public static class SliderWidget
{
    /// <summary>A slider of <paramref name="width"/> under <paramref name="parent"/>, from <paramref name="min"/> to <paramref name="max"/>, at <paramref name="value"/>.</summary>
    public static Slider Build(SceneObject parent, string name, float width, float min, float max, float value)
    {
        var track = UiRects.Centred(name, new Vector2(width, 56f), parent);
        var back = track.AddComponent<Image>();
        back.Sprite = UiArt.Load(UiArt.BarBack);
        back.Type = ImageType.Sliced;

        var fill = UiRects.Stretched("Fill", track);
        var fillImage = fill.AddComponent<Image>();
        fillImage.Sprite = UiArt.Load(UiArt.BarFill);
        fillImage.Type = ImageType.Sliced;
        fillImage.RaycastTarget = false;

        var knob = UiRects.Centred("Knob", new Vector2(84f, 88f), track);
        var knobImage = knob.AddComponent<Image>();
        knobImage.Sprite = UiArt.Load(UiArt.ButtonRound);
        knobImage.RaycastTarget = false;

        var slider = track.AddComponent<Slider>();
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.SetValueWithoutNotify(value);
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = knob.RectTransform;
        return slider;
    }
}
