namespace SketchArena.Platform.Tweening;

public static class Easing
{
    /// <summary>The default easing: f(t) = 1 − (1 − t)², for t in [0, 1].</summary>
    public static float OutQuad(float t) => 1f - (1f - t) * (1f - t);
}
