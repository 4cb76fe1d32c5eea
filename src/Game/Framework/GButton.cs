using System.Numerics;
using SketchArena.Engine;
using SketchArena.Platform.Tweening;

namespace SketchArena.Game.Framework;

/// <summary>A button that grows while pressed and shrinks back on release, over 0.1 s of game time each.</summary>
public class GButton : Button
{
    private const float ScaleSeconds = 0.1f;

    public bool scaleAnim = true;

    public Vector3 clickDownScale = new(1.2f, 1.2f, 1.2f);

    public Vector3 normalScale = Vector3.One;

    /// <summary>A click sound is wanted; the button plays none itself and logs "PlayAudioEffect" instead.</summary>
    public bool sound;

    public AudioClip? clickEffect;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (scaleAnim)
        {
            Tweens.ScaleTo(Transform, clickDownScale, ScaleSeconds);
        }
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        if (scaleAnim)
        {
            Tweens.ScaleTo(Transform, normalScale, ScaleSeconds);
        }
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        if (sound && clickEffect != null)
        {
            Log.Error("PlayAudioEffect");
        }
    }
}
