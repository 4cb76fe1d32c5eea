namespace SketchArena.Engine;

/// <summary>Widths in sprite pixels of the edges that a sliced image keeps unstretched.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public static SpriteBorder None => default;

    public bool IsNone => Left <= 0f && Bottom <= 0f && Right <= 0f && Top <= 0f;
}
