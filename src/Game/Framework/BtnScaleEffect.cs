using System.Collections;
using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Game.Framework;

/// <summary>
/// Press feedback for any UI element: grows from 1 to <see cref="DownScale"/> when pressed and returns to 1
/// when released, linearly, by one fixed step of the frame clock per frame (so the number of frames is
/// the duration ÷ the fixed step whatever the frame rate). Disabling it resets the scale to 1.
/// </summary>
public sealed class BtnScaleEffect : Component, IPointerDownHandler, IPointerUpHandler
{
    private float _downScale = 1.2f;
    private float _downDuration = 0.06f;
    private float _upDuration = 0.15f;

    /// <summary>Scale reached while pressed.</summary>
    public float DownScale
    {
        get => _downScale;
        set => _downScale = value;
    }

    /// <summary>Seconds of growth on press.</summary>
    public float DownDuration
    {
        get => _downDuration;
        set => _downDuration = value;
    }

    /// <summary>Seconds of the return on release.</summary>
    public float UpDuration
    {
        get => _upDuration;
        set => _upDuration = value;
    }

    /// <summary>Always starts from 1, so a press during the return jumps back to 1 first.</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        StopAllRoutines();
        StartRoutine(Scale(1f, _downScale, _downDuration));
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        StopAllRoutines();
        StartRoutine(Scale(Transform.LocalScale.X, 1f, _upDuration));
    }

    protected override void OnDisable() => Transform.LocalScale = Vector3.One;

    /// <summary>The first step runs at once; each later one a frame after the previous.</summary>
    private IEnumerator Scale(float start, float end, float duration)
    {
        var timer = 0f;
        while (timer < duration)
        {
            var s = start + (end - start) * Math.Clamp(timer / duration, 0f, 1f);
            Transform.LocalScale = new Vector3(s, s, s);
            timer += Time.FixedStep;
            yield return null;
        }
        Transform.LocalScale = new Vector3(end, end, end);
    }
}
